/*
 * Drives the interaction system as a player would: something is placed ahead of the eyes, frames
 * run so that the aim finds it, and a tap or an action follows. The small classes at the end stand
 * for kinds of object and count the calls they get, so tests can tell one call from two. A frame
 * has to run between moving an object and reading the aim. What is picked up stays in the hand
 * until it is thrown, finished or placed.
 */
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.UI.Controls;

namespace Glimmerhaven.Tests.Game.Cleaning.Interaction;

/// <summary>The aim, the tap and the hand, in the hideout's living room with nothing in the way to the east.</summary>
public sealed class InteractionSystemTests : GameSceneTest
{
    public InteractionSystemTests()
    {
        SkipTheIntroduction();
        StandInTheLivingRoom();
    }

    [Fact]
    public void An_object_in_reach_is_outlined_with_its_hint_and_stays_aimed_when_the_player_steps_back()
    {
        // Placed within reach, as the aim must first catch it there.
        Use thing = Place(new Use(), 2.5f);
        List<bool> possible = [];
        System.ActionPossible.Add(possible.Add);
        RunFrames();

        Assert.True(thing.ReadyForInteraction);
        Assert.True(thing.Node.Get<Outline>()!.Enabled);
        Assert.True(Hud.IsInteractionInfoShowing());
        Assert.Equal([true], possible);

        // Now 3.5 away, farther than the 3.2 at which another test finds nothing to aim at. An
        // object already aimed at is kept at a distance where it wouldn't be picked up.
        thing.Node.Position += Vector3.Right * 1;
        RunFrames();
        Assert.True(thing.ReadyForInteraction);

        Tap();
        Assert.Equal(1, thing.Uses);
        // Using the object ends its aimed state.
        Assert.False(thing.ReadyForInteraction);
    }

    [Fact]
    public void A_stain_like_object_colours_the_crosshair_until_the_aim_leaves_it()
    {
        Marked marked = Place(new Marked(), 2);
        RunFrames();
        PlayerCursorController cursor = System.PlayerCursor;
        Assert.Equal(Marked.Red, cursor._mainCursor.Color);
        Assert.True(cursor._cursorHint.Enabled);
        Assert.True(cursor._secondaryCursor.Enabled);

        marked.Node.Position += Vector3.Up * 2;
        RunFrames(2);
        Assert.Equal(Color.White, cursor._mainCursor.Color);
        Assert.False(cursor._cursorHint.Enabled);
        Assert.False(cursor._secondaryCursor.Enabled);
    }

    [Fact]
    public void Nothing_is_aimed_beyond_reach_or_behind_a_solid_wall()
    {
        Use far = Place(new Use(), 3.2f);
        RunFrames();
        Assert.False(far.ReadyForInteraction);
        Tap();
        Assert.Equal(0, far.Uses);

        // Brought back within reach, so only the pane put halfway can be what stops the aim.
        far.Node.Position = Eyes + Vector3.Right * 2;
        new Node("Glass").Add(new BoxCollider { Size = new Vector3(0.05f, 1, 1) }).Node.Position = Eyes + Vector3.Right;
        RunFrames();
        Assert.False(far.ReadyForInteraction);
        Assert.False(Hud.IsInteractionInfoShowing());
    }

    [Fact]
    public void A_thrown_object_is_let_go_before_its_push_and_falls_free_with_room_in_the_hand_again()
    {
        Tool tool = Place(new Tool(), 1.5f, withBody: true);
        RunFrames();
        Tap();
        RunSeconds(0.5f);
        Assert.Same(tool, System.GetGrabbedObject());
        Assert.True(tool.IsGrabbed);
        Assert.Same(tool.Node.Parent, Hand);

        // Picking the tool up has already counted a stop, so the throw is measured from here.
        int stops = tool.Stops;
        Vector3? speedWhenLet = null;
        // The event fires while the tool is still at rest. Listeners see it let go first, and the
        // push comes after them.
        System.OnGrabbedThrowed.Add(thrown => speedWhenLet = thrown.Node.Get<RigidBody>()!.Velocity);
        System.PerformAction(ActionType.THROW);

        Assert.Equal(Vector3.Zero, speedWhenLet);
        Assert.Null(System.GetGrabbedObject());
        Assert.Null(tool.Node.Parent);
        Assert.True(tool.CanInteract);
        Assert.Equal(stops + 1, tool.Stops);
        Assert.True(tool.Node.Get<RigidBody>()!.Velocity.X > 3);
        RunSeconds(2);
        // By now it has fallen and lies by the floor; the small negative bound allows for sinking
        // in slightly.
        Assert.InRange(tool.Node.Position.Y, -0.05f, 0.5f);
        Assert.True(tool.Node.Position.X > Standing.X + 1);
    }

