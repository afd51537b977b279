/*
 * Checks the quiet flat's layout: its textures are shared between builds, its spots are counted
 * and uniquely named, and the player can walk to them. The walking test leans on RouteTo, which
 * treats rooms as a graph joined by the nodes named "Way to ..." and searches it for a path of
 * doorways. RoomOf places a point in that graph by the room volume that holds it. The constructor
 * builds a new flat for each test, as xUnit creates an instance per test.
 */
using Glimmerhaven.Content.Places.Flat;
using Glimmerhaven.Engine.Graphics.Lighting;

namespace Glimmerhaven.Tests.Content.Places;

public sealed class QuietFlatTests : WorldTest
{
    /// <summary>
    /// Stands for the room of a point that lies in no room volume. RouteTo can lead there just when
    /// a way node uses this same text as its room name.
    /// </summary>
    private const string Outdoors = "outdoors";

    /// <summary>On the pavement, just beyond the gap in the front fence.</summary>
    private static readonly Vector3 Pavement = new(4.6f, 0, -6.5f);

    private readonly QuietFlatSpots _flat;

    public QuietFlatTests() => _flat = QuietFlat.Build(new Node("Quiet flat"));

    private IEnumerable<Node> Spots =>
        [
            _flat.Start,
            _flat.Client,
            _flat.Car,
            _flat.Tap,
            _flat.Upright,
            .. _flat.Stains.Children,
            .. _flat.Trash.Children,
            .. _flat.Overturned.Children,
        ];

    /// <summary>A mission's place is built anew for each play, but what it paints is painted once.</summary>
    [Fact]
    public void AFlatBuiltAgainPaintsNoPictureAgain()
    {
        // Materials are taken from the renderer and from its mesh's sections, since either may
        // carry the texture; OfType drops the materials that have none.
        static HashSet<Texture> Pictures(QuietFlatSpots flat) =>
            flat
                .Root.GetAllInChildren<MeshRenderer>()
                .SelectMany(renderer => renderer.Materials.Concat(renderer.Mesh.Sections.Select(s => s.Material)))
                .Select(material => material.Texture)
                .OfType<Texture>()
                .ToHashSet();

        HashSet<Texture> first = Pictures(_flat);
        HashSet<Texture> again = Pictures(QuietFlat.Build(new Node("Quiet flat again")));

        // Without a known painted picture in the first set, the comparison below could pass on two
        // empty sets.
        Assert.Contains(first, texture => texture.Name.EndsWith(" rug", StringComparison.Ordinal));
        Assert.Empty(again.Except(first).Select(texture => texture.Name));
    }

    [Fact]
    public void LaysAsManySpotsForTheMessAsTheMissionAsksFor()
    {
        Assert.InRange(_flat.Stains.Children.Count, 4, 7);
        Assert.Equal(5, _flat.Trash.Children.Count);
        Assert.Single(_flat.Overturned.Children);
    }

    [Fact]
    public void NoOtherNodeSharesASpotsName()
    {
        ILookup<string, Node> named = _flat.Root.Tree().ToLookup(node => node.Name);

        // A lookup gives an empty group for a missing name, so Single fails on a lost spot as well
        // as on a shared name.
        Assert.All(Spots, spot => Assert.Single(named[spot.Name]));
    }

    [Fact]
    public void ThePlayerCanWalkFromTheStartToEverySpot()
    {
        Assert.All(Spots, spot =>
        {
            using Walker player = new(_flat.Start.Position);
            // The car stands on its spot, so the player goes down the front path, past the client, and along the
            // pavement to its open boot, where bags are loaded.
            Vector3 goal = spot == _flat.Car ? spot.Position - spot.Forward * 2.6f : spot.Position;
            // The result is ignored because a body cannot stand exactly on a spot that something
            // occupies. A blocked waypoint ends the walk early, and the distance check below then
            // shows it.
            player.Walk(
                spot == _flat.Car
                    ?
                    [
                        .. RouteTo(_flat.Client.Position with { X = _flat.Start.Position.X }),
                        (Pavement.X, Pavement.Z),
                        (goal.X, Pavement.Z),
                        (goal.X, goal.Z),
                    ]
                    : RouteTo(goal)
            );
            // The tap, the righted chair's place and the client standing on its spot need only be within reach; the
            // rest are stood on.
            float reach = spot == _flat.Tap || spot == _flat.Upright || spot == _flat.Client ? 0.9f : 0.1f;
            Assert.True((goal - player.Feet).Flat.Length() < reach, spot.Path);
        });
    }

    /// <summary>Through the middle of each doorway on the way to the spot's room.</summary>
    private (float X, float Z)[] RouteTo(Vector3 spot)
    {
        Dictionary<string, List<(string To, Vector3 Near, Vector3 Far)>> ways = [];
        foreach (Node way in _flat.Root.Tree().Where(node => node.Name.StartsWith("Way to ", StringComparison.Ordinal)))
        {
            string from = way.Parent!.Name;
            string to = way.Name["Way to ".Length..];
            (Vector3 inside, Vector3 beyond) = (way.Position + way.Forward * 0.8f, way.Position - way.Forward * 0.8f);
            ways.TryAdd(from, []);
            ways.TryAdd(to, []);
            // The way is entered from both sides with its points swapped. A node "Way to Kitchen"
            // under Hall gives Hall the points inside then beyond, and Kitchen the points beyond
            // then inside. This needs the way's forward to point into its parent room.
            ways[from].Add((to, inside, beyond));
            ways[to].Add((from, beyond, inside));
        }

        Dictionary<string, (string From, Vector3 Near, Vector3 Far)> cameFrom = [];
        Queue<string> open = new([RoomOf(_flat.Start.Position)]);
        while (open.TryDequeue(out string? room))
            foreach ((string next, Vector3 near, Vector3 far) in ways.GetValueOrDefault(room) ?? [])
            {
                // The start room is kept out of cameFrom so that the walk back along it ends
                // there. TryAdd also marks a room as visited, and the first entry wins, which
                // gives the path with the fewest doorways.
                if (next != RoomOf(_flat.Start.Position) && cameFrom.TryAdd(next, (room, near, far)))
                    open.Enqueue(next);
            }

        // Built from the end backwards, with each doorway put in front. From room A through B to C
        // it becomes A's near and far points, then B's, then the spot. A spot in the start room,
        // or in one the search never reached, is headed for in a straight line.
        List<Vector3> route = [spot];
        for (string room = RoomOf(spot); cameFrom.TryGetValue(room, out var step); room = step.From)
            route.InsertRange(0, [step.Near, step.Far]);
        return [.. route.Select(point => (point.X, point.Z))];
    }

    /// <summary>
    /// The point is lifted by 0.5 because spots lie on the floor, at the very edge of a room's
    /// volume. Where volumes overlap, the first one found wins.
    /// </summary>
    private string RoomOf(Vector3 point) =>
        _flat
            .Root.GetAllInChildren<RoomVolume>()
            .FirstOrDefault(room => room.Bounds.Transformed(room.Node.LocalToWorld).Contains(point + Vector3.Up * 0.5f))
            ?.Node.Name
        ?? Outdoors;
}
