using System.Diagnostics;
using Glimmerhaven.Engine.Hosting;
using Glimmerhaven.Engine.Navigation;
using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Playtest.Benching;

/// <summary>
/// A shop floor of 30 m by 30 m, walled round with a door, with a till and rows of shelving units: the grid built over it
/// from nothing, rebuilt after a unit has been put somewhere else, as a shop does each time the player places one, and
/// rebuilt after a wall has moved out, as when the shop grows by a section.
/// </summary>
internal static class NavigationRebuild
{
    private const float Side = 30;
    private const int Rows = 6;
    private const int UnitsInRow = 6;
    private const int Moves = 9;

    public static (TimeSpan Build, TimeSpan Rebuild, TimeSpan Enlargement) Measure(Host host)
    {
        using World world = new(host);
        Node shop = new("Shop");
        Box(shop, new(0, -0.1f, 0), new(Side, 0, Side));
        Box(shop, new(0, 0, 0), new(0.2f, 3, Side));
        Node movableWall = Box(shop, new(Side - 3.2f, 0, 0), new(Side - 3, 3, Side));
        Box(shop, new(0, 0, Side - 0.2f), new(Side, 3, Side));
        Box(shop, new(0, 0, 0), new(Side / 2 - 1, 3, 0.2f));
        Box(shop, new(Side / 2 + 1, 0, 0), new(Side, 3, 0.2f));
        Box(shop, new(3, 0, 3), new(5, 1, 4));
        List<Node> units = [];
        for (int row = 0; row < Rows; row++)
        {
            for (int unit = 0; unit < UnitsInRow; unit++)
                units.Add(Unit(shop, new(8 + unit * 3.2f, 0, 6 + row * 3.8f)));
        }
        world.RunFrame(Playthrough.FrameTime);

        NavigationSettings settings = new(new Bounds(new(0, -1, 0), new(Side, 3, Side)));
        long started = Stopwatch.GetTimestamp();
        NavigationGrid grid = new(settings);
        TimeSpan build = Stopwatch.GetElapsedTime(started);

        TimeSpan[] rebuilds = new TimeSpan[Moves];
        for (int move = 0; move < Moves; move++)
        {
            Node moved = units[move * 4 % units.Count];
            moved.Position = new Vector3(2 + move * 2.5f, 0, 27.5f);
            world.RunFrame(Playthrough.FrameTime);
            started = Stopwatch.GetTimestamp();
            grid.Rebuild();
            rebuilds[move] = Stopwatch.GetElapsedTime(started);
            if (grid.FindPath(new(Side / 2, 0, 1), moved.Position + new Vector3(0, 0, -0.8f)) is null)
                throw new ScenarioException("The bench's shop has no way to a moved shelving unit.");
        }
        Array.Sort(rebuilds);

        movableWall.Position += Vector3.Right * 3;
        world.RunFrame(Playthrough.FrameTime);
        started = Stopwatch.GetTimestamp();
        grid.Rebuild();
        return (build, rebuilds[Moves / 2], Stopwatch.GetElapsedTime(started));
    }

    /// <summary>A unit of 2 m by 0.6 m: its back, sides and four shelves, each a collider of its own.</summary>
    private static Node Unit(Node shop, Vector3 at)
    {
        Node unit = new("Unit", shop) { Position = at };
        Box(unit, new(-1, 0, 0.2f), new(1, 1.8f, 0.3f));
        Box(unit, new(-1, 0, -0.3f), new(-0.95f, 1.8f, 0.3f));
        Box(unit, new(0.95f, 0, -0.3f), new(1, 1.8f, 0.3f));
        for (int shelf = 0; shelf < 4; shelf++)
            Box(unit, new(-0.95f, 0.1f + shelf * 0.45f, -0.3f), new(0.95f, 0.14f + shelf * 0.45f, 0.2f));
        return unit;
    }

    private static Node Box(Node parent, Vector3 min, Vector3 max) =>
        parent.Child("Box", (min + max) / 2).Add(new BoxCollider { Size = max - min }).Node;
}
