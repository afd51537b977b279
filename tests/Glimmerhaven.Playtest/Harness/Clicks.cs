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
        /// <summary>Clicks the widget of that name or text key, once it is on screen and uncovered.</summary>
        public void Click(string nameOrKey) => game.Click(game.Reach(nameOrKey));

        public void Click(Widget widget) => game.ClickAt(widget, widget.Element.ScreenRect.Center);

        /// <summary>Clicks a widget at a share of its width from its left edge; a slider, at that share of its range.</summary>
        public void ClickAcross(Widget widget, float share)
        {
            Rect rect = (widget is Slider slider ? slider.Track : widget.Element).ScreenRect;
            if (widget is Slider { RunsFromTheRight: true })
                share = 1 - share;
            game.ClickAt(widget, new Vector2(float.Lerp(rect.Min.X, rect.Max.X, share), rect.Center.Y));
        }

        /// <summary>Clicks a slider's track where it shows a value.</summary>
        public void Choose(string slider, float value)
        {
            if (game.Reach(slider) is not Slider found)
                throw new ScenarioException($"\"{slider}\" is no slider.");
            game.ClickAcross(found, (value - found.Min) / (found.Max - found.Min));
        }

        /// <summary>Presses a key and lets go of it, as a quick finger would.</summary>
        public void Press(Key key)
        {
            game.Desk.PressKey(key);
            game.Frame();
            game.Desk.ReleaseKey(key);
            game.Wait(SettlingSeconds);
        }

        public Widget Widget(string nameOrKey) =>
            game.Find(nameOrKey) ?? throw new ScenarioException($"Nothing called \"{nameOrKey}\" is on screen.");

        /// <summary>Waits until a widget with this name or text key is on screen and nothing covers it.</summary>
        public Widget Reach(string nameOrKey, float seconds = 5)
        {
            Widget? found = null;
            game.Until(
                () => (found = game.Find(nameOrKey)) is { IsWithinReach: true },
                seconds,
                $"\"{nameOrKey}\" to be within reach"
            );
            return found!;
        }

        /// <summary>Whether a widget with this name or text key can be used now.</summary>
        public bool IsWithinReach(string nameOrKey) => game.Find(nameOrKey) is { IsWithinReach: true };

        /// <summary>Presses the key of an action button on show, such as ACTION_PLACE's, as a player at the desk would.</summary>
        public void PressAction(string key)
        {
            Widget widget = game.Reach(key);
            Button button =
                widget as Button
                ?? widget.Node.GetInParents<Button>()
                ?? throw new ScenarioException($"\"{key}\" is on no button.");
            game.Expect(button.Shortcut != Key.None, $"\"{key}\" has a key");
            game.Press(button.Shortcut);
        }

        /// <summary>Clicks in play, on whatever the crosshair is on.</summary>
        public void ClickInPlay()
        {
            game.Desk.PressButton();
            game.Frame();
            game.Desk.ReleaseButton();
            game.Frame();
        }

        /// <summary>Moves the free mouse to a point of the screen and clicks there.</summary>
        public void ClickAt(Vector2 position)
        {
            game.Desk.MoveMouseTo(position);
            game.Frame();
            game.Desk.PressButton();
            game.Frame();
            game.Desk.ReleaseButton();
            game.Wait(SettlingSeconds);
        }

        private void ClickAt(Widget widget, Vector2 position)
        {
            game.Expect(widget.IsWithinReach, $"{widget} can be reached");
            game.ClickAt(position);
        }
    }
}
