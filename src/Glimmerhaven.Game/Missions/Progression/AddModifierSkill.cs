namespace Glimmerhaven.Game.Missions.Progression;

/// <summary>A skill that changes one modifier.</summary>
internal sealed class AddModifierSkill : Skill
{
    public required Modifier Modifier { get; init; }

    public ModifierInteractionType ModifierType { get; init; }

    public required float ModifierValue { get; init; }

    public override void UnlockSkill() => ModifierController.ApplyModifierValue(Modifier, ModifierType, ModifierValue);

    /// <summary>Also drops what other skills did to the same modifier.</summary>
    public override void RemoveSkill() => Modifier.ResetToDefault();
}
