/*
 * Checks the timed message screen: queued messages on a fading ground, a separately styled
 * message, and two side bar lines, all under one root. The queue tests record one sample per frame
 * of the visible text and the ground's alpha, then reduce the samples to runs of equal text and to
 * turns of the fade. The other tests read labels and alphas at chosen moments, counted in fade
 * lengths.
 */
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.UI.Hud.Messages;

namespace Glimmerhaven.Tests.Game.Hud;

/// <summary>Every timer of these texts runs on real time, so each test runs with the game's time stopped.</summary>
public sealed class TimedMessageScreenTests : CanvasTest
{
    private const float Fade = TimedMessageScreen.FadeSeconds;
    private static readonly Color Red = new(0.918f, 0.2f, 0.137f);

    private readonly TimedMessageScreen _screen;

    public TimedMessageScreenTests()
    {
        World.Strings.Start(GameTexts.Table);
        _screen = MessageScreens.Timed(Root);
        // Stopped before any message is shown, so a timer that ran on game time would never end
        // and its test would fail.
        World.Clock.Scale = 0;
        RunFrames();
    }

    /// <summary>
    /// Reads the labels visible on the whole canvas, so a text left over from any part of the
    /// screen is caught.
    /// </summary>
    private string[] Shown => [.. World.Canvas.VisibleLabels.Select(label => label.PlainText)];

    private float Ground => _screen._background.Alpha;

    [Fact]
    public void Messages_queued_at_once_show_in_turn_for_their_own_times_behind_one_fade_in_and_one_fade_out()
    {
        _screen.Enqueue("First", 1);
        _screen.Enqueue("Second", 0.5f);
        _screen.Enqueue("Third", 2);

        List<Sample> samples = Record(seconds: 4.5f);

        Assert.Equal(["", "First", "Second", "Third", ""], [.. Runs(samples).Select(run => run.Text)]);
        // Zip stops after the four expected times. The fifth run, after the fade-out, lasts until
        // the recording ends and has no length of its own to check.
        foreach ((float expected, (_, float seconds)) in new[] { Fade, 1, 0.5f, 2 }.Zip(Runs(samples)))
            Assert.Equal(expected, seconds, FrameTime * 1.5f);
        // Text appears just when the ground is fully opaque, never during a fade.
        Assert.All(samples.Where(sample => sample.Text.Length > 0), sample => Assert.Equal(1, sample.Ground));
        // One turn into the fade-in and one into the fade-out; a dip between messages would add
        // two more.
        Assert.Equal(2, Turns(samples));
        Assert.False(_screen._root.IsActive);
    }

    [Fact]
    public void A_message_queued_while_the_last_one_is_on_show_follows_it_on_the_same_ground()
    {
        _screen.Enqueue("First", 1);
        // Lands 0.6 seconds into the first message's one second, with the ground already full.
        RunSeconds(Fade + 0.6f);
        _screen.Enqueue("Second", 0.5f);

        List<Sample> samples = Record(seconds: 1.5f);

        Assert.Equal(["First", "Second", ""], [.. Runs(samples).Select(run => run.Text)]);
        // The recording starts on a full ground, so the fade-out is the sole turn.
        Assert.Equal(1, Turns(samples));
    }

    [Fact]
    public void A_message_queued_while_the_ground_fades_out_brings_it_back_once_it_has_gone()
    {
        _screen.Enqueue("First", 0.5f);
        // Fade-in, half a second on show, then half of the fade-out.
        RunSeconds(Fade + 0.5f + Fade / 2);
        _screen.Enqueue("Second", 0.5f);

        List<Sample> samples = Record(seconds: 1.5f);

        Assert.Equal(["", "Second", ""], [.. Runs(samples).Select(run => run.Text)]);
        Assert.Equal(0, samples.Min(sample => sample.Ground));
        // The rest of the first fade-out, a new fade-in and the last fade-out.
        Assert.Equal(3, Turns(samples));
        Assert.False(_screen._root.IsActive);
    }

