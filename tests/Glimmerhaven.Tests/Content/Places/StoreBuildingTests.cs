/*
 * Checks the store building against the street it stands on: where its anchors lie, what space is
 * kept free, which walks are possible and how the movable wall shifts. The constructor builds both
 * and switches the door wings off, and the tests then read positions from the StoreLayout. Free
 * space is tested with physics overlaps, and passage with a Walker. The wall tests move the wall
 * themselves or read its mesh directly.
 */
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Places.Store;
using Glimmerhaven.Content.Places.Town;
using Glimmerhaven.Engine.Graphics;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Tests.Content.Places;

public sealed class StoreBuildingTests : WorldTest
{
    private const float BodyRadius = 0.3f;

    private readonly StoreLayout _store;

    public StoreBuildingTests()
    {
        _store = StoreBuilding.Build(new Node("Store"));
        Street.Build(new Node("Street"));
        // The wings swing out of the way when someone comes; shut, they would stop every walk through the door.
        foreach (Node wing in _store.DoorWings)
            wing.SetActive(false);
    }

    /// <summary>
    /// The hall's patch is drawn in by the wall's face on its sides, so a spot sunk into a wall
    /// does not count as on the floor.
    /// </summary>
    private static Patch HallFloor => StoreBuilding.Hall.Grown(-WallLine.Face);

    /// <summary>
    /// The till's product positions are left out because they lie on the counter at 0.9, while
    /// these must be at floor height.
    /// </summary>
    private IEnumerable<Node> HallSpots =>
        [
            .. _store.DirtSpawnPoints,
            .. _store.TrashSpawnPoints,
            .. _store.Till.QueuePositions,
            _store.Till.PlayerPosition,
            _store.Till.PlayerLeftPosition,
            _store.Bin,
        ];

    [Fact]
    public void The_rules_anchors_lie_where_they_belong_and_the_customers_lie_in_the_navigation_area()
    {
        Assert.Equal(8, _store.DirtSpawnPoints.Count);
        Assert.Equal(5, _store.Till.QueuePositions.Count);
        Assert.Equal(6, _store.Till.ProductPositions.Count);
        Assert.All(HallSpots, spot => Assert.True(HallFloor.Contains(spot.Position.X, spot.Position.Z), spot.Path));
        Assert.All(HallSpots, spot => Assert.Equal(0, spot.Position.Y, tolerance: 0.001f));
        Assert.All(_store.Till.ProductPositions, spot => Assert.Equal(0.9f, spot.Position.Y, tolerance: 0.001f));

        // Only the depth across the street is checked here, so a spot may lie anywhere along the
        // pavement.
        Assert.All([.. _store.CustomerSpawnPoints, .. _store.PasserbyWalk], spot =>
            Assert.True(Street.SouthPavement.Contains(spot.Position.Z), spot.Path)
        );
        Assert.All(_store.CustomerSpawnPoints, spot => Near.Equal(Vector3.Back, spot.Forward));
        // Raised by half a metre so that the point is well inside the area's volume and not on its
        // lower edge.
        Assert.All([.. _store.Till.QueuePositions, .. _store.CustomerSpawnPoints, .. _store.DirtSpawnPoints], spot =>
            Assert.True(_store.NavigationArea.Contains(spot.Position + Vector3.Up * 0.5f), spot.Path)
        );
        Assert.True(_store.Inside.Get<BoxCollider>()!.IsTrigger);
        Assert.True(_store.BoxSpawnSphere.IsTrigger);
    }

    [Fact]
    public void Boxes_drop_into_the_yard_from_over_its_safe_area_and_outside_the_building()
    {
        Vector3 drop = _store.BoxSpawnSphere.Node.Position;
        // The two markers are opposite corners, and growing an empty box round them works
        // whichever has the smaller coordinates.
        Bounds safe = Bounds.Empty.Including(_store.SafeAreaLeft.Position).Including(_store.SafeAreaRight.Position);

        // Measures the sphere's lowest point: a centre at 3 with a radius of 0.5 gives 2.5. As the
        // safe area must end below 1.5, a box starts above it wherever in the sphere it appears.
        Assert.InRange(drop.Y - _store.BoxSpawnSphere.Radius, 2, 5);
        Assert.True(safe.Size.X > 2 && safe.Size.Z > 2);
        Assert.InRange(drop.X, safe.Min.X, safe.Max.X);
        Assert.InRange(drop.Z, safe.Min.Z, safe.Max.Z);
        Assert.True(safe.Max.Y < 1.5f);
        Assert.True(Street.StorePlot.Contains(drop.X, drop.Z));
        Assert.False(
            World.Physics.Overlaps(new OrientedBox(safe.Center, safe.Size, Quaternion.Identity), LayerMask.All)
        );
    }

