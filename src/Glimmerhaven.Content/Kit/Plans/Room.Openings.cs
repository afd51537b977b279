using Glimmerhaven.Engine.Graphics.Lighting;

namespace Glimmerhaven.Content.Kit.Plans;

internal sealed partial class Room
{
    private readonly List<Patch> _thresholds = [];

    /// <summary>A way out of the building.</summary>
    public Doorway OuterDoor(Side side, float at, float width = Doorway.UsualWidth) =>
        Pierce(side, at, new Vector2(width, Doorway.UsualHeight), beyond: null);

    /// <summary>A way out that is wide enough for a van, under a shutter that is rolled up.</summary>
    public Doorway GarageDoor(Side side, float at, float width = 3.4f, Color? paint = null)
    {
        Doorway way = Pierce(side, at, new Vector2(width, MathF.Min(2.7f, Height.Length - 0.4f)), beyond: null);
        Fittings.RolledShutter(width, paint ?? Palette.Steel).Place(way.Node, Vector3.Up * way.Size.Y);
        return way;
    }

    /// <summary>A window in an outer wall, with curtains if they are given a colour.</summary>
    public void Window(
        Side side,
        float at,
        float width = 1.5f,
        Color? curtains = null,
        float sill = 1.05f,
        float top = 2.3f
    )
    {
        Node window = Glaze(side, new Patch(Extent.Around(at, width), (sill, top)), paneWidth: 0.7f, Style.Trim);
        if (curtains is { } cloth)
            Fittings
                .Curtains(width, top - 0.2f, cloth)
                .Place(window, new Vector3(0, (top - sill) / 2 + 0.2f, WallLine.Face));
    }

    /// <summary>A run of tall panes, from knee height to near the ceiling.</summary>
    public void ShopFront(Side side, Extent along, Color frame, float sill = 0.5f) =>
        Glaze(side, new Patch(along, (sill, Height.Length - 0.45f)), paneWidth: 1.7f, frame);

    /// <summary>Cuts a way through a wall. Between rooms, ask the plan for a doorway instead.</summary>
    public Doorway Pierce(Side side, float at, Vector2 size, Room? beyond)
    {
        Extent along = Extent.Around(at, size.X);
        Open("Doorway", side, new Patch(along, (0, size.Y)), beyond, isWalkable: true);
        AddThreshold(side, along);
        beyond?.AddThreshold(side.Opposite, along);
        Vector3 foot = Area.Edge(side).Point(at, Height.From);
        return new Doorway(
            Node.Child($"Way to {beyond?.Name ?? "outdoors"}", foot, Quaternion.Yaw(side.Opposite.Yaw)),
            size
        );
    }

    private void AddThreshold(Side side, Extent along) =>
        _thresholds.Add(Patch.Under(Area.Edge(side).Box(new Patch(along, Height), (0, WallLine.Face))));

    private Node Glaze(Side side, Patch patch, float paneWidth, Color frame)
    {
        Node window = Open("Window", side, patch, beyond: null, isWalkable: false);
        Fittings
            .Sash(patch.U.Length, patch.V.Length, paneWidth, frame, Fittings.ClearGlass)
            .Place(window, Vector3.Forward * 0.04f);
        return window;
    }

    private Node Open(string name, Side side, Patch patch, Room? beyond, bool isWalkable)
    {
        WallLine line = Area.Edge(side);
        patch = patch with { V = (Height.From + patch.V.From, Height.From + patch.V.To) };
        Fit(name, side, patch);
        beyond?.Fit(name, side.Opposite, patch);
        _plan.Gaps.Add(new Gap(line, patch, isWalkable));
        Node node = Node.Child(name, line.Point(patch.U.Middle, patch.V.Middle), Quaternion.Yaw(line.Facing.Yaw));
        node.Add(
            new Opening
            {
                Size = new Vector2(patch.U.Length, patch.V.Length),
                Inside = Volume,
                Beyond = beyond?.Volume,
            }
        );
        return node;
    }

    /// <summary>
    /// Keeps a way within the faces of the walls beside it: one that ran on into the wall of the room next door would
    /// leave a slit at the corner, through to the room behind that wall.
    /// </summary>
    private void Fit(string name, Side side, Patch patch)
    {
        if (patch.Overlap(new Patch(Inner.Along(side), Height)) != patch)
            throw new ArgumentException($"A {name} does not fit the {side} wall of {Name}.");
    }
}
