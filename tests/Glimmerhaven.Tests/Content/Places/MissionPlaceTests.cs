/*
 * Instantiates each mission's level by name and checks rules that the game relies on. Place turns
 * a name from the Missions or Places list into a new level, and the tests then examine its playing
 * area, the robot's grid, its layers and names, or its rubbish. Missions holds all six places,
 * while Places leaves out the flat and the motel, so the check of the layers runs on four.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Places.Diner;
using Glimmerhaven.Content.Places.Flat;
using Glimmerhaven.Content.Places.Hill;
using Glimmerhaven.Content.Places.Lockup;
using Glimmerhaven.Content.Places.Motel;
using Glimmerhaven.Content.Places.Party;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Robot;
using Glimmerhaven.Game.Cleaning.Sense;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Missions.Levels;
using static Glimmerhaven.Game.Cleaning.Robot.CleaningRobotAI;

namespace Glimmerhaven.Tests.Content.Places;

/// <summary>The mission places as the missions place them.</summary>
public sealed class MissionPlaceTests : WorldTest
{
    public static TheoryData<string> Places => ["party", "lockup", "diner", "hillhouse"];

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each has a stain controller ready
    /// before its level is created.
    /// </summary>
    public MissionPlaceTests() =>
        new Node("Stains").Add(
            new BlotGlobalController
            {
                _bloodPresetColors = BloodColors.Presets,
                _blotRestorationTexture = Smudges.Wipe,
            }
        );

    public static TheoryData<string> Missions => ["flat", "motel", "party", "lockup", "diner", "hillhouse"];

    /// <summary>
    /// The last arm takes any name not listed above it, so a new mission needs its own arm or it
    /// would be tested as the hill house.
    /// </summary>
    private static Level Place(string name) =>
        (
            name switch
            {
                "flat" => QuietFlat.Level,
                "motel" => RoadsideMotel.Level,
                "party" => PartyHouse.Level,
                "lockup" => LockUp.Level,
                "diner" => HighwayDiner.Level,
                _ => HillHouse.Level,
            }
        ).Instantiate();

    [Theory]
    [MemberData(nameof(Missions))]
    public void Walking_round_the_parked_car_to_its_boot_is_not_leaving_the_job(string name)
    {
        Level place = Place(name);
        BoxCollider area = place.Node.Get<BoxCollider>()!;
        Vector3 car = place._carSpawnLocation.Position;

        Assert.True(area.IsTrigger);
        // Eight points on a circle of 3 metres round the car, 45 degrees apart: the first is 3
        // straight ahead, the second about 2.1 ahead and 2.1 to the side.
        Assert.All(
            Enumerable.Range(0, 8).Select(step => car + Quaternion.Yaw(step * 45) * Vector3.Forward * 3),
            around =>
            {
                Vector3 offset = around - area.Center;
                // A point is inside when its offset from the centre is less than half the size on
                // both axes. Height is left out.
                Assert.True(
                    MathF.Abs(offset.X) < area.Size.X / 2 && MathF.Abs(offset.Z) < area.Size.Z / 2,
                    $"{around} lies outside the playing area"
                );
            }
        );
    }

    [Theory]
    [MemberData(nameof(Missions))]
    public void The_robots_cells_have_their_boundaries_on_the_whole_and_half_metres_of_the_place(string name)
    {
        Level place = Place(name);
        CleaningRobotAI grid = new(place);
        // A cell's sides lie half a cell either side of its centre.
        Vector3 side = grid.MapToWorldPosition(new GridCell(0, 0)) - place.Node.Position - new Vector3(CellSize / 2);
        Assert.True(OnCellSide(side.X) && OnCellSide(side.Z), $"The first cell's corner lies at {side}.");
    }

    /// <summary>
    /// True when the value is a whole number of cells, within a thousandth of a cell. A ratio of
    /// -6.9999 passes and 6.5 does not. Rounding to the nearest takes care of float error on either
    /// side and of negative values.
    /// </summary>
    private static bool OnCellSide(float value) => MathF.Abs(value / CellSize - MathF.Round(value / CellSize)) < 1e-3f;

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_layer_holds_what_it_is_named_for_each_by_a_name_of_its_own_and_the_client_and_car_wait_outside(
        string name
    )
    {
        Level place = Place(name);
        RunFrames(2);

        Assert.All(place.GetAllLayers(), layer =>
        {
            // An empty layer fails too, so a place that has no use for a layer must leave it out.
            Assert.NotEmpty(layer.Value.Children);
            Assert.Equal(layer.Value.Children.Count, layer.Value.Children.DistinctBy(thing => thing.Name).Count());
        });
        // Saved stains find theirs by name, in the level as a whole.
        Blot[] stains = [.. place.Node.GetAllInChildren<Blot>()];
        // Wider than the check for each layer: two stains in different layers may not share a name
        // either, or a saved one could be given to the wrong stain.
        Assert.Equal(stains.Length, stains.DistinctBy(stain => stain.Node.Name).Count());
        // The downstairs layer must exist, while a place with one storey may lack the upstairs
        // one, which then counts as empty. IsType also refuses a stain with no blot and other
        // kinds of blot.
        Assert.All(
            [
                .. place.GetLayer(StainLayers.Downstairs)!.Children,
                .. place.GetLayer(StainLayers.Upstairs)?.Children ?? [],
            ],
            stain => Assert.IsType<FloorBlot>(stain.Get<Blot>())
        );
        Assert.All(place.GetLayer(Level.TrashLayer)?.Children ?? [], piece => Assert.NotNull(piece.Get<Trash>()));
        Node client = place.Node.Tree().Single(node => node.Name == "Client spot");
        // The client's spot has to hang directly under the layer of this name and hold exactly one
        // child.
        Assert.Equal(CleanerSenseController.NpcLayer, client.Parent!.Name);
        Assert.Single(client.Children);
        // The boot's emptying point is looked for on the car spot's first child only, so the order
        // of the children there matters.
        Assert.NotNull(place._carSpawnLocation.Children[0].Get<TrashEmptyPoint>());
    }

    [Fact]
    public void The_party_leaves_two_full_loads_of_the_starting_collector_so_that_both_go_into_the_boot()
    {
        Level place = Place("party");
        RunFrames(2);

        // Sums the amounts of the pieces, not their number. The total must be exactly twice the
        // first collector's capacity, so adding or removing a piece of rubbish, or changing that
        // capacity, means balancing the rest again.
        float rubbish = place.GetLayer(Level.TrashLayer)!.GetAllInChildren<Trash>().Sum(piece => piece.TrashAmount);
        Assert.Equal(2 * ((TrashBinToolDataSO)ToolModels.Current.Collectors[0]).Capacity, rubbish);
    }
}
