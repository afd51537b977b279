/*
 * Checks which props the cleaner sense highlights in a mission built from one props quest. The
 * constructor starts the game, begins that quest and waits 1.2 seconds, so the place exists before
 * a test reads Place. The test then switches the sense on twice, once with the work undone and
 * once after it is done, and looks for a child node named "Sense highlight" on the photo spot, the
 * blocker and the things in the layers.
 */
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Game.Cleaning.Photos;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Cleaning.Sense;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Tests.Game.Cleaning.Sense;

/// <summary>The cleaner sense over a place's photo spot and blocker, before and after they are dealt with.</summary>
public sealed class CleanerSenseOnPropsTests : MissionTest
{
    public CleanerSenseOnPropsTests()
    {
        StartGame();
        RunFrames();
        Manager.StartQuest(Manager.GetQuests()[0]);
        RunSeconds(1.2f);
    }

    private static CleanerSenseController Sense => CleanerSenseController.Instance;

    private static Level Place => Manager.CurrentLevelInstance!;

    private static Node? MarkOn(Node node) => node.Children.FirstOrDefault(child => child.Name == "Sense highlight");

    private protected override Quest[] BuildQuests(Node root) => [PropsPlace.Quest(root, "Props")];

    protected override void AddManagers()
    {
        base.AddManagers();
        Spawn(new CleanerSenseController { _effectPrefab = SenseHighlights.Highlight });
    }

    [Fact]
    public void A_spot_with_photographs_to_take_and_a_blocker_in_the_way_are_marked_until_they_are_dealt_with()
    {
        PhotoSpot bench = PropsPlace.The<PhotoSpot>(Place, "Bench");
        ObjectAutoMover crates = Place.Node.GetAllInChildren<ObjectAutoMover>(includeInactive: true).Single();
        // The crates are turned by 40 degrees so that the identity rotation expected below proves
        // the mark ignores the turn of what it sits on; on unturned crates that check would prove
        // nothing.
        crates.Node.Rotation = Quaternion.Yaw(40);
        Sense.ActivateCleanerSense();
        Assert.NotNull(MarkOn(bench.Node));
        Node blocker = MarkOn(crates.Node)!;
        Near.Equal(Quaternion.Identity, blocker.Rotation);
        Assert.Equal(new Vector3(0.3f), blocker.LocalScale);
        Sense.DeactivateCleanerSense();

        // The bench counts as dealt with once both its photographs, the knife and the glass, are
        // loaded as taken. The sense is off meanwhile, so the next activation has to judge both
        // props anew.
        PhotoSpot.LoadPhotoTaken("Bench/Knife");
        PhotoSpot.LoadPhotoTaken("Bench/Glass");
        crates.DoInstantMove();
        Sense.ActivateCleanerSense();
        Assert.Null(MarkOn(bench.Node));
        Assert.Null(MarkOn(crates.Node));
        // Its layers' things are marked still, at full size, as the pool keeps none of the blocker's scale.
        Assert.All(Place.GetAllLayers().Values.SelectMany(layer => layer.Children), thing =>
            Assert.Equal(Vector3.One, MarkOn(thing)!.LocalScale)
        );
    }
}
