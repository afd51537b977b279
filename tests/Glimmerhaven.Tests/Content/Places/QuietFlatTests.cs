using Glimmerhaven.Content.Places.QuietFlat;
using Glimmerhaven.Engine.Graphics.Lighting;

namespace Glimmerhaven.Tests.Content.Places;

public sealed class QuietFlatTests : WorldTest
{
    private const string Outdoors = "outdoors";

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

        Assert.All(Spots, spot => Assert.Single(named[spot.Name]));
    }

    [Fact]
    public void ThePlayerCanWalkFromTheStartToEverySpot()
    {
        Assert.All(Spots, spot =>
        {
            using Walker player = new(_flat.Start.Position);
            player.Walk(RouteTo(spot));
            // The tap and the righted chair's place need only be within reach; the rest are stood on.
            float reach = spot == _flat.Tap || spot == _flat.Upright ? 0.9f : 0.1f;
            Assert.True((spot.Position - player.Feet).Flat.Length() < reach, spot.Path);
        });
    }

    /// <summary>Through the middle of each doorway on the way to the spot's room.</summary>
    private (float X, float Z)[] RouteTo(Node spot)
    {
        Dictionary<string, List<(string To, Vector3 Near, Vector3 Far)>> ways = [];
        foreach (Node way in _flat.Root.Tree().Where(node => node.Name.StartsWith("Way to ", StringComparison.Ordinal)))
        {
            string from = way.Parent!.Name;
            string to = way.Name["Way to ".Length..];
            (Vector3 inside, Vector3 beyond) = (way.Position + way.Forward * 0.8f, way.Position - way.Forward * 0.8f);
            ways.TryAdd(from, []);
            ways.TryAdd(to, []);
            ways[from].Add((to, inside, beyond));
            ways[to].Add((from, beyond, inside));
        }

        Dictionary<string, (string From, Vector3 Near, Vector3 Far)> cameFrom = [];
        Queue<string> open = new([RoomOf(_flat.Start.Position)]);
        while (open.TryDequeue(out string? room))
            foreach ((string next, Vector3 near, Vector3 far) in ways.GetValueOrDefault(room) ?? [])
            {
                if (next != RoomOf(_flat.Start.Position) && cameFrom.TryAdd(next, (room, near, far)))
                    open.Enqueue(next);
            }

        List<Vector3> route = [spot.Position];
        for (string room = RoomOf(spot.Position); cameFrom.TryGetValue(room, out var step); room = step.From)
            route.InsertRange(0, [step.Near, step.Far]);
        return [.. route.Select(point => (point.X, point.Z))];
    }

    private string RoomOf(Vector3 point) =>
        _flat
            .Root.GetAllInChildren<RoomVolume>()
            .FirstOrDefault(room => room.Bounds.Transformed(room.Node.LocalToWorld).Contains(point + Vector3.Up * 0.5f))
            ?.Node.Name
        ?? Outdoors;
}
