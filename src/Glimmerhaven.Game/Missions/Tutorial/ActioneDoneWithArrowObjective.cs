namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>
/// An action step that points the tutorial's arrow at the first (or last) child of a parent whose name begins as
/// given, such as the unit to stock, from its activation until it is done.
/// </summary>
internal sealed class ActioneDoneWithArrowObjective : ActioneDoneObjective
{
    internal Node? ObjectsParent;
    internal string ObjectNameLike = "Cupboard";
    internal Vector3 ArrowPosDiff = new(0, 0.2f, 0);
    internal bool FromFirst = true;

    public override void SetActive()
    {
        base.SetActive();
        if (ObjectsParent is null)
            return;
        IEnumerable<Node> children = FromFirst ? ObjectsParent.Children : ObjectsParent.Children.Reverse();
        if (
            children.FirstOrDefault(child => child.Name.StartsWith(ObjectNameLike, StringComparison.Ordinal)) is
            { } target
        )
            TutorialManager.InstanceIfAlive?.ShowTutorialArrow(ArrowPosition(target) + ArrowPosDiff, target);
    }

    public override void HandleDone()
    {
        base.HandleDone();
        TutorialManager.InstanceIfAlive?.HideArrow();
    }

    /// <summary>Over the top of what the target draws, or at the target itself when it draws nothing.</summary>
    private static Vector3 ArrowPosition(Node target)
    {
        Bounds box = BoxOf(target);
        return box.Size.X == 0 ? target.Position : box.Center + Vector3.Up * (box.Size.Y / 2);
    }

    /// <summary>The node's own drawing, or else a box from its position around its children's.</summary>
    private static Bounds BoxOf(Node node)
    {
        if (node.Get<Renderer>() is { } own)
            return own.Bounds;
        Bounds box = new(node.Position, node.Position);
        foreach (Node child in node.Children)
            box = box.Including(BoxOf(child));
        return box;
    }
}
