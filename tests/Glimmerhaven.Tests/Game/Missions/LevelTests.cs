/*
 * Exercises a mission's level by itself: the playing area it reports, the car parked in it, the
 * layers it saves, restores and clears, the warning on walking out, and its answer to a change of
 * quality. The constructor starts a game with no quests, so the tests make their own levels
 * through LevelOf and call them directly. Messy builds the littered level for the save and restore
 * tests; two calls give two levels with the same child names, so names saved from one can be
 * looked up in the other. Frames are run after nodes are destroyed and before their layers are
 * read.
 */
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Tests.Game.Missions;

public sealed class LevelTests : MissionTest
{
    public LevelTests()
    {
        StartGame();
        RunFrames();
    }

    private protected override Quest[] BuildQuests(Node root) => [];

    [Theory]
    [InlineData(true, 2.25f, 14.25f, 8, 6)]
    [InlineData(false, 0, 0, 0, 0)]
    public void The_playing_area_starts_a_whole_size_below_the_trigger_boxs_centre_and_a_quarter_in(
        bool trigger,
        float x,
        float z,
        float width,
        float depth
    )
    {
        Level level = LevelOf().Instantiate();
        // A solid box comes first, so the area must be taken from the trigger and not from
        // whichever collider is found first. With no trigger at all the result is all zeros.
        level.Node.Add(new BoxCollider { Size = new Vector3(1, 1, 1) });
        level.Node.Add(
            new BoxCollider
            {
                Center = new Vector3(10, 0, 20),
                Size = new Vector3(8, 3, 6),
                IsTrigger = trigger,
            }
        );

        // For x, 10 - 8 + 0.25 = 2.25, and for z, 20 - 6 + 0.25 = 14.25: the quarter is a fixed
        // 0.25, not a share of the size. Width and depth are the box's x and z sizes, and its
        // height plays no part.
        Assert.Equal((new Vector2(x, z), new Vector2(width, depth)), level.GetLevelPlayingArea());
    }

    [Fact]
    public void Another_car_takes_the_place_of_the_parked_one_at_the_spots_origin()
    {
        Level level = LevelOf().Instantiate();
        level.SetUp(new Node("Holder"), Starter);
        Node first = level._carSpawnLocation.Children.Single();
        // Moved off the origin so that a replacement which merely copied the old car's position
        // would fail the check for zero.
        first.LocalPosition = new Vector3(1, 0, 1);

        level.SetCar(Van);
        // A second change in the same frame, with no model given, must still leave exactly one
        // child at the spot, or Single throws.
        level.SetCar(new() { CarID = "Model-less", NameKey = "CAR" });
        RunFrames();

        Assert.True(first.IsDestroyed);
        Node parked = level._carSpawnLocation.Children.Single();
        Assert.Equal(Vector3.Zero, parked.LocalPosition);
        Near.Equal(Quaternion.Identity, parked.LocalRotation);
    }

    [Fact]
    public void A_saved_level_comes_back_with_its_bags_bagged_bodies_and_the_rest_gone()
    {
        (Level saved, Node savedTrash) = Messy();
        // Each kind of change is made once: one piece of rubbish gone, one bag added to the
        // rubbish layer, one body bagged and one body removed.
        savedTrash.Children[0].Destroy();
        BagTemplates.TrashBag.Instantiate(new Vector3(3, 0, 1), Quaternion.Identity, savedTrash);
        Corpse[] bodies = [.. saved.GetLayer(Level.BodiesLayer)!.Children.Select(body => body.Require<Corpse>())];
        bodies[0].BagBody();
        bodies[1].Node.Destroy();
        RunFrames();
        var state = saved.GetSaveData();

        (Level restored, Node trash) = Messy();
        restored.LoadLevelData(
            BagTemplates.TrashBag,
            state.TrashBagPositions,
            state.NotCollectedTrash,
            state.BaggedBodies,
            state.NotCollectedBodies,
            state.RemainingOverturnedFurniture
        );
        RunFrames();

        Assert.Equal(["Rubbish 2"], state.NotCollectedTrash);
        Assert.Equal(["Body 1"], state.BaggedBodies);
        Assert.Empty(state.NotCollectedBodies);
        // The bag is told from the rubbish by its lack of a Trash component, so the test does not
        // depend on the name its instance is given.
        Assert.Equal(
            ["Rubbish 2", "TrashBag"],
            trash.Children.Select(child => child.Get<Trash>() is null ? "TrashBag" : child.Name)
        );
        Near.Equal(new Vector3(3, 0, 1), trash.Children[1].Position, tolerance: 0.05f);
        Node body = restored.GetLayer(Level.BodiesLayer)!.Children.Single();
        Assert.Equal("Body 1", body.Name);
        // A bagged body keeps its name and its place in the layer, but no longer carries a Corpse.
        Assert.Null(body.Get<Corpse>());
    }