    [Fact]
    public void A_second_alternative_message_takes_the_firsts_place_at_once_and_fades_in_from_clear()
    {
        Label text = _screen._alternativeMessageText;
        _screen.ShowAlternativeStyleMessage("Locked", 1, Red, new Vector2(0, -120), 50);
        RunSeconds(Fade / 2);
        Assert.InRange(text.Alpha, 0.3f, 0.7f);

        _screen.ShowAlternativeStyleMessage("Still locked", 1, Color.White, Vector2.Zero, 40);
        // Checked before any frame runs: colour, size and place are replaced at once, and alpha
        // starts from 0 instead of going on from the first message's half-finished fade.
        Assert.Equal((Color.White with { A = 0 }, 40f, Vector2.Zero), (text.Color, text.FontSize, text.Element.Offset));
        RunSeconds(Fade + 0.5f);
        Assert.Equal(["Still locked"], Shown);
        Assert.Equal(Color.White, text.Color);

        // Half of the message's second is left, then the fade-out; 0.05 is a margin for frame
        // steps.
        RunSeconds(0.5f + Fade + 0.05f);
        Assert.Empty(Shown);
        Assert.False(text.Node.IsActiveSelf || _screen._root.IsActiveSelf);
    }

    [Fact]
    public void A_side_bar_line_follows_the_language_until_it_is_hidden()
    {
        _screen.ShowBottomSideBarMessage("UI_OK", Red);
        // The extra frame lets the fade reach its end, so the colour can be compared exactly.
        RunSeconds(Fade + FrameTime);
        Assert.Equal(["OK"], Shown);
        Assert.Equal(Red, _screen._sidebarBottomMessageText.Color);

        World.Strings.Select(new Locale("es"));
        RunFrames();
        Assert.Equal(["Aceptar"], Shown);

        _screen.HideBorromSideBarMessage();
        RunFrames();
        Assert.Empty(Shown);
        Assert.False(_screen._root.IsActive);
    }

    [Fact]
    public void Hiding_either_side_bar_line_hides_all_that_shares_its_root_until_something_shows_again()
    {
        // Five seconds outlast the whole test, so this message is still due when the root comes
        // back.
        _screen.Enqueue("Queued", 5);
        _screen.ShowSideBarMessage("UI_OK", Red);
        RunSeconds(Fade / 2);
        // Taken in mid-fade, to show later that the upper line's alpha never moved again.
        float upperAlpha = _screen._sidebarMessageText.Alpha;

        // The lower line's fade stops the upper one's where it stood, since the two share one fade.
        _screen.ShowBottomSideBarMessage("UI_WELCOME_TITLE", Color.White);
        RunSeconds(Fade);
        _screen.HideBorromSideBarMessage();
        RunFrames();
        Assert.Empty(Shown);
        Assert.Equal(upperAlpha, _screen._sidebarMessageText.Alpha);

        // A message of another kind switches the shared root back on, and with it whatever was
        // still active beneath it.
        _screen.ShowAlternativeStyleMessage("Again", 1, Color.White, Vector2.Zero, 50);
        RunSeconds(Fade);
        Assert.Equal(["Again", "OK", "Queued"], Shown.Order());
    }

    /// <summary>
    /// SingleOrDefault throws when two texts are visible together, so each recording also checks
    /// that messages do not overlap.
    /// </summary>
    private List<Sample> Record(float seconds)
    {
        List<Sample> samples = [];
        for (int frame = 0; frame < MathF.Round(seconds / FrameTime); frame++)
        {
            RunFrames();
            samples.Add(new Sample(Shown.SingleOrDefault() ?? "", Ground));
        }
        return samples;
    }

    /// <summary>The texts in the order in which they were on show, with how long each stayed.</summary>
    private static List<(string Text, float Seconds)> Runs(List<Sample> samples)
    {
        List<(string Text, float Seconds)> runs = [];
        foreach (Sample sample in samples)
        {
            // Only neighbouring samples merge. A text that returns after another one starts a new
            // run, which is why the blank stretches before and after the messages are listed
            // separately.
            if (runs is [.., (var text, var seconds)] && text == sample.Text)
                runs[^1] = (text, seconds + FrameTime);
            else
                runs.Add((sample.Text, FrameTime));
        }
        return runs;
    }

    /// <summary>How often the ground changed from fading in to fading out, or back.</summary>
    private static int Turns(List<Sample> samples)
    {
        int turns = 0;
        int rising = 0;
        for (int i = 1; i < samples.Count; i++)
        {
            int now = Math.Sign(samples[i].Ground - samples[i - 1].Ground);
            // Frames without change are skipped, and the first movement counts as a turn because
            // rising starts at 0. Grounds of 0, 0.5, 1, 1, 0.5, 0 give 2.
            if (now != 0 && now != rising)
                (turns, rising) = (turns + 1, now);
        }
        return turns;
    }

    private readonly record struct Sample(string Text, float Ground);
}