    [Fact]
    public void An_object_thrown_hard_against_a_wall_close_ahead_stays_on_the_players_side_of_it()
    {
        Tool tool = Place(new Tool(), 1.5f, withBody: true);
        RunFrames();
        Tap();
        RunSeconds(0.5f);
        float wallX = Eyes.X + 0.5f;
        // The wall is 0.1 thick and centred 0.05 beyond wallX, so its near face is at wallX, half
        // a metre from the eyes.
        Node wall = new("Wall") { Position = new Vector3(wallX + 0.05f, 1.5f, Eyes.Z) };
        wall.Add(new BoxCollider { Size = new Vector3(0.1f, 3, 4) });
        RunFrames();

        for (int i = 0; i < 3; i++)
        {
            System.PerformAction(ActionType.THROW);
            RunSeconds(1.5f);
            Assert.InRange(tool.Node.Position.X, Standing.X - 2, wallX);
            Assert.InRange(tool.Node.Position.Y, -0.05f, 2);
            // Takes the tool back into the hand directly, as it may lie anywhere by now and need
            // not be aimed at.
            tool.OnInteraction(System);
            RunSeconds(0.5f);
        }
    }

    [Fact]
    public void A_held_tool_stops_its_long_use_when_input_is_locked_focus_is_lost_or_it_is_put_away()
    {
        Tool tool = Place(new Tool(), 1.5f);
        RunFrames();
        Tap();
        // Picking up counts as the first stop; the numbers below go on from it.
        Assert.Equal(1, tool.Stops);

        System.LockInput(true);
        Assert.Equal(2, tool.Stops);
        // A press while input is locked must not reach the tool, so the count stays at 2.
        World.Input.Pointer.PressAtCrosshair();
        World.Input.Pointer.ReleaseAtCrosshair();
        RunFrames(3);
        Assert.Equal(2, tool.Stops);
        System.LockInput(false);

        // Losing focus and getting it back add one stop between them, not two.
        World.SetFocus(false);
        World.SetFocus(true);
        Assert.Equal(3, tool.Stops);

        // Asking to leave an object that isn't the held one changes nothing.
        System.LeaveGrabbed(new Tool());
        Assert.Same(tool, System.GetGrabbedObject());
        System.PerformAction(ActionType.FINISH);
        Assert.Equal(4, tool.Stops);
        Assert.Null(System.GetGrabbedObject());
    }

    [Theory]
    [InlineData((int)ActionType.THROW)]
    [InlineData((int)ActionType.FINISH)]
    public void Carried_furniture_that_is_let_go_of_by_force_is_set_down_solid_and_not_thrown(int release)
    {
        Furniture piece = Place(new Furniture(), 1.5f, withBody: true);
        RunFrames();
        Tap();
        Assert.Same(piece, System.GetGrabbedObject());
        // Turns the collider into a trigger, which must be undone on release or the piece would
        // stay without substance.
        piece.ShowForPlacing();
        Assert.True(piece.Node.Get<BoxCollider>()!.IsTrigger);
        // The store's furniture manager carries it to the floor ahead of the player first.
        RunSeconds(0.2f);

        Vector3 where = piece.Node.Position;
        System.PerformAction((ActionType)release);
        RunSeconds(1);

        Assert.Null(System.GetGrabbedObject());
        Assert.False(piece.IsGrabbed);
        Assert.False(piece.Node.Get<BoxCollider>()!.IsTrigger);
        // Compared exactly: a push from the throw or a fall during that second would move the
        // piece.
        Assert.Equal(where, piece.Node.Position);
    }