    [Fact]
    public void A_restore_of_names_it_does_not_know_or_of_no_lists_leaves_what_is_named_and_no_more()
    {
        (Level level, Node trash) = Messy();

        // A null list counts as an empty one: with no uncollected bodies named, both bodies go,
        // although "Nobody" matches neither. "Nothing" matches no rubbish and is passed over.
        level.LoadLevelData(BagTemplates.TrashBag, null, ["Rubbish 1", "Nothing"], ["Nobody"], null, null);
        RunFrames();

        Assert.Equal(["Rubbish 1"], trash.Children.Select(child => child.Name));
        Assert.Empty(level.GetLayer(Level.BodiesLayer)!.Children);
        Assert.Null(level.GetLayer("Nothing"));
        // Clearing a layer the level does not have must simply return; an exception here fails the
        // test.
        level.ClearLayer("Nothing");
    }

    [Fact]
    public void Each_walk_out_of_the_area_warns_the_player_and_nothing_else_does()
    {
        Level level = LevelOf().Instantiate();
        Collider player = new Node("Player") { Layer = Layers.Player }.Add(new BoxCollider());
        Collider ball = new Node("Ball").Add(new BoxCollider());

        // The second round shows that the warning is not spent after its first use. The screen is
        // hidden in between, so the ball's exit would be seen if it raised one.
        for (int walk = 0; walk < 2; walk++)
        {
            level.OnLeft(player);
            Assert.Equal(typeof(UILeavingMissionArea), Screens.ActiveScreen);
            Screens.HideScreen(typeof(UILeavingMissionArea));
            level.OnLeft(ball);
            Assert.Null(Screens.ActiveScreen);
        }
    }

    [Fact]
    public void A_change_of_quality_switches_the_stain_layers_off_for_a_frame_and_no_other()
    {
        Level level = LevelOf(("Blood", 0), (Level.TrashLayer, 1)).Instantiate();
        // The level is made with an empty blood layer, and a real stain is put in by hand before
        // the quality changes.
        Glimmerhaven.Content.Props.Stains.Stains.Floor.Instantiate(level.GetLayer("Blood")!);
        RunFrames();

        World.Stage.QualityLevel = 0;
        RunFrames();
        Assert.Equal(
            (false, true),
            (level.GetLayer("Blood")!.IsActiveSelf, level.GetLayer(Level.TrashLayer)!.IsActiveSelf)
        );
        RunFrames();
        Assert.True(level.GetLayer("Blood")!.IsActiveSelf);
        Assert.Contains("Reseting layer Blood:[Blood]", Logged.Messages);

        // A destroyed level must drop its listener, or the stage would go on calling it at the
        // next change of quality.
        level.Node.Destroy();
        RunFrames();
        World.Stage.QualityLevel = 1;
        RunFrames(2);
        Assert.Equal(0, World.Stage.QualityLevelChanged.ListenerCount);
    }

    /// <summary>A level with two pieces of rubbish and two bodies.</summary>
    private (Level Level, Node Trash) Messy()
    {
        // Both layers start empty and are filled below, so the names and positions are known to
        // the tests.
        Level level = LevelOf((Level.TrashLayer, 0), (Level.BodiesLayer, 0)).Instantiate();
        Node trash = level.GetLayer(Level.TrashLayer)!;
        for (int i = 1; i <= 2; i++)
        {
            RubbishTemplates.Drop(trash.Child($"Rubbish {i}", new Vector3(i, 0, 0)), Rubbish.Can);
            BodyTemplates.Lay(level.GetLayer(Level.BodiesLayer)!.Child($"Body {i}", new Vector3(0, 0, i)));
        }
        RunFrames();
        return (level, trash);
    }
}
