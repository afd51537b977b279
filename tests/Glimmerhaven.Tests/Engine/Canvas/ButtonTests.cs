/*
 * Checks which widget receives a tap or a key press, and when views and text fields take input for
 * themselves. The constructor puts a button on an overlay with the shortcut E, counts its clicks
 * in _clicks and runs frames so that it has a place on screen before it is tapped. Tests then
 * change the scene, send input through CanvasTest's helpers or World.Input, and compare the
 * counts.
 */
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;

namespace Glimmerhaven.Tests.Engine.Canvas;

public sealed class ButtonTests : CanvasTest
{
    private readonly View _screen;
    private readonly Button _button;
    private int _clicks;

    public ButtonTests()
    {
        _screen = Root.Overlay("Screen", startsShown: true);
        _button = _screen.Button(Caption.Plain("Go"), () => _clicks++, bounces: false).WithKey(Key.E);
        RunFrames();
    }

    /// <summary>
    /// One tap and one key press follow each obstacle: 2 means both clicked, 1 that only the tap
    /// did, 0 neither. A modal covers the button, while a plain panel over it does not. A group
    /// that lets the pointer through also puts the button beyond the key.
    /// </summary>
    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("disabled", 0)]
    [InlineData("inactive", 0)]
    [InlineData("covered", 0)]
    [InlineData("under a picture", 2)]
    [InlineData("hiding", 0)]
    [InlineData("group disabled", 0)]
    [InlineData("group lets through", 0)]
    [InlineData("key not allowed", 1)]
    public void A_finger_and_a_key_click_only_a_button_within_reach(string obstacle, int clicks)
    {
        Action? change = obstacle switch
        {
            "disabled" => () => _button.IsInteractable = false,
            "inactive" => () => _screen.Inactive(),
            "covered" => () => Root.Modal("Cover", startsShown: true),
            "under a picture" => () => Root.Panel("Picture").Filling(),
            "hiding" => HideSlowly,
            "group disabled" => () => _screen.Node.Add(new Group { IsInteractable = false }),
            "group lets through" => () => _screen.Node.Add(new Group { BlocksPointer = false }),
            "key not allowed" => () => _button.AllowsShortcut = () => false,
            _ => null,
        };
        change?.Invoke();
        RunFrames();

        Tap(_button);
        Press(Key.E);
        Assert.Equal(clicks, _clicks);

        void HideSlowly()
        {
            // Ten seconds keep the view in the middle of hiding while the tap and the key arrive.
            _screen.Seconds = 10;
            _screen.Hide();
        }
    }

    [Fact]
    public void A_finger_that_slides_off_or_is_taken_away_clicks_nothing()
    {
        Drag(RectOf(_button).Center, new Vector2(300, 0));
        // The finger is down on the button when it is cancelled, so the button must drop its
        // pressed state without a click.
        World.Input.Fingers.Land(1, RectOf(_button).Center);
        World.Input.Fingers.Cancel(1);
        Settle();

        Assert.Equal((0, false), (_clicks, _button.IsPressed));
    }

    [Fact]
    public void A_key_presses_only_the_frontmost_button_and_enter_the_focused_one()
    {
        int front = 0;
        // Added to the root after the screen, so it lies in front, and it shares the key E with
        // the first button.
        Root.Button(Caption.Plain("Front"), () => front++).At(Anchor.Top).WithKey(Key.E);
        _button.Focus();
        RunFrames();

        Press(Key.E);
        Assert.Equal((0, 1), (_clicks, front));
        // Enter goes to the button that has the focus, although it is not the frontmost.
        Press(Key.Enter);
        Assert.Equal((1, 1), (_clicks, front));
        Assert.Same(_button, World.Canvas.FindWidget("Go"));
    }

    [Fact]
    public void A_text_field_keeps_the_keys_until_editing_ends()
    {
        TextField field = Root.TextField("Code").At(Anchor.Top).Wide(200);
        List<string> ended = [];
        field.EditingEnded.Add(ended.Add);
        RunFrames();

        Tap(field);
        World.Input.Keyboard.Type("<b>ex");
        // The press neither clicks the button nor adds a letter: text comes only through Type.
        // Backspace then removes the x, and the tag-like characters stay as typed.
        Press(Key.E);
        Press(Key.Backspace);
        Press(Key.Enter);
        Assert.Equal(["<b>e"], ended);
        Assert.Equal((0, false), (_clicks, World.Canvas.IsTyping));

        Tap(field);
        // One tap does two things: it ends the editing, the second end on the list, and clicks the
        // button.
        Tap(_button);
        Assert.Equal((2, 1), (ended.Count, _clicks));
    }

    [Fact]
    public void A_modal_needs_the_pointer_and_is_hit_only_until_it_begins_to_hide()
    {
        // With the world's clock stopped, showing and hiding must still run to their end.
        World.Clock.Scale = 0;
        View modal = Root.Modal("Modal");
        List<string> heard = [];
        modal.Shown.Add(() => heard.Add("shown"));
        modal.Hidden.Add(() => heard.Add("hidden"));
        List<Node> hits = [];

        modal.Show();
        Settle();
        World.Canvas.HitsAt(RectOf(_button).Center, hits);
        // Hits are listed from front to back, and the button below is still among them.
        Assert.Equal([modal.Node, _button.Node], hits);
        Assert.True(World.Canvas.NeedsPointer);

        modal.Hide();
        // Runs just far enough for hiding to begin; the pointer and the button are released now,
        // before the hidden event is heard.
        RunFrames();
        Assert.Equal((ViewState.Hiding, false), (modal.State, World.Canvas.NeedsPointer));
        Assert.True(_button.IsWithinReach);
        Settle();
        Assert.Equal(["shown", "hidden"], heard);
    }
}
