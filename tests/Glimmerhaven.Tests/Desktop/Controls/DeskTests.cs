/*
 * Feeds mouse, keys, gamepad sticks, touches and changes of focus into a Desk, then reads what the
 * world's input and the PlayerInputSystem make of them. Input is given first and a frame run after
 * it, since movement, rotation and pointer state are read per frame. Much of this turns on whether
 * the mouse is captured: then clicks land at the crosshair and motion turns the player, while a
 * freed pointer acts as a finger. Tab switches between the two. TurnForOneFrame turns one frame's
 * rotation input into degrees.
 */
using Glimmerhaven.Desktop.Controls;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Core.Input;
using Glimmerhaven.Game.UI.Controls;

namespace Glimmerhaven.Tests.Desktop.Controls;

public sealed class DeskTests : WorldTest
{
    private readonly PlayerInputSystem _controls;
    private readonly Desk _desk;

    public DeskTests()
    {
        _controls = Spawn(new PlayerInputSystem());
        _desk = new Desk(World);
        RunFrames();
    }

    private Pointer Pointer => World.Input.Pointer;

    [Theory]
    [InlineData(false, 30, 1f)]
    [InlineData(false, 240, 0.5f)]
    [InlineData(true, 4, 2f)]
    [InlineData(true, 144, 1f)]
    public void Mouse_and_gamepad_turn_alike_in_both_layouts_at_any_frame_rate(bool byDrag, int rate, float sensitivity)
    {
        _controls.ChangeControllerType(byDrag);
        _controls.ChangeRotationSensitivity(sensitivity);
        int drags = 0;
        ControllerRotationAreaUI.e_OnPlayerRotationControllerDrag.Add(_ => drags++);

        // A very large and a very small movement within one frame: both must come through in full,
        // neither capped nor lost.
        _desk.MoveMouseBy(new Vector2(3000, 0));
        _desk.MoveMouseBy(new Vector2(0, -1));
        Vector2 turned = TurnForOneFrame(rate);
        Assert.Equal(0.1f * sensitivity, _desk.DegreesPerCount);
        // Degrees divided by degrees per count give the counts back. At sensitivity 0.5 a count is
        // 0.05 degrees, so 3000 counts turn 150.
        Assert.Equal(3000, turned.X / _desk.DegreesPerCount, 0.01f);
        Assert.Equal(-1, turned.Y / _desk.DegreesPerCount, 0.01f);
        // Mouse motion is used up by the frame that reads it, so the next one turns nobody.
        Assert.Equal(Vector2.Zero, TurnForOneFrame(rate));

        _desk.TiltSticks(left: Vector2.Zero, right: Vector2.UnitX);
        // A stick gives a speed and not a distance, so the turn is divided by the frame's time.
        // Full tilt is 120 degrees a second at sensitivity 1, at each frame rate.
        Assert.Equal(120 * sensitivity, TurnForOneFrame(rate).X / World.Clock.Delta, 0.01f);
        // Two drag events over three frames, in both layouts; the frame without input must not add
        // one.
        Assert.Equal(2, drags);
    }

    [Fact]
    public void Motion_while_time_stands_still_or_the_pointer_is_free_turns_nobody()
    {
        World.Clock.Scale = 0;
        _desk.MoveMouseBy(new Vector2(50, 0));
        Assert.Equal(Vector2.Zero, TurnForOneFrame(60));

        World.Clock.Scale = 1;
        Tap(Key.Tab);
        _desk.MoveMouseBy(new Vector2(50, 0));
        Assert.Equal(Vector2.Zero, TurnForOneFrame(60));
    }

    [Fact]
    public void A_captured_click_is_at_the_crosshair_and_no_finger_until_tab_frees_the_pointer()
    {
        // While the mouse is captured this position is ignored, and the click below still lands in
        // the middle of the screen.
        _desk.MoveMouseTo(new Vector2(10, 20));
        _desk.PressButton();
        RunFrames();
        Assert.True(Pointer.WentDown && Pointer.IsAtCrosshair);
        Assert.Equal(World.Screen.Size / 2, Pointer.Position);
        Assert.True(World.Input.Fingers.All.IsEmpty);

        // The button is still down here. Freeing the pointer must end the captured press, and must
        // not carry it over as a finger.
        Tap(Key.Tab);
        RunFrames();
        Assert.True(Pointer.WentUp && World.Input.Fingers.All.IsEmpty);

        _desk.ReleaseButton();
        _desk.MoveMouseTo(new Vector2(10, 20));
        _desk.PressButton();
        RunFrames();
        Assert.True(Pointer.WentDown && !Pointer.IsAtCrosshair);
        Assert.Equal(new Vector2(10, 20), Pointer.Position);

        Tap(Key.Tab);
        RunFrames();
        // Capturing again cancels the finger and does not lift it, so a press begun on a button
        // need not count as a tap.
        Assert.True(Pointer.WentUp && World.Input.Fingers.All[0].WasCancelled);
    }

