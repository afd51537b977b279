/*
 * Drives the keyboard, fingers, pointer and left stick as the platform would, and checks what the
 * game sees of them. Key, text and finger reports made between frames are queued, and RunFrames
 * lets the devices take in the next part, so the tests report first, run a frame and then read the
 * state. The stick is read straight after its report.
 */
using Glimmerhaven.Engine.Input;

namespace Glimmerhaven.Tests.Engine.Input;

public sealed class InputDevicesTests : WorldTest
{
    private Keyboard Keyboard => World.Input.Keyboard;

    private Fingers Fingers => World.Input.Fingers;

    private Pointer Pointer => World.Input.Pointer;

    [Fact]
    public void Presses_shorter_than_a_frame_all_count_as_down_and_then_up()
    {
        // Eight reports come in before any frame runs. Each change of state gets a frame of its
        // own, so two taps take four frames: down, up, down, up.
        for (int i = 0; i < 2; i++)
        {
            Keyboard.Press(Key.E);
            Keyboard.Release(Key.E);
            Fingers.Land(0, new Vector2(10, 10));
            Fingers.Lift(0);
        }

        foreach (bool isDown in new[] { true, false, true, false })
        {
            RunFrames();
            Assert.Equal(
                (isDown, isDown, !isDown),
                (Keyboard.WentDown(Key.E), Keyboard.IsHeld(Key.E), Keyboard.WentUp(Key.E))
            );
            Assert.Equal((isDown, isDown, !isDown), (Pointer.WentDown, Pointer.IsHeld, Pointer.WentUp));
        }
    }

    [Fact]
    public void Text_and_editing_keys_keep_their_order_and_a_repeat_is_no_new_press()
    {
        Keyboard.Type("12");
        Keyboard.Press(Key.Backspace);
        Keyboard.Type("3");
        Keyboard.Press(Key.Backspace);

        // A stroke after text waits for the next frame, while text after a stroke may share its
        // frame. So "12" comes alone, then Backspace with "3", then the second Backspace, which is
        // a stroke but no press because the key was not released in between.
        List<(string, int, bool)> frames = [];
        for (int i = 0; i < 3; i++)
        {
            RunFrames();
            frames.Add((Keyboard.Typed.ToString(), Keyboard.Strokes.Length, Keyboard.WentDown(Key.Backspace)));
        }

        Assert.Equal([("12", 0, false), ("3", 1, true), ("", 1, false)], frames);
    }

    [Fact]
    public void The_pointer_stays_with_the_first_finger_and_is_lifted_where_that_is()
    {
        Fingers.Land(0, new Vector2(10, 10));
        RunFrames();
        Fingers.Land(1, new Vector2(500, 500));
        Fingers.Move(0, new Vector2(20, 10));
        RunFrames();
        Assert.False(Pointer.WentDown);

        // The move and the lift reach the same frame, and the position must still be the last one,
        // (30, 10), not that of the second finger.
        Fingers.Move(0, new Vector2(30, 10));
        Fingers.Lift(0);
        RunFrames();
        Assert.True(Pointer.WentUp);
        Assert.Equal(new Vector2(30, 10), Pointer.Position);

        // The second finger is still down, yet it does not take over the pointer.
        RunFrames();
        Assert.False(Pointer.IsHeld);
    }

    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.55f, 0.5f)]
    [InlineData(1.3f, 1)]
    public void A_stick_rises_evenly_from_its_dead_zone_to_full_tilt(float reported, float expected)
    {
        // (0.6, -0.8) has length 1, so the number reported is the tilt itself. A tilt of 1.3 is
        // cut to 1, and the direction is kept throughout.
        World.Input.LeftStick.Report(new Vector2(0.6f, -0.8f) * reported);

        Assert.True(Vector2.Distance(new Vector2(0.6f, -0.8f) * expected, World.Input.LeftStick.Value) < 1e-4f);
    }
}
