using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Input;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// Plays the hideout on a touch screen alone: walks and turns with the two on-screen sticks, then with the walking
/// stick and a finger dragged over the screen, and sees that the sticks keep clear of the money and the action buttons.
/// </summary>
internal sealed class TouchScenario() : Scenario("touch")
{
    private const long WalkingThumb = 1;
    private const long TurningThumb = 2;

    /// <summary>How far the knob goes for a full tilt, in layout units.</summary>
    private const float StickTravel = 50;

    /// <summary>Near enough ahead, in degrees, to stop turning.</summary>
    private const float OnCourse = 2;

    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        game.Expect(!IsShown(game, "Walking stick"));

        // The sticks stay away until the screen is touched, here at the top, where nothing lies.
        game.TapScreen(new Vector2(game.World.Screen.Width / 2f, game.World.Screen.Height * 0.9f));
        game.Wait(0.3f);

        // A new game starts with the walking stick and a drag over the rest of the screen.
        ExpectSticksClearOfTheHud(game, "Walking stick");
        game.Expect(!IsShown(game, "Turning stick"));
        game.Shot("stick-and-drag");
        WalkForward(game);
        Turn(game, byDrag: true, right: 90);
        WalkTo(game, new Vector3(7.5f, 0, 2.8f), byDrag: true);
        game.Shot("at-the-kitchen");