    [Fact]
    public void Nothing_solid_stands_where_the_cashier_or_a_customer_waits()
    {
        Assert.All([.. _store.Till.QueuePositions, _store.Till.PlayerPosition, _store.Till.PlayerLeftPosition], spot =>
        {
            // The box is centred 1 m up and is 1.8 high, so it spans 0.1 to 1.9 above the spot.
            // The gap below keeps the floor itself from counting as an obstacle.
            OrientedBox body = new(
                spot.Position + Vector3.Up,
                new Vector3(2 * BodyRadius, 1.8f, 2 * BodyRadius),
                Quaternion.Identity
            );
            Assert.False(World.Physics.Overlaps(body, LayerMask.All), spot.Path);
        });
        // The head of the queue is skipped, so its facing is not held to this rule.
        Assert.All(_store.Till.QueuePositions.Skip(1), spot => Near.Equal(Vector3.Forward, spot.Forward));
        // The cashier faces the counter and looks down at it.
        Vector3 looking = _store.Till.PlayerPosition.Forward;
        // The downward tilt is flattened out first, so that the heading can be compared by itself.
        Near.Equal(Vector3.Back, looking.Flat.Normalized);
        // For a direction of length 1, a height below -0.2 means looking down by more than about
        // 11 degrees.
        Assert.True(looking.Y < -0.2f, $"The cashier looks along {looking}.");
    }

    [Fact]
    public void A_customer_walks_from_the_pavement_through_the_door_to_the_till_and_the_player_out_to_the_yard()
    {
        Vector3 start = _store.CustomerSpawnPoints[0].Position;
        Vector3 served = _store.Till.QueuePositions[0].Position;
        Vector3 last = _store.Till.QueuePositions[^1].Position;
        Vector3 safe = (_store.SafeAreaLeft.Position + _store.SafeAreaRight.Position) / 2;
        using Walker customer = new(start);

        // Heads for the end of the queue before its front, so the whole line is shown to be
        // walkable and not just the first place.
        Assert.True(customer.Walk((StoreBuilding.FrontDoor, -22), (last.X, last.Z), (served.X, served.Z)));
        // The same body goes on from the till, so this also proves a way from there to the back
        // door. The two points at that door lie on either side of it and make the body cross it
        // squarely.
        Assert.True(
            customer.Walk((StoreBuilding.BackDoor, -31.5f), (StoreBuilding.BackDoor, -34.5f), (safe.X, safe.Z))
        );
        Assert.Equal(0, customer.Feet.Y, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Each_bought_section_moves_the_wall_a_step_into_the_plot_and_opens_the_floor_up_to_it(int sections)
    {
        // One step is the gap between the two anchors, and the wall moves by whole steps from its
        // base: with a step of 3 m, three sections shift it by 9 m.
        Vector3 step = _store.NextMovePos.Position - _store.BaseWallPos.Position;
        Vector3 at = _store.BaseWallPos.Position + step * sections;
        _store.MovableWall.Position = at;
        // Taken after the move, since the bounds go through the wall's current transform.
        Bounds wall = _store.MovableWall.Get<MeshRenderer>()!.Mesh.Bounds.Transformed(_store.MovableWall.LocalToWorld);

        Assert.True(step.X > 2 && step.Y == 0 && step.Z == 0);
        // Even the furthest position tried must stop short of the inner face of the whole hall's
        // end wall.
        Assert.True(wall.Max.X < StoreBuilding.WholeHall.U.To - WallLine.Face, $"{wall}");
        Assert.True(
            Street.StorePlot.Contains(wall.Max.X, wall.Max.Z) && Street.StorePlot.Contains(wall.Min.X, wall.Min.Z)
        );
        using Walker player = new(new Vector3(5, 0, StoreBuilding.Hall.V.Middle));
        // The body has a radius of 0.4, so stopping 0.6 before the wall's position leaves 0.2 to
        // spare.
        Assert.True(player.Walk((at.X - 0.6f, StoreBuilding.Hall.V.Middle)));
        // The goal is 1 m past the wall, so the walk must run out of strides against it. This
        // shows that the wall's collision moved along with its mesh.
        Assert.False(player.Walk((at.X + 1, StoreBuilding.Hall.V.Middle)));
    }

    [Fact]
    public void The_movable_walls_paint_and_tiles_lie_at_the_size_of_the_halls_own()
    {
        Mesh wall = _store.MovableWall.Get<MeshRenderer>()!.Mesh;
        MeshSection[] textured = [.. wall.Sections.Where(section => section.Material.Texture is not null)];

        // Expects the paint and the tiles, and also keeps the loop below from passing on no
        // sections at all.
        Assert.Equal(2, textured.Length);
        foreach (MeshSection section in textured)
        {
            // Across the face that looks into the hall, a metre of wall takes as much of the pattern as on any wall.
            Vertex[] face = [.. section.Vertices.Where(vertex => vertex.Normal.Z > 0.9f)];
            float metres = face.Max(vertex => vertex.Position.X) - face.Min(vertex => vertex.Position.X);
            float repeats = face.Max(vertex => vertex.Uv.X) - face.Min(vertex => vertex.Uv.X);
            // With a swatch size of 2, for example, a face 3 m wide must span 1.5 in texture
            // coordinates. A wall stretched or scaled without its coordinates would miss that.
            Assert.Equal(metres / Swatch.Size, repeats, tolerance: 0.01f);
        }
    }
}
