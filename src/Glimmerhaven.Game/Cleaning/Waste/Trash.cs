using Glimmerhaven.Game.Cleaning.Interaction;

namespace Glimmerhaven.Game.Cleaning.Waste;

/// <summary>A piece of rubbish lying about, which only the trash collector picks up.</summary>
internal sealed class Trash : Interactable, IModifyCursorBehaviour
{
    internal required float TrashAmount { get; init; }

    public Color CursorColor => new(1, 0, 0, 1);

    public string CursorHintLocalizationKey => "UI_TRASH_HINT";

    public Color CursorHintColor => new(1, 1, 1, 1);

    /// <summary>Set once the piece is on its way into a bag, so that a second tap cannot take it again.</summary>
    public bool IsBeingCollected { get; set; }

    public override void OnInteractionAction(InteractionSystem context) { }

    public override bool CanBeInteracted(InteractionSystem context) => false;

    public bool NeedsCursor(Interactable? held) => held is not TrashCollector;
}