    [Fact]
    public void Touching_the_screen_frees_the_pointer_until_the_mouse_is_used_again()
    {
        // The touch begins and ends before a frame has run, and even so short a one must free the
        // pointer.
        _desk.Touch(7, new Vector2(10, 20));
        _desk.EndTouch(7);
        RunFrames(3);
        Assert.False(_desk.IsMouseCaptured);
        Assert.True(World.Input.IsTouchScreenInUse);

        _desk.MoveMouseTo(new Vector2(30, 40));
        // Capture returns with the mouse movement itself, before another frame is run.
        Assert.True(_desk.IsMouseCaptured);
        Assert.False(World.Input.IsTouchScreenInUse);
    }

    [Fact]
    public void A_pads_left_stick_walks_and_its_right_stick_turns()
    {
        _desk.TiltSticks(left: Vector2.UnitY, right: Vector2.Zero);
        RunFrames();
        Assert.Equal(
            (Vector2.UnitY, Vector2.Zero),
            (_controls.GetPlayerMovementInput(), _controls.GetPlayerRotationInput())
        );

        _desk.TiltSticks(left: Vector2.Zero, right: Vector2.UnitX);
        RunFrames();
        Assert.Equal(Vector2.Zero, _controls.GetPlayerMovementInput());
        Assert.True(_controls.GetPlayerRotationInput().X > 0);
    }

    [Fact]
    public void Leaving_with_alt_and_tab_lets_go_of_everything_and_keeps_the_mode()
    {
        _desk.PressKey(Key.W);
        _desk.PressButton();
        _desk.TiltSticks(Vector2.One, Vector2.One);
        RunFrames();
        // Tab alone would switch the pointer's mode, but with Alt held it belongs to the system's
        // window switching, so the mouse must be captured again on return.
        _desk.PressKey(Key.Alt);
        _desk.PressKey(Key.Tab);

        _desk.SetFocus(false);
        Assert.False(_desk.IsMouseCaptured);
        // No key, button or stick was let go by hand, so the zeros below can come only from the
        // loss of focus.
        _desk.SetFocus(true);
        RunFrames();

        Assert.True(_desk.IsMouseCaptured && Pointer.WentUp);
        Assert.False(World.Input.Keyboard.IsHeld(Key.Alt));
        Assert.Equal(Vector2.Zero, _controls.GetPlayerMovementInput());
        Assert.Equal(Vector2.Zero, _controls.GetPlayerRotationInput());
    }

    [Fact]
    public void Letters_typed_into_a_text_field_do_not_walk()
    {
        Node node = Spawn(new Element { Size = new Vector2(100) }, Spawn(new CanvasRoot()).Node).Node;
        TextField field = node.Add(new TextField { Label = node.Add(new Label()) });
        RunFrames();
        field.Focus();

        // A key press reaches the desk in two ways, as a key and as text. With the field in focus
        // the text must arrive and the key must not move the player.
        _desk.PressKey(Key.W);
        _desk.Type("w");
        RunFrames();

        Assert.Equal("w", field.Text);
        Assert.Equal(Vector2.Zero, _controls.GetPlayerMovementInput());
    }

    [Fact]
    public void Walking_and_turning_make_no_garbage()
    {
        _desk.PressKey(Key.W);
        // One round before measuring, so that work done only on the first use is not counted.
        Steer();

        // Garbage made every frame shows in each of them; the runtime's own one-off work, in a frame or two at most.
        int framesWithGarbage = 0;
        for (int i = 0; i < 50; i++)
        {
            // The counter covers only the current thread, so work on other threads does not
            // disturb the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Steer();
            if (GC.GetAllocatedBytesForCurrentThread() > before)
                framesWithGarbage++;
        }
        Assert.InRange(framesWithGarbage, 0, 2);

        void Steer()
        {
            _desk.MoveMouseBy(Vector2.One);
            _desk.TiltSticks(Vector2.Zero, Vector2.UnitX);
            TurnForOneFrame(60);
        }
    }

    /// <summary>
    /// Presses and releases with no frame between, so a key must take effect even when it is never
    /// seen held.
    /// </summary>
    private void Tap(Key key)
    {
        _desk.PressKey(key);
        _desk.ReleaseKey(key);
    }

    /// <summary>The degrees that the player's body makes of one frame's input.</summary>
    private Vector2 TurnForOneFrame(int framesPerSecond)
    {
        World.RunFrame(1f / framesPerSecond);
        // Rotation input is a rate, so multiplying by the clock's own delta gives the degrees of
        // this frame.
        return _controls.GetPlayerRotationInput() * _controls.RotationInputSensitivity * World.Clock.Delta;
    }
}
