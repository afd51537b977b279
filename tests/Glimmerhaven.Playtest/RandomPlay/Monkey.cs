/*
 * Drives a playthrough with weighted random actions. The caller repeats Act, which rolls once,
 * picks a kind of action and carries it out through the game's desk or the playthrough's helpers,
 * stepping frames as it goes. One seeded generator feeds each choice here and is shared with
 * Outings, so adding, removing or reordering a draw changes everything that follows for the same
 * seed. Notes of the latest actions are kept for failure reports.
 */
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;

namespace Glimmerhaven.Playtest.RandomPlay;

/// <summary>
/// A player who presses whatever comes to hand: keys, the mouse, buttons on show, and now and then looks away from the
/// window or sets out for a place (<see cref="Outings"/>). Its choices come from its own seed, so that a run repeats.
/// </summary>
internal sealed class Monkey(Playthrough game, int seed)
{
    private static readonly Key[] Walking = [Key.W, Key.A, Key.S, Key.D];

    private static readonly Key[] Pressing =
    [
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
        Key.Digit5,
        Key.Digit6,
        Key.Digit7,
        Key.E,
        Key.Q,
        Key.R,
        Key.F,
        Key.Enter,
        Key.Escape,
        Key.Tab,
        Key.Backspace,
        Key.Period,
        Key.Digit0,
        Key.Space,
    ];

    private readonly Random _chance = new(seed);
    private readonly Queue<string> _recent = [];
    private Outings? _outings;

    /// <summary>The trips made and tried, by place.</summary>
    public string Trips => _outings?.Summary ?? "";

    /// <summary>What it did last, oldest first, for a failure's report.</summary>
    public IEnumerable<string> Recent => _recent;

    /// <summary>Does one random thing, which takes from a frame to some seconds of play.</summary>
    public void Act()
    {
        // Made on the first action and then kept, since it holds the tally of trips that Trips
        // reports.
        _outings ??= new Outings(game, _chance);
        int roll = _chance.Next(100);
        // Each bound is cumulative, so a case's share is its bound less the one before: walking
        // gets 30 in 100, turning 10, and the default, an outing, the last 5.
        switch (roll)
        {
            case < 30:
                Walk();
                break;
            case < 40:
                Turn();
                break;
            case < 52:
                ClickInPlay();
                break;
            case < 64:
                PressKey();
                break;
            case < 78:
                ClickAButton();
                break;
            case < 84:
                ClickAnywhere();
                break;
            case < 86:
                LookAway();
                break;
            case < 88:
                Roll();
                break;
            case < 95:
                Wait();
                break;
            default:
                // The note is written when the trip is over, so its time is that of the end; a
                // trip that throws out of SetOut leaves no note.
                Note(_outings.SetOut());
                break;
        }
    }

    private void Walk()
    {
        Key key = Walking[_chance.Next(Walking.Length)];
        // One walk in three holds a second key, which may be the opposite one or the same one
        // again.
        Key? with = _chance.Next(3) == 0 ? Walking[_chance.Next(Walking.Length)] : null;
        float seconds = Between(0.2f, 3);
        float turning = Between(-3, 3);
        Note($"walk {key}{(with is { } also ? $"+{also}" : "")} for {seconds:0.0} s");
        game.Desk.PressKey(key);
        if (with is { } second)
            game.Desk.PressKey(second);
        for (float left = seconds; left > 0; left -= Playthrough.FrameTime)
        {
            // The turn is in degrees for each frame, up to 3 either way, and is divided into mouse
            // counts because the desk takes raw movement.
            game.Desk.MoveMouseBy(new Vector2(turning / game.Desk.DegreesPerCount, 0));
            game.Frame();
        }
        game.Desk.ReleaseKey(key);
        if (with is { } released)
            game.Desk.ReleaseKey(released);
        game.Frame();
    }

    private void Turn()
    {
        (float right, float down) = (Between(-180, 180), Between(-40, 40));
        Note($"turn {right:0} right, {down:0} down");
        // The upper bound is exclusive, so a turn is spread over 1 to 19 frames.
        game.Turn(right, down, frames: _chance.Next(1, 20));
    }

    private void ClickInPlay()
    {
        // Two clicks in three are not held beyond the frame that follows the press; the others
        // last 0.3 to 4 seconds.
        float held = _chance.Next(3) == 0 ? Between(0.3f, 4) : 0;
        Note($"click in play, held {held:0.0} s");
        game.Desk.PressButton();
        game.Frame();
        game.Wait(held);
        game.Desk.ReleaseButton();
        game.Frame();
    }

    private void PressKey()
    {
        Key key = Pressing[_chance.Next(Pressing.Length)];
        Note($"press {key}");
        game.Press(key);
    }

    private void ClickAButton()
    {
        // Picks only among widgets within reach at this moment; when there are none, the action
        // becomes a click at a random point.
        Widget[] buttons = [.. game.World.Canvas.VisibleWidgets.Where(widget => widget.IsWithinReach)];
        if (buttons.Length == 0)
        {
            ClickAnywhere();
            return;
        }
        Widget button = buttons[_chance.Next(buttons.Length)];
        Note($"click {button.Node.Path}");
        game.ClickAt(button.Element.ScreenRect.Center);
    }

    private void ClickAnywhere()
    {
        Vector2 point = new(Between(0, game.World.Screen.Width), Between(0, game.World.Screen.Height));
        Note($"click at {point.X:0}, {point.Y:0}");
        game.ClickAt(point);
    }

    private void LookAway()
    {
        // One absence in four lasts from a minute to an hour, the rest at most 20 seconds.
        float seconds = _chance.Next(4) == 0 ? Between(60, 3600) : Between(0.5f, 20);
        Note($"look away for {seconds:0} s");
        game.LookAway(seconds);
    }

    private void Roll()
    {
        float notches = Between(-5, 5);
        Note($"roll the wheel {notches:0.0}");
        game.Desk.RollWheel(notches);
        game.Frame();
    }

    private void Wait()
    {
        float seconds = Between(0.1f, 8);
        Note($"wait {seconds:0.0} s");
        game.Wait(seconds);
    }

    /// <summary>
    /// Scales a draw from 0 up to 1 onto the range: for 0.3 to 4, a draw of 0.5 gives 2.15.
    /// </summary>
    private float Between(float least, float most) => least + (float)_chance.NextDouble() * (most - least);

    /// <summary>
    /// Keeps the last 12 notes, dropping the oldest. Most actions call this before they act, so
    /// that one which brings the game down is already on the list.
    /// </summary>
    private void Note(string what)
    {
        _recent.Enqueue($"{game.SecondsPlayed:0.0} s: {what}");
        if (_recent.Count > 12)
            _recent.Dequeue();
    }
}
