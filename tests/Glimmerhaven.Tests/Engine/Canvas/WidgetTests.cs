/*
 * Works the canvas widgets by simulated taps, drags, wheel turns and key presses, and checks their
 * values, callbacks and reach. Each test builds its widgets under `Root` and runs frames before
 * the first gesture, then acts on them where they lie on screen.
 */
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;

namespace Glimmerhaven.Tests.Engine.Canvas;

public sealed class WidgetTests : CanvasTest
{
    [Fact]
    public void Exactly_one_tab_stays_chosen()
    {
        ToggleGroup tabs = Root.Tabs();
        Toggle[] all = [tabs.Tab(Caption.Plain("Tools")), tabs.Tab(Caption.Plain("Cars"))];
        List<string> heard = [];
        foreach (Toggle tab in all)
            tab.Changed.Add(isOn => heard.Add($"{tab.Node.Name} {isOn}"));
        RunFrames();

        Tap(all[1]);
        Tap(all[1]);
        // The tab given up is heard before the one chosen, and the second tap on the chosen tab
        // adds nothing.
        Assert.Equal(["Tools False", "Cars True"], heard);
        Assert.Same(all[1], tabs.Chosen);
    }

    [Fact]
    public void A_slider_follows_the_finger_in_steps_and_stops_at_its_ends()
    {
        Slider slider = Root.Slider("Age", min: 10, max: 20, step: 1).Wide(224);
        RunFrames();

        // The middle of 10 to 20 is 15, and 43 to the right of it is about two steps of a slider
        // 224 wide, hence 17. The 80 across the track makes no difference.
        Drag(RectOf(slider).Center, new Vector2(43, 80));
        Assert.Equal(17, slider.Value);
        Assert.Equal(680, slider.Handle?.ScreenRect.Center.X ?? 0, 0.01f);
        Drag(RectOf(slider).Center, new Vector2(-500, 0));
        Assert.Equal(10, slider.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_list_scrolls_by_drag_wheel_and_bar_without_clicking_its_buttons(bool bounces)
    {
        int clicks = 0;
        ScrollView list = Root.ScrollList("List", spacing: 2).Sized(300, 200);
        Button[] buttons =
        [
            .. Enumerable
                .Range(0, 40)
                .Select(i => list.Content.Button(Caption.Plain($"{i}"), () => clicks++, bounces: bounces)),
        ];
        RunFrames();
        Assert.False(buttons[5].IsWithinReach);

        Drag(RectOf(buttons[2]).Center, new Vector2(0, 100));
        // The least allowed, 110, is more than the 100 dragged, so the list has to run on past the
        // finger's own movement.
        Assert.InRange(list.Position, 110, 400);

        World.Input.Pointer.Hover(RectOf(list).Center);
        World.Input.RollWheel(20);
        RunSeconds(1);
        Assert.Equal(0, list.Position);

        // Takes hold 7 in from the side, where the bar is, and pulls further than the list's
        // height of 200, so the position must stop exactly at `Range`. No gesture so far may have
        // counted as a click.
        Drag(RectOf(list).Max - new Vector2(7, 10), new Vector2(0, -300));
        Assert.Equal((list.Range, 0), (list.Position, clicks));

        list.ScrollTo(buttons[20].Element);
        RunFrames();
        Tap(buttons[20]);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_dropdown_opens_on_screen_and_closes_on_a_choice_or_escape()
    {
        int escapes = 0;
        Root.Button(Caption.Plain("Back"), () => escapes++).WithKey(Key.Escape);
        Dropdown dropdown = Root.Dropdown("Level", "Flat", "Motel", "Diner").At(Anchor.Bottom).Wide(200);
        RunFrames();

        Tap(dropdown);
        Widget option = Assert.IsType<Toggle>(World.Canvas.FindWidget("Diner"));
        Assert.True(option.IsWithinReach);
        Tap(option);
        Assert.Equal((2, "Diner"), (dropdown.Value, dropdown.Caption.Text));

        Tap(dropdown);
        // The Back button answers to the same key, so `escapes` staying at 0 shows that the open
        // dropdown took the press for itself.
        Press(Key.Escape);
        Assert.Equal((0, null), (escapes, World.Canvas.FindWidget("Motel")));
    }
}
