using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Places.Lockup;
using Glimmerhaven.Content.Places.Party;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Missions.Levels;

namespace Glimmerhaven.Tests.Content.Places;

/// <summary>The party house and the lock-up as the missions place them.</summary>
public sealed class MissionPlaceTests : WorldTest
{
    public static TheoryData<string> Places => ["party", "lockup"];

    public MissionPlaceTests() =>
        new Node("Stains").Add(
            new BlotGlobalController
            {
                _bloodPresetColors = BloodColors.Presets,
                _blotRestorationTexture = Smudges.Wipe,
            }
        );

    private static Level Place(string name) => (name == "party" ? PartyHouse.Level : LockUp.Level).Instantiate();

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
            Assert.NotEmpty(layer.Value.Children);
            Assert.Equal(layer.Value.Children.Count, layer.Value.Children.DistinctBy(thing => thing.Name).Count());
        });
        // Saved stains find theirs by name, in the level as a whole.
        Blot[] stains = [.. place.Node.GetAllInChildren<Blot>()];
        Assert.Equal(stains.Length, stains.DistinctBy(stain => stain.Node.Name).Count());
        Assert.All(place.GetLayer("DownstairsBlood")!.Children, stain => Assert.IsType<FloorBlot>(stain.Get<Blot>()));
        Assert.All(place.GetLayer(Level.TrashLayer)?.Children ?? [], piece => Assert.NotNull(piece.Get<Trash>()));
        Node client = place.Node.Tree().Single(node => node.Name == "Client spot");
        Assert.Equal("NPCs", client.Parent!.Name);
        Assert.Single(client.Children);
        Assert.NotNull(place._carSpawnLocation.Children[0].Get<TrashEmptyPoint>());
    }

    [Fact]
    public void The_party_leaves_two_full_loads_of_the_starting_collector_so_that_both_go_into_the_boot()
    {
        Level place = Place("party");
        RunFrames(2);

        float rubbish = place.GetLayer(Level.TrashLayer)!.GetAllInChildren<Trash>().Sum(piece => piece.TrashAmount);
        Assert.Equal(2 * ((TrashBinToolDataSO)ToolModels.Current.Collectors[0]).Capacity, rubbish);
    }
}
