using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>How the scripted player works the interface: it finds what it wants on screen and clicks it, or presses keys.</summary>
internal static class Clicks
{
    /// <summary>Long enough for a button's bounce and a view's fade, which run on real time.</summary>
    private const float SettlingSeconds = 0.3f;

    extension(Playthrough game)
    {
        /// <summary>Clicks the widget of that name or words, which must be on screen and uncovered.</summary>
        public void Click(string nameOrText) => game.Click(game.Widget(nameOrText));

        public void Click(Widget widget) => game.ClickAt(widget, widget.Element.ScreenRect.Center);

        /// <summary>Clicks a widget at a share of its width from its left edge; a slider, at that share of its track.</summary>
        public void ClickAcross(Widget widget, float share)
        {
            Rect rect = (widget is Slider slider ? slider.Track : widget.Element).ScreenRect;
            game.ClickAt(widget, new Vector2(float.Lerp(rect.Min.X, rect.Max.X, share), rect.Center.Y));
        }

        /// <summary>Presses a key and lets go of it, as a quick finger would.</summary>
        public void Press(Key key)
        {
            game.Desk.PressKey(key);
            game.Frame();
            game.Desk.ReleaseKey(key);
            game.Wait(SettlingSeconds);
        }

        public Widget Widget(string nameOrText) =>
            game.World.Canvas.FindWidget(nameOrText)
            ?? throw new ScenarioException($"Nothing called \"{nameOrText}\" is on screen.");

        private void ClickAt(Widget widget, Vector2 position)
        {
            game.Expect(widget.IsWithinReach, $"{widget} can be reached");
            game.Desk.MoveMouseTo(position);
            game.Frame();
            game.Desk.PressButton();
            game.Frame();
            game.Desk.ReleaseButton();
            game.Wait(SettlingSeconds);
        }
    }
}
