/*
 * Plays the cleaning-up rules through the running game: tests put rubbish, a body or the car in
 * front of the player, tap or call the interaction, let game time pass and then read the nodes,
 * the tool and the locks. TakeCollector puts the rubbish collector in the player's hand and
 * ParkBehindAim places the car, while Bags finds the bags lying loose. The waiting times matter,
 * since pieces, bags and the progress bar take time to finish and some checks are made on purpose
 * while they are still under way.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Kit;
using Glimmerhaven.Content.Places.Flat;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Outdoors;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.UI.Hud.Tools;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Progress;

namespace Glimmerhaven.Tests.Content.Props;

/// <summary>
/// Rubbish, bags, bodies and the car's boot as the game wires them, played in the hideout's living room with nothing
/// in the way to the east.
/// </summary>
public sealed class WasteTests : GameSceneTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each begins with the introduction skipped and
    /// the player standing in the same place. The positions used below are measured from there.
    /// </summary>
    public WasteTests()
    {
        SkipTheIntroduction();
        StandInTheLivingRoom();
    }

    /// <summary>Just below the line of sight, as rubbish on the floor is seen from above.</summary>
    private static Vector3 InReach => Eyes + Vector3.Right * 1.5f + Vector3.Down * 0.06f;

    /// <summary>What the tool panel says beside the tool's name.</summary>
    private string? PanelNote =>
        Find<UIActionPanel>()._progressCompletedText is { Node.IsActive: true } note ? note.Text : null;

    [Fact]
    public void Rubbish_fills_the_bag_until_it_is_tied_then_carried_by_hand_into_the_boot()
    {
        TrashCollector collector = TakeCollector();
        Node rim = collector._bagRim;
        // The pieces appear one after another at the same point, so each must be gone before the
        // next is put there. Together the four fill the bag exactly.
        foreach (Prop kind in (Prop[])[Rubbish.PizzaBox, Rubbish.PizzaBox, Rubbish.Bottle, Rubbish.Newspaper])
        {
            Trash piece = RubbishTemplates.Of(kind).Instantiate(InReach, Quaternion.Identity);
            RunFrames();
            Tap();
            RunSeconds(1);
            Assert.True(piece.IsDestroyed, kind.Name);
        }

        Assert.True(collector.IsFull);
        Assert.Equal(1, collector.GetCurrentProgressNormalised(), 3);
        // The open rim and the full bag change places when the collector fills up, and the rim
        // comes back after tying.
        Assert.False(rim.IsActiveSelf);
        Assert.True(collector._bagFull.IsActiveSelf);
        Assert.Contains(System.GetAction(ActionType.TRASH_BAG), collector.GetAvailableActions(System));
        Assert.Equal("The bag is full", PanelNote);

        // One piece more than the bag can hold: the tap must leave it where it is.
        Trash left = RubbishTemplates.Of(Rubbish.Can).Instantiate(InReach, Quaternion.Identity);
        RunFrames();
        Tap();
        RunSeconds(1);
        Assert.False(left.IsDestroyed);
        // Removed so that it is not in the line of aim for the steps that follow.
        left.Node.Destroy();

        System.PerformAction(ActionType.TRASH_BAG);
        RunSeconds(1.5f);
        Assert.Equal(0, collector.GetSaveData());
        Assert.True(rim.IsActiveSelf);
        TrashBag bag = Assert.Single(Bags());
        // The tied bag has dropped to the floor, which the range around zero allows for.
        Assert.InRange(bag.Node.Position.Y, -0.05f, 0.3f);

        // Empty-handed, the player picks the bag up where it fell and takes it to the boot.
        ToolActionManager.Instance.SelectDefaultTool(true);
        bag.Node.Position = Eyes + Vector3.Right * 1.5f;
        // Without this the bag would fall out of the line of aim before the tap, as it has been
        // lifted to eye height.
        bag.Node.Get<Glimmerhaven.Engine.Physics.RigidBody>()!.IsKinematic = true;
        RunFrames();
        Tap();
        RunSeconds(0.5f);
        Assert.Same(bag, System.GetGrabbedObject());
        Assert.Equal("Take the bag to the car", PanelNote);

        TrashEmptyPoint car = ParkBehindAim();
        Tap();
        RunSeconds(0.7f);
        Node slot = car.Node.Find("Boot")!.Find("Bag slot 1")!;
        Assert.Same(slot, bag.Node.Parent);
        Assert.Equal(slot.Position, bag.Node.Position);
        Assert.Null(System.GetGrabbedObject());
        // The bag's node stays in the slot but loses its TrashBag component, so it no longer
        // counts as a loose bag.
        Assert.Null(bag.Node.Get<TrashBag>());
        Assert.Null(PanelNote);
        // Only a rubbish bag has gone in, so the first count is 1 and the second stays 0.
        Assert.Equal([1, 0], car.GetFilledSlotsArray());
    }

    [Fact]
    public void A_full_collector_aimed_at_the_boot_throws_its_bag_straight_in_until_the_bag_slots_are_used_up()
    {
        TrashCollector collector = TakeCollector();
        TrashEmptyPoint car = ParkBehindAim();
        // Four bags find a slot and leave the collector empty. The fifth pass finds none, so the
        // collector must keep its full load instead of losing it.
        for (int bag = 1; bag <= 5; bag++)
        {
            // Loading the capacity as saved data fills the collector without having to pick up
            // rubbish for each pass.
            collector.LoadData(collector.Capacity);
            RunFrames();
            Tap();
            RunSeconds(0.7f);
            Assert.Equal(bag <= 4 ? 0 : collector.Capacity, collector.GetSaveData());
        }

        // The four bags are looked for under the boot, while the next check shows that none was
        // dropped as a loose bag on the way.
        Assert.Equal(4, car.Node.Find("Boot")!.Tree().Count(node => node.Name == "Trash bag"));
        Assert.Empty(Bags());
        Assert.Same(collector, System.GetGrabbedObject());
    }

    [Fact]
    public void Quick_taps_on_two_pieces_count_both_and_putting_the_tool_away_counts_the_one_on_its_way()
    {
        TrashCollector collector = TakeCollector();
        Trash[] pieces =
        [
            .. new[] { Rubbish.Bottle, Rubbish.Newspaper, Rubbish.Can }.Select(kind =>
                RubbishTemplates.Of(kind).Instantiate(InReach, Quaternion.Identity)
            ),
        ];
        RunFrames();

        // The three calls come with no frame between them, so the first two pieces are both still
        // on their way. The repeated call on the second piece must not count it twice, which keeps
        // the total at 2.
        collector.HandleInteractionOn(pieces[0]);
        collector.HandleInteractionOn(pieces[1]);
        collector.HandleInteractionOn(pieces[1]);
        RunSeconds(1);
        Assert.Equal(2, collector.GetSaveData(), 3);

        collector.HandleInteractionOn(pieces[2]);
        // The tool changes while the can is still in flight. Its 0.5 must still reach the
        // collector, for a total of 2.5, and the can must still be destroyed.
        ToolActionManager.Instance.SelectDefaultTool(true);
        RunSeconds(1);
        Assert.Equal(2.5f, collector.GetSaveData(), 3);
        Assert.All(pieces, piece => Assert.True(piece.IsDestroyed));
    }

    [Fact]
    public void A_dressed_piece_wears_its_look_as_the_look_stands_and_shrinks_to_the_same_size_whatever_its_own()
    {
        TrashCollector collector = TakeCollector();
        // The template has only a Trash component and no mesh, so the child read below is the look
        // that was added when the piece came into the world.
        Template<Trash> dressed = new("Dressed rubbish", node => node.Add(new Trash { TrashAmount = 1 }));
        Trash piece = dressed.Instantiate(InReach, Quaternion.Yaw(90));
        RunFrames();

        Node look = piece.Node.Children[0];
        Assert.Same(look, piece.ToOutline);
        Assert.Equal(piece.Node.Position, look.Position);
        // The piece is turned by 90 degrees but the look's forward is still the world's forward,
        // so the look keeps its own stance and does not take on the spot's turn.
        Assert.Equal(0, Vector3.Distance(Vector3.Forward, look.Rotation * Vector3.Forward), 3);

        // Doubling the scale tells a fixed final size from a shrinking factor: a factor would
        // leave this piece twice as large as one of normal size, outside the range below.
        piece.Node.LocalScale = new Vector3(2);
        collector.HandleInteractionOn(piece);
        RunSeconds(0.65f);
        Assert.InRange(piece.Node.LocalScale.X, 0.3f, 0.36f);
    }

    [Fact]
    public void A_tapped_body_is_bagged_behind_the_bar_and_its_bag_of_the_same_name_is_put_where_it_lay()
    {
        Node bodies = new("Bodies");
        Corpse body = BodyTemplates.Lay(bodies.Child("Victim", Standing + new Vector3(1.4f, 0, 0), Quaternion.Yaw(90)));
        // The body lies on the floor 1.4 ahead, so the view is tilted down 40 degrees to bring it
        // under the aim.
        PlayerManager.Instance.PlayerObject.CameraTransform.LocalRotation = Quaternion.Euler(40, 0, 0);
        RunFrames(2);
        Tap();
        RunSeconds(0.2f);
        Assert.True(PlayerManager.Instance.PlayerObject.inputLocked);
        RunSeconds(2);
        Assert.True(LoopPlaying());
        // The bar ends 5.3 s after the tap, and the bag takes another 0.3 s to come back.
        RunSeconds(3.2f);
        // Now 5.4 s after the tap: the bar has ended but the bag is still coming back, and the
        // controls must stay locked until it has.
        Assert.True(PlayerManager.Instance.PlayerObject.inputLocked);

        RunSeconds(0.6f);
        TrashBag bag = Assert.Single(bodies.GetAllInChildren<TrashBag>());
        // The bag takes over the body's name and parent, so whatever looks for the victim by name
        // finds the bag in its place.
        Assert.Equal("Victim", bag.Node.Name);
        Assert.Equal(TrashEmptyPointType.BodyBag, bag.TrashType);
        Near.Equal(Standing + new Vector3(1.4f, 0, 0), bag.Node.Position);
        Assert.True(body.IsDestroyed);
        Assert.False(PlayerManager.Instance.PlayerObject.inputLocked);
        Assert.False(System.IsInputLocked);
        Assert.False(LoopPlaying());
    }

    [Fact]
    public void A_bar_closed_before_its_end_gives_the_controls_back_stops_the_sound_and_puts_the_body_back()
    {
        Vector3 lying = Standing + new Vector3(1.4f, 0, 0);
        Corpse body = BodyTemplates.Lay(new Node("Bodies").Child("Victim", lying, Quaternion.Yaw(90)));
        PlayerManager.Instance.PlayerObject.CameraTransform.LocalRotation = Quaternion.Euler(40, 0, 0);
        RunFrames(2);
        Tap();
        RunSeconds(2);
        Assert.True(UIProgressBarScreen.IsAnyInProgress);
        // A second bar may not start while the first runs.
        body.OnInteractionAction(System);

        UIController.Instance.HideScreen(typeof(UIProgressBarScreen));
        // Longer than the whole bagging would have taken, so a closed bar that still finished its
        // work later would be caught by the checks below.
        RunSeconds(6);
        Assert.False(body.IsDestroyed);
        Assert.Equal(lying, body.Node.Position);
        Assert.False(PlayerManager.Instance.PlayerObject.inputLocked);
        Assert.False(System.IsInputLocked);
        Assert.False(LoopPlaying());
        Assert.False(body.Node.Get<Glimmerhaven.Engine.Physics.BoxCollider>()!.IsTrigger);
    }

    [Fact]
    public void The_flats_rubbish_lies_on_its_spots_by_their_names_and_fills_the_starting_bag_exactly()
    {
        QuietFlatSpots flat = QuietFlat.Build(new Node("Quiet flat"));
        // The names are copied first, because afterwards the same children are expected to be
        // pieces of rubbish bearing these names in the same order.
        string[] spots = [.. flat.Trash.Children.Select(spot => spot.Name)];

        IReadOnlyList<Trash> rubbish = QuietFlat.DropRubbish(flat);
        RunFrames();

        Assert.Equal(spots, flat.Trash.Children.Select(node => node.Name));
        Assert.All(flat.Trash.Children, node => Assert.NotNull(node.Get<Trash>()));
        // There is no tolerance here: the amounts must add up to precisely the capacity of the
        // first collector, so a piece added to the flat or a changed amount has to be balanced
        // elsewhere.
        Assert.Equal(
            Assert.IsType<TrashBinToolDataSO>(ToolModels.Current.Collectors[0]).Capacity,
            rubbish.Sum(piece => piece.TrashAmount)
        );
        TrashEmptyPoint car = Assert.IsType<TrashEmptyPoint>(flat.Car.Children[0].Get<TrashEmptyPoint>());
        Assert.True(car.HasEmptyTrashPoints(TrashEmptyPointType.TrashBag));
        Assert.True(car.HasEmptyTrashPoints(TrashEmptyPointType.BodyBag));
    }

    /// <summary>
    /// Selects the collector's slot and waits half a second for it to be in hand. The assertion
    /// also fails when something else is held, so callers get a collector or a failed test.
    /// </summary>
    private TrashCollector TakeCollector()
    {
        ToolActionManager.Instance.SelectTool(ToolSlots.Current.Collector, true);
        RunSeconds(0.5f);
        return Assert.IsType<TrashCollector>(System.GetGrabbedObject());
    }

    /// <summary>Parks the car across the aim, its open boot facing the player in reach.</summary>
    private TrashEmptyPoint ParkBehindAim()
    {
        // The spot is placed and turned before the car is parked on it, 4.1 to the east where the
        // player looks. The view is then tilted 20 degrees down to aim at the boot, and the frames
        // let both take effect before the caller taps.
        Node spot = new("Car spot") { Position = Standing + new Vector3(4.1f, 0, 0), Rotation = Quaternion.Yaw(90) };
        TrashEmptyPoint car = ParkedCars.Park(spot);
        PlayerManager.Instance.PlayerObject.CameraTransform.LocalRotation = Quaternion.Euler(20, 0, 0);
        RunFrames(2);
        return car;
    }

    /// <summary>
    /// Bags stowed in the boot have lost their TrashBag component and are not found here, so an
    /// empty result means that none is lying about.
    /// </summary>
    private IEnumerable<TrashBag> Bags() => FindAll<TrashBag>();
}
