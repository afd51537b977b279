using Glimmerhaven.Engine.Canvas.Widgets;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>How the scripted player works a screen: it finds a widget by its name or words and uses the mouse on it.
/// </summary>
internal static class Pointing
{
    extension(Playthrough game)
    {
        /// <summary>Waits until a widget with this name or these words is on screen and nothing covers it.</summary>
        public Widget Reach(string nameOrText, float seconds = 5)
        {
            Widget? found = null;
            game.Until(
                () => (found = game.World.Canvas.FindWidget(nameOrText)) is { IsWithinReach: true },
                seconds,
                $"\"{nameOrText}\" to be within reach"
            );
            return found!;
        }

        /// <summary>Whether a widget with this name or these words can be used now.</summary>
        public bool IsWithinReach(string nameOrText) =>
            game.World.Canvas.FindWidget(nameOrText) is { IsWithinReach: true };

        public void Click(string nameOrText) => game.ClickAt(game.Reach(nameOrText).Element.ScreenRect.Center);

        /// <summary>Clicks a slider's track where it shows a value.</summary>
        public void Choose(string slider, float value)
        {
            if (game.Reach(slider) is not Slider found)
                throw new ScenarioException($"\"{slider}\" is no slider.");
            Rect track = found.Track.ScreenRect;
            float share = (value - found.Min) / (found.Max - found.Min);
            game.ClickAt(new Vector2(track.Min.X + track.Size.X * share, track.Center.Y));
        }

        /// <summary>Moves the free mouse to a point of the screen and clicks there.</summary>
        public void ClickAt(Vector2 point)
        {
            game.Desk.MoveMouseTo(point);
            game.Frame();
            game.Desk.PressButton();
            game.Frame();
            game.Desk.ReleaseButton();
            game.Wait(0.2f);
        }
    }
}
