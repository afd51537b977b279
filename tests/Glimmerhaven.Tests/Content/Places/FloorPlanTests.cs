/*
 * Builds a small two-storey house from a floor plan and checks what comes out of it. The
 * constructor lays out two rooms, a landing, a doorway, stairs, an outer door and a window, and
 * calls Build last, so each test starts with a finished house. The tests walk a player through it,
 * cast rays at its surfaces, measure the outside cladding and give the plan mistakes that it must
 * refuse. Their numbers follow from the rooms' ranges, so changing the layout means working them
 * out again.
 */
using Glimmerhaven.Content.Kit;
using Glimmerhaven.Content.Kit.Outdoors;
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Tests.Content.Places;

public sealed class FloorPlanTests : WorldTest
{
    private readonly FloorPlan _plan;
    private readonly Room _hall;
    private readonly Room _parlour;
    private readonly Room _landing;

    public FloorPlanTests()
    {
        Material plaster = Walls.Plaster(Palette.Cream);
        _plan = new FloorPlan(new Node("House"), plaster);
        // The hall and the parlour share the wall at x = 4 from z = 0 to 4. The landing repeats
        // the hall's outline one storey up.
        _hall = _plan.Room("Hall", x: 0..4, z: 0..7, Floors.Oak, plaster);
        _parlour = _plan.Room("Parlour", x: 4..8, z: 0..4, Floors.Oak, plaster);
        _landing = _plan.Room("Landing", x: 0..4, z: 0..7, Floors.Oak, plaster, storey: 1);
        _plan.Doorway(_hall, _parlour, at: 1);
        _plan.Stairs(_hall, _landing, x: (0, 1.5f), z: (1.5f, 5.5f), Side.North, Floors.Walnut);
        _hall.OuterDoor(Side.South, at: 3);
        _parlour.Window(Side.East, at: 2, sill: 0.1f);
        _plan.Build();
    }

    [Fact]
    public void ThePlayerWalksInFromTheCarAndUpTheStairsButNotThroughAWindowOrABanister()
    {
        Roadside roadside = new(_plan.Root, new Patch((-3, 11), (-4, 10)), parkAt: 3, seed: 0);
        roadside.Build(_plan);
        using Walker player = new(roadside.CarSpot.Position);

        Assert.True(player.Walk((3, 1), (6, 1), (6, 2)));
        // Straight east from (6, 2) lies the window at x = 8. Its sill is only 0.1 high, but it
        // must still stop the player.
        Assert.False(player.Walk((9, 2)));
        Assert.True(player.Walk((6, 1), (0.75f, 0.8f), (0.75f, 6.3f), (3, 6.3f), (3, 3)));
        // From (3, 3) on the landing, this point lies over the open flight, so only the banister
        // is in the way.
        Assert.False(player.Walk((0.75f, 3)));
        Assert.Equal(_landing.Height.From, player.Feet.Y, tolerance: 0.35f);
    }

    [Theory]
    [InlineData(1, 0, 0, Layers.Walls, 1.9f)]
    [InlineData(0, 0, 1, Layers.Walls, 1.9f)]
    [InlineData(0, -1, 0, Layers.Floors, 1)]
    public void WallsWindowsAndFloorsAreFoundOnTheirOwnLayerAndBlockTheAim(
        float x,
        float y,
        float z,
        int layer,
        float distance
    )
    {
        // Starts inside the parlour. The walls at x = 8 and z = 4 are 2 away, less 0.1 for half
        // their thickness, hence 1.9; the floor is 1 below. The eastward ray meets the window.
        Ray ray = new(new Vector3(6, 1, 2), new Vector3(x, y, z));
        foreach (int wanted in (int[])[layer, Layers.Default])
        {
            Assert.True(World.Physics.CastRay(ray, out RayHit hit, 10, LayerMask.Of(wanted)));
            Assert.Equal(distance, hit.Distance, tolerance: 0.01f);
        }
    }

    [Fact]
    public void TheCladdingCoversTheOutsideExactlyOnce()
    {
        // Perimeter times height, with 0.1 of wall added on each side: 8 by 7 becomes 8.2 by 7.2.
        // The ground floor is L-shaped, but its perimeter equals that of the full rectangle. The
        // sum is 92.4 + 68.4 - 5.88 = 154.92.
        const float groundFloor = 2 * (8.2f + 7.2f) * 3;
        const float upperFloor = 2 * (4.2f + 7.2f) * 3;
        const float holes = 1.2f * 2.15f + 1.5f * 2.2f;
        MeshSection cladding = _plan.Outside.GetAllInChildren<MeshRenderer>().Single().Mesh.Sections[0];

        // Every three indices make a triangle, whose area is half the length of the cross product
        // of two sides. A face laid twice adds its area twice.
        float area = cladding
            .Indices.Select(index => cladding.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);

        Assert.Equal(groundFloor + upperFloor - holes, area, tolerance: 0.01f);
    }

    [Fact]
    public void APlanThatCannotBeBuiltSaysSo()
    {
        // In order: an edge at 10.2, a room overlapping the parlour from 7 to 8, a doorway beyond
        // the shared wall's end at 4, rooms on different storeys, a doorway too near that end, and
        // a window too near the corner at 8.
        Action[] mistakes =
        [
            () => _plan.Room("Off the grid", x: (8, 10.2f), z: 0..4, Floors.Oak, _hall.Style),
            () => _plan.Room("Overlapping", x: 7..10, z: 0..4, Floors.Oak, _hall.Style),
            () => _plan.Doorway(_hall, _parlour, at: 5),
            () => _plan.Doorway(_landing, _parlour),
            () => _plan.Doorway(_hall, _parlour, at: 3.4f),
            () => _parlour.Window(Side.North, at: 7.5f),
        ];

        Assert.All(mistakes, mistake => Assert.Throws<ArgumentException>(mistake));
    }
}