    [Fact]
    public void A_press_on_an_object_that_acts_on_release_acts_once_or_else_becomes_a_long_press()
    {
        Use thing = Place(new Use { interactionOnMouseUp = true }, 2);
        RunFrames();
        World.Input.Pointer.PressAtCrosshair();
        // A press of 0.2 seconds is a short one, so the use comes with the release.
        RunSeconds(0.2f);
        World.Input.Pointer.ReleaseAtCrosshair();
        RunFrames(3);
        Assert.Equal(1, thing.Uses);
        Assert.Equal(0, thing.LongPresses);

        thing.ShowOutline(true);
        World.Input.Pointer.PressAtCrosshair();
        // Held for 1.6 seconds, the same press becomes a long one, and its release must not add a
        // second use.
        RunSeconds(1.6f);
        World.Input.Pointer.ReleaseAtCrosshair();
        RunFrames(3);
        Assert.Equal(1, thing.Uses);
        Assert.Equal(1, thing.LongPresses);
    }

    [Fact]
    public void Changing_the_water_of_the_aimed_station_runs_behind_a_bar_that_locks_the_aim_and_then_finishes()
    {
        Station station = Place(new Station(), 2);
        RunFrames();
        System.PerformAction(ActionType.CHANGE_WATER);
        Assert.Equal(1, station.Changes);
        Assert.True(System.IsInputLocked);

        // Half a second more than the bar needs, so that it has run out and the lock is lifted.
        RunSeconds(Station.Duration + 0.5f);
        Assert.Equal(1, station.Finishes);
        Assert.False(System.IsInputLocked);
    }

    [Fact]
    public void Quick_quarter_turns_of_a_carried_piece_add_up_from_its_first_heading()
    {
        Furniture piece = Place(new Furniture(), 1.5f);
        piece.Node.Rotation = Quaternion.Yaw(10);
        // Two frames between turns are too few to finish one, so each turn must add to the heading
        // aimed for and not to the angle reached: 10 + 3 * 90 = 280.
        for (int i = 0; i < 3; i++)
        {
            piece.PerformAction(ActionType.ROTATE_RIGHT);
            RunFrames(2);
        }
        RunSeconds(0.5f);
        Near.Equal(Quaternion.Yaw(280), piece.Node.Rotation);
    }

    private static Node Hand => Camera.Find("Hand")!;

    /// <summary>
    /// Counts short uses and long presses apart, so a press taken for both shows up.
    /// </summary>
    private sealed class Use : Interactable
    {
        public int Uses { get; private set; }

        public int LongPresses { get; private set; }

        public override void OnInteractionAction(InteractionSystem context) => Uses++;

        public override void HandleLongClick() => LongPresses++;
    }

    /// <summary>
    /// Asks for a cursor change whatever is held, so the crosshair depends on the aim alone.
    /// </summary>
    private sealed class Marked : Interactable, IModifyCursorBehaviour
    {
        public static readonly Color Red = new(1, 0, 0, 1);

        public Color CursorColor => Red;

        public string CursorHintLocalizationKey => "ACTION_USE";

        public Color CursorHintColor => Red;

        public bool NeedsCursor(Interactable? held) => true;

        public override void OnInteractionAction(InteractionSystem context) { }
    }

    /// <summary>
    /// Changes is raised when the work starts and Finishes when the bar runs out, which shows the
    /// order as well as the number of calls.
    /// </summary>
    private sealed class Station : Interactable, ICanChangeWater
    {
        public const float Duration = 1;

        public int Changes { get; private set; }

        public int Finishes { get; private set; }

        public float ChangeWaterDuration => Duration;

        public void ChangeWater() => Changes++;

        public void ForceFinishChangingWater() => Finishes++;

        public override void OnInteractionAction(InteractionSystem context) { }
    }

    /// <summary>
    /// Counts how often it is told to stop; each event that interrupts a long use should add
    /// exactly one.
    /// </summary>
    private sealed class Tool : GrabbedObject, ICanLongInteract
    {
        public int Stops { get; private set; }

        public void StopLongInteraction() => Stops++;
    }
}
