using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Store;

namespace Glimmerhaven.Game.Cleaning.Waste;

/// <summary>A piece of rubbish lying about, which only the trash collector picks up.</summary>
internal sealed class Trash : Interactable, IModifyCursorBehaviour
{
    internal required float TrashAmount { get; init; }

    /// <summary>Whether the piece takes a random look from the trash manager when it is created.</summary>
    internal bool _randomiseVisuals = true;

    public Color CursorColor => new(1, 0, 0, 1);

    public string CursorHintLocalizationKey => "UI_TRASH_HINT";

    public Color CursorHintColor => new(1, 1, 1, 1);

    /// <summary>Set once the piece is on its way into a bag, so that a second tap cannot take it again.</summary>
    public bool IsBeingCollected { get; set; }

    /// <summary>Takes a bagged piece away for whoever keeps track of it; without one, the piece is simply destroyed.</summary>
    public Action<Trash>? Collected { get; set; }

    public override void OnInteractionAction(InteractionSystem context) { }

    public override bool CanBeInteracted(InteractionSystem context) => false;

    public bool NeedsCursor(Interactable? held) => held is not TrashCollector;

    /// <summary>Takes the bagged piece out of the world.</summary>
    public void Remove()
    {
        if (Collected is { } collected)
            collected(this);
        else
            Node.Destroy();
    }

    /// <summary>
    /// Replaces the piece's look, which is its first child, with a new copy of <paramref name="model"/>, standing in the
    /// world as the model itself stands, whichever way the piece was turned.
    /// </summary>
    public Node SetVisuals(ITemplate<Node> model)
    {
        if (Node.Children is [var old, ..])
        {
            old.SetParent(null, keepWorldPose: true);
            old.Destroy();
        }
        Node look = model.Instantiate(Node);
        look.SiblingIndex = 0;
        look.SetPose(Node.Position, look.LocalRotation);
        foreach (Node part in look.Tree())
            part.Layer = Node.Layer;
        ToOutline = look;
        return look;
    }

    protected override void OnCreate()
    {
        if (!_randomiseVisuals || TrashManager.InstanceIfAlive?.GetRandomTrashPrefab() is not { } model)
            return;
        Node.LocalScale = SetVisuals(model).LocalScale;
    }
}
