namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>A way through a wall. Its node lies on the threshold and faces into the first of its rooms.</summary>
internal sealed record Doorway(Node Node, Vector2 Size)
{
    public const float UsualWidth = 1.2f;
    public const float UsualHeight = 2.15f;

    private const float Play = 0.025f;

    /// <summary>
    /// Hangs a shut leaf and returns its node, which lies on the hinge, so that a yaw swings it. A positive yaw swings
    /// a left-hung leaf (as seen when looking the way the doorway faces) back out of the first room, and a right-hung
    /// leaf into it.
    /// </summary>
    public Node HangLeaf(Color paint, bool isHungLeft = true, bool isGlazed = false, bool isStatic = false)
    {
        Vector3 hinge = Vector3.Right * (Size.X / 2 - Play) * (isHungLeft ? -1 : 1);
        Prop leaf = Fittings.DoorLeaf(Size.X - 2 * Play, Size.Y - Play, paint, isGlazed, isHungLeft ? 1 : -1);
        return leaf.Place(Node, hinge, yaw: 0, isStatic);
    }

    /// <summary>Hangs a leaf that stands open into the first room for good.</summary>
    public void PropOpen(Color paint, bool isHungLeft = true, bool isGlazed = false, float degrees = 100)
    {
        Node leaf = HangLeaf(paint, isHungLeft, isGlazed, isStatic: true);
        leaf.LocalPosition += Vector3.Forward * (WallLine.Face + 0.06f);
        leaf.LocalRotation = Quaternion.Yaw(isHungLeft ? -degrees : degrees);
    }
}
