/*
 * Checks how PlayerInputSystem turns keys, sticks, turns and drags into one movement vector and
 * one rotation vector. The constructor spawns a single system and runs it once, and xUnit builds
 * the class anew for each test, so no held key carries over. Most tests report device input
 * through World.Input, run frames so that it is taken in, and then read the two getters. Drag
 * events and HandleInputs take effect without a frame, and the tests read straight after them to
 * show it.
 */
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Input.Actions;
using Glimmerhaven.Game.Core.Input;
using Glimmerhaven.Game.UI.Controls;

namespace Glimmerhaven.Tests.Game.Input;

public sealed class PlayerInputSystemTests : WorldTest
{
    private readonly PlayerInputSystem _controls;

    public PlayerInputSystemTests()
    {
        _controls = Spawn(new PlayerInputSystem());
        RunFrames();
    }

    private Keyboard Keyboard => World.Input.Keyboard;

    [Fact]
    public void Keys_and_the_right_stick_walk_and_the_left_stick_turns()
    {
        // W and A together make (-1, 1), scaled to length one. The right stick's 0.55 is reported
        // at the same time and leaves that diagonal unchanged.
        Keyboard.Press(Key.W);
        Keyboard.Press(Key.A);
        World.Input.RightStick.Report(new Vector2(0.55f, 0));
        World.Input.LeftStick.Report(Vector2.UnitY);
        RunFrames();
        Assert.Equal(Vector2.Normalize(new Vector2(-1, 1)), _controls.GetPlayerMovementInput());
        Assert.Equal(Vector2.UnitY, _controls.GetPlayerRotationInput());

        // With A up, W and S cancel each other and D is not held, so only the stick is left on X.
        // Its 0.55 reads as 0.5, not as the raw value.
        Keyboard.Release(Key.A);
        Keyboard.Press(Key.S);
        RunFrames();
        Assert.Equal(0.5f, _controls.GetPlayerMovementInput().X, 1e-4f);
    }

    [Fact]
    public void Disabled_inputs_read_zero_and_a_key_held_meanwhile_must_be_pressed_anew()
    {
        Keyboard.Press(Key.W);
        World.Input.AddTurn(Vector2.One);
        RunFrames();
        // No frame runs between this call and the reads, so disabling must clear what was already
        // taken in.
        _controls.HandleInputs(false);
        Assert.Equal(Vector2.Zero, _controls.GetPlayerMovementInput());
        Assert.Equal(Vector2.Zero, _controls.GetPlayerRotationInput());

        // W has been down all along. Enabling does not bring it back; only the release and new
        // press below do.
        _controls.HandleInputs(true);
        RunFrames();
        Assert.Equal(Vector2.Zero, _controls.GetPlayerMovementInput());

        Keyboard.Release(Key.W);
        Keyboard.Press(Key.W);
        RunFrames(2);
        Assert.Equal(Vector2.UnitY, _controls.GetPlayerMovementInput());
    }

    [Fact]
    public void Under_a_screen_that_points_neither_keys_nor_sticks_walk_or_turn_until_it_goes()
    {
        Node screen = Spawn(new PointerNeed(), Spawn(new CanvasRoot()).Node).Node;
        Keyboard.Press(Key.W);
        World.Input.LeftStick.Report(Vector2.UnitY);
        RunFrames(2);
        Assert.Equal(
            (Vector2.Zero, Vector2.Zero),
            (_controls.GetPlayerMovementInput(), _controls.GetPlayerRotationInput())
        );

        // W and the stick were reported once, before this, and never let go. Unlike after
        // HandleInputs, both count again without being pressed anew.
        screen.SetActive(false);
        RunFrames(2);
        Assert.Equal(
            (Vector2.UnitY, Vector2.UnitY),
            (_controls.GetPlayerMovementInput(), _controls.GetPlayerRotationInput())
        );
    }

    /// <summary>
    /// One drag of 10 reads as 6.5. A second one before the read adds half as much again, 6.5 +
    /// 3.25 = 9.75, and not another 6.5.
    /// </summary>
    [Theory]
    [InlineData(1, 6.5f)]
    [InlineData(2, 9.75f)]
    public void Drags_are_smoothed_and_count_once(int drags, float expected)
    {
        _controls.ChangeControllerType(alternate: true);
        for (int i = 0; i < drags; i++)
            ControllerRotationAreaUI.e_OnPlayerRotationControllerDrag.Raise(new Vector2(10, 0));

        // Reading uses the drags up: the second read is zero though no frame has passed.
        Assert.Equal(expected, _controls.GetPlayerRotationInput().X, 1e-4f);
        Assert.Equal(Vector2.Zero, _controls.GetPlayerRotationInput());
    }

    [Fact]
    public void Only_the_listener_that_was_set_last_hears_an_action_start_change_and_end()
    {
        (Listener replaced, Listener current) = (new(), new());
        // SetCallbacks drops the listener added before it. Adding the current one a second time
        // must not make it hear each phase twice.
        _controls.Inputs.Player.AddCallbacks(replaced);
        _controls.Inputs.Player.SetCallbacks(current);
        _controls.Inputs.Player.AddCallbacks(current);

        // The key is held for three frames, yet Performed is heard once: it marks a change of the
        // value, not each frame of holding.
        Keyboard.Press(Key.D);
        RunFrames(3);
        Keyboard.Release(Key.D);
        RunFrames();

        Assert.Empty(replaced.Heard);
        Assert.Equal([ActionPhase.Started, ActionPhase.Performed, ActionPhase.Cancelled], current.Heard);
    }

    [Fact]
    public void A_drag_area_sends_the_steps_of_one_finger_that_landed_on_its_side()
    {
        Spawn(
            new OnScreenDragArea
            {
                _controlPath = ControlPaths.LeftStick,
                _startDragAllowedArea = OnScreenAllowedArea.LeftSide,
                _inputScale = new Vector2(2, -1),
            }
        );
        Fingers fingers = World.Input.Fingers;
        // Finger 0 lands on the exact middle, which is not the left side, and finger 2 lands after
        // finger 1 has been taken. Finger 0 later moves to the left and still counts for nothing,
        // as the landing point decides.
        fingers.Land(0, World.Screen.Size / 2);
        fingers.Land(1, new Vector2(100, 100));
        fingers.Land(2, new Vector2(200, 100));
        RunFrames();

        fingers.Move(0, new Vector2(5, 5));
        fingers.Move(1, new Vector2(103, 104));
        fingers.Move(2, new Vector2(300, 300));
        RunFrames();
        // Finger 1 went from (100, 100) to (103, 104), a step of (3, 4), which the scale (2, -1)
        // turns into (6, -4).
        Assert.Equal(new Vector2(6, -4), _controls.GetPlayerRotationInput());

        // The finger is still down but has not moved, so there is no step to send and the rotation
        // falls back to zero.
        RunFrames();
        Assert.Equal(Vector2.Zero, _controls.GetPlayerRotationInput());
    }

    private sealed class Listener : IPlayerActions
    {
        public List<ActionPhase> Heard { get; } = [];

        public void OnMove(ActionContext context) => Heard.Add(context.Phase);

        public void OnRotate(ActionContext context) => Assert.Fail("Nothing turned.");
    }
}
