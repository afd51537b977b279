/*
 * Builds the hill house and the diner and checks them by walking and by casting rays. The first
 * test takes a player up the stairs, round the landing and down again. The second gathers the
 * stain spots through Spots, split into floor stains and the rest, and casts rays at each to see
 * that it lies on a surface with nothing over it. Frames run after building and before the rays
 * are cast. The constructor sets up the stain controller before any place is built.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Places.Diner;
using Glimmerhaven.Content.Places.Hill;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Tests.Content.Places;

/// <summary>The two-storey house and the diner as built: their stairs, and where their stains lie.</summary>
public sealed class HillHouseTests : WorldTest
{
    /// <summary>What a stain's surface is: solid, and never the stains themselves, the bodies or a zone.</summary>
    private static readonly LayerMask Surfaces = LayerMask.Of(Layers.Default);

    /// <summary>
    /// Spots compares these names with "diner" only; any other name builds the hill house, so a new
    /// place needs its own branch there.
    /// </summary>
    public static TheoryData<string> Places => ["diner", "hillhouse"];

    public HillHouseTests() =>
        new Node("Stains").Add(
            new BlotGlobalController
            {
                _bloodPresetColors = BloodColors.Presets,
                _blotRestorationTexture = Smudges.Wipe,
            }
        );

    [Fact]
    public void The_player_climbs_the_stairs_to_the_landing_and_comes_down_them_again()
    {
        HillHouseSpots house = HillHouse.Build(new Node("Hill house"));
        RunFrames();

        using Walker player = new(house.Start.Position);
        Assert.True(player.Walk((6.75f, 1), (6.75f, 6.2f)), $"up the stairs, at {player.Feet}");
        // Keeps the player standing while frames run before his height is read, so a step that
        // does not hold him shows up.
        player.StandFor(() => RunFrames());
        Assert.Equal(FloorPlan.StoreyHeight, player.Feet.Y, tolerance: 0.05f);
        // Round the landing to the main bedroom's door and back, above the hall.
        Assert.True(player.Walk((5, 6.2f), (5, 2.5f), (3.4f, 2.5f), (5, 2.5f), (5, 6.2f), (6.75f, 6.2f)));
        player.StandFor(() => RunFrames());
        Assert.Equal(FloorPlan.StoreyHeight, player.Feet.Y, tolerance: 0.05f);
        // Ends beside the foot of the stairs, so the height read next is that of the ground floor.
        Assert.True(player.Walk((6.75f, 1), (5, 1)), $"down the stairs, at {player.Feet}");
        player.StandFor(() => RunFrames());
        Assert.Equal(0, player.Feet.Y, tolerance: 0.05f);
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Each_stain_spot_lies_on_what_it_marks_on_its_storey_with_nothing_over_it(string name)
    {
        (Node[] floors, Node[] others) = Spots(name);
        RunFrames();

        Assert.All([.. floors, .. others], spot =>
        {
            // Starts half a metre out along the spot's own up direction and casts back, which
            // serves walls and furniture as well as floors. The surface should be hit at 0.5, give
            // or take 0.04. A thing lying over the stain would be hit sooner, and a spot in the
            // air later.
            Vector3 above = spot.Position + spot.Up * 0.5f;
            Assert.True(World.Physics.CastRay(new Ray(above, -spot.Up), out RayHit hit, 1, Surfaces), spot.Name);
            Assert.True(
                MathF.Abs(hit.Distance - 0.5f) < 0.04f,
                $"{spot.Name} lies {hit.Distance - 0.5f} over {hit.Collider.Node.Path}"
            );
            // A dot product above 0.9 lets the surface lean up to about 25 degrees from the spot's
            // up direction.
            Assert.True(Vector3.Dot(hit.Normal, spot.Up) > 0.9f, spot.Name);
        });
        // A floor stain has the room above it clear to the ceiling, so that a mop reaches it and a player sees it.
        Assert.All(floors, spot =>
        {
            // Lifted 2 centimetres so that the ray does not begin in the floor itself.
            Vector3 floor = spot.Position + Vector3.Up * 0.02f;
            bool covered = World.Physics.CastRay(new Ray(floor, Vector3.Up), out RayHit over, 2.5f, Surfaces);
            // The ray reaches 2.5 metres, but only something closer than 1.2 fails. A lamp 2
            // metres up is accepted, a table top is not.
            Assert.False(
                covered && over.Distance < 1.2f,
                $"{spot.Name} lies under {(covered ? over.Collider.Node.Path : "")}"
            );
            // Rounds to the nearest storey: a spot at 0.98 of a storey's height is measured
            // against the upper floor and fails for lying too low. The limit is a millimetre.
            float storey = MathF.Round(spot.Position.Y / FloorPlan.StoreyHeight) * FloorPlan.StoreyHeight;
            Assert.Equal(storey, spot.Position.Y, tolerance: 0.001f);
        });
    }

    /// <summary>
    /// Splits the spots because only floor stains need clear room above and a height level with a
    /// storey.
    /// </summary>
    private static (Node[] Floors, Node[] Others) Spots(string name)
    {
        if (name == "diner")
        {
            DinerSpots diner = HighwayDiner.Build(new Node("Diner"));
            return ([.. diner.Stains.Children], [.. diner.WallStains.Children, .. diner.FurnitureStains.Children]);
        }
        HillHouseSpots house = HillHouse.Build(new Node("Hill house"));
        return (
            [.. house.DownstairsStains.Children, .. house.UpstairsStains.Children],
            [.. house.WallStains.Children, .. house.FurnitureStains.Children]
        );
    }
}
