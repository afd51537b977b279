namespace Glimmerhaven.Game.Missions.Progression;

/// <summary>A skill that changes one modifier.</summary>
internal sealed class AddModifierSkill : Skill
{
    internal required Modifier Modifier;
    internal ModifierInteractionType ModifierType;
    internal required float ModifierValue;

    public override void UnlockSkill() => ModifierController.ApplyModifierValue(Modifier, ModifierType, ModifierValue);

    /// <summary>Also drops what other skills did to the same modifier.</summary>
    public override void RemoveSkill() => Modifier.ResetToDefault();
}
