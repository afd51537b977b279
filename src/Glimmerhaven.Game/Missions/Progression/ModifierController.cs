/*
 * Resets the listed modifiers as it is created, and offers a static way to change one that needs
 * no instance.
 */
namespace Glimmerhaven.Game.Missions.Progression;

/// <summary>Starts every modifier at its default and applies changes to them.</summary>
internal sealed class ModifierController : Singleton<ModifierController>
{
    internal required Modifier[] modifiers;

    /// <summary>
    /// Order matters: from 1, adding 0.5 and then multiplying by 2 gives 3, while the reverse gives
    /// 2.5.
    /// </summary>
    public static void ApplyModifierValue(Modifier modifier, ModifierInteractionType interactionType, float value) =>
        modifier.Value = interactionType switch
        {
            ModifierInteractionType.Additive => modifier.Value + value,
            ModifierInteractionType.Multiplicative => modifier.Value * value,
            ModifierInteractionType.Overwrite => value,
            _ => throw new NotImplementedException($"Unknown modifier interaction {interactionType}."),
        };

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (Modifier modifier in modifiers)
            modifier.ResetToDefault();
    }
}