        SwitchToTwoSticks(game);
        ExpectSticksClearOfTheHud(game, "Walking stick", "Turning stick");
        game.Shot("two-sticks");
        Turn(game, byDrag: false, right: -60);
        WalkTo(game, new Vector3(10.5f, 0, 2.8f), byDrag: false);
        WalkTo(game, new Vector3(12.4f, 0, 2.8f), byDrag: false);
        game.Shot("kitchen");
    }

    /// <summary>Opens the settings with a finger, picks the layout of two sticks and closes them again.</summary>
    private static void SwitchToTwoSticks(Playthrough game)
    {
        foreach (string button in new[] { "Gear", "SETTINGS_TWO_STICKS", "SETTINGS_DONE" })
        {
            game.TapScreen(game.Reach(button).Element.ScreenRect.Center);
            game.Wait(0.4f);
        }
        game.Expect(PlayerInputSystem.Instance.IsAlternativeRotationControllerEnabled == false);
        game.Expect(!game.World.Canvas.NeedsPointer);
    }

    private static void WalkForward(Playthrough game)
    {
        Vector3 from = game.Feet;
        bool isPictured = false;
        game.Press(
            WalkingThumb,
            RestOf(game, "Walking stick"),
            new Vector2(0, Travel(game)),
            () =>
            {
                float walked = Vector3.Distance(from, game.Feet);
                if (walked > 0.6f && !isPictured)
                {
                    game.Shot("walking");
                    isPictured = true;
                }
                return walked < 1.2f;
            },
            seconds: 1,
            "walking forwards with the stick"
        );
    }

    /// <summary>Turns to the right by some degrees, or to the left by fewer than none.</summary>
    private static void Turn(Playthrough game, bool byDrag, float right)
    {
        Vector3 ahead = game.Feet + Quaternion.Euler(0, right, 0) * game.Player.Node.Forward;
        float yaw = game.Player.Node.Rotation.EulerAngles.Y;
        Steering steering = new(game, byDrag);
        game.Until(() => !steering.Steer(game.BearingOf(ahead)), seconds: 3, $"turning right by {right} degrees");
        steering.Stop();
        float turned = Scalar.Wrap(game.Player.Node.Rotation.EulerAngles.Y - yaw + 180, 360) - 180;
        game.Expect(MathF.Abs(turned - right) < OnCourse * 2);
    }

    /// <summary>Holds the walking stick forwards and steers with the other thumb until the player stands there.</summary>
    private static void WalkTo(Playthrough game, Vector3 point, bool byDrag)
    {
        using var _ = game.Reporting(() => $"the player stood at {game.Feet}");
        Steering steering = new(game, byDrag);
        game.Until(() => !steering.Steer(game.BearingOf(point)), seconds: 3, $"facing {point}");
        game.PutFinger(WalkingThumb, RestOf(game, "Walking stick"));
        game.SlideFinger(WalkingThumb, game.FingerAt(WalkingThumb) + new Vector2(0, Travel(game)));
        game.Until(
            () =>
            {
                steering.Steer(game.BearingOf(point));
                return Vector3.Distance(game.Feet.Flat, point.Flat) < 0.25f;
            },
            seconds: 6,
            $"walking to {point}"
        );
        game.LiftFinger(WalkingThumb);
        steering.Stop();
    }

    private static void ExpectSticksClearOfTheHud(Playthrough game, params string[] sticks)
    {
        Rect screen = new(Vector2.Zero, game.World.Screen.Size);
        Rect money = RectOf(game, "Money");
        // However many action buttons there are, and however long their names, they stay in one row along the bottom.
        ActionsScreen actions = game
            .World.Scenes.Roots.SelectMany(root => root.Tree())
            .Select(node => node.Get<ActionsScreen>())
            .OfType<ActionsScreen>()
            .Single();
        float rowBottom = actions.ActionContainer.Require<Element>().ScreenRect.Min.Y;
        float buttonHeight = actions.ActionButtons[0].Node.Require<Element>().Size.Y * game.World.Canvas.PixelsPerUnit;
        Rect actionRow = new(new Vector2(0, rowBottom), new Vector2(screen.Max.X, rowBottom + buttonHeight));
        foreach (string stick in sticks)
        {
            Rect rest = RectOf(game, stick);
            game.Expect(IsShown(game, stick));
            game.Expect(screen.Contains(rest));
            game.Expect(rest.Intersection(money).IsEmpty);
            game.Expect(rest.Intersection(actionRow).IsEmpty);
        }
    }

    /// <summary>Whether a part of the touch controls is on show, and they have faded all the way in.</summary>
    private static bool IsShown(Playthrough game, string name) =>
        ActiveNode(game, name)?.Get<Element>() is { IsVisible: true }
        && ActiveNode(game, "Touch controls")?.Get<Group>() is { Alpha: 1 };

    private static Vector2 RestOf(Playthrough game, string stick) => RectOf(game, stick).Center;

    private static Rect RectOf(Playthrough game, string name) =>
        ActiveNode(game, name)?.Require<Element>().ScreenRect
        ?? throw new ScenarioException($"Nothing called {name} is on the screen.");

    private static Node? ActiveNode(Playthrough game, string name) =>
        game
            .World.Scenes.Roots.SelectMany(root => root.Tree())
            .FirstOrDefault(node => node.Name == name && node.IsActive);

    /// <summary>A full tilt of a stick, in the screen's pixels.</summary>
    private static float Travel(Playthrough game) => StickTravel * game.World.Canvas.PixelsPerUnit;

    /// <summary>The thumb that turns the player: on the turning stick, or dragging over the right of the screen.</summary>
    private sealed class Steering(Playthrough game, bool byDrag)
    {
        /// <summary>Pixels of drag for each degree off course, and the most in one frame.</summary>
        private const float DragPerDegree = 0.8f;
        private const float MostDrag = 14;

        private Vector2 _rest;
        private bool _isDown;

        /// <summary>Moves the thumb for one frame to turn towards a bearing; false once on course.</summary>
        public bool Steer(float bearing)
        {
            if (!_isDown)
                PutDown();
            if (byDrag)
            {
                Vector2 at = game.FingerAt(TurningThumb);
                float step = Math.Clamp(bearing * DragPerDegree, -MostDrag, MostDrag);
                // A thumb that reaches the edge of its half lifts and starts again from the middle.
                if (at.X + step < game.World.Screen.Width * 0.55f || at.X + step > game.World.Screen.Width * 0.95f)
                {
                    Stop();
                    return true;
                }
                game.Desk.MoveTouch(TurningThumb, at + new Vector2(step, 0));
            }
            else
            {
                // The least tilt is enough to carry the knob out of the dead zone in which a finger only taps.
                float tilt =
                    MathF.Abs(bearing) < OnCourse / 2
                        ? 0
                        : MathF.CopySign(Math.Clamp(MathF.Abs(bearing) / 30, 0.25f, 1), bearing);
                game.Desk.MoveTouch(TurningThumb, _rest + new Vector2(tilt * Travel(game), 0));
            }
            return MathF.Abs(bearing) > OnCourse;
        }

        public void Stop()
        {
            if (!_isDown)
                return;
            game.LiftFinger(TurningThumb);
            _isDown = false;
        }

        private void PutDown()
        {
            Vector2 screen = game.World.Screen.Size;
            _rest = byDrag ? new Vector2(screen.X * 0.75f, screen.Y * 0.5f) : RestOf(game, "Turning stick");
            game.PutFinger(TurningThumb, _rest);
            _isDown = true;
        }
    }
}
