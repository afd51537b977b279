namespace Glimmerhaven.Game.Missions.Progression;

/// <summary>How a value is applied to a modifier.</summary>
internal enum ModifierInteractionType
{
    Additive,
    Multiplicative,
    Overwrite,
}
