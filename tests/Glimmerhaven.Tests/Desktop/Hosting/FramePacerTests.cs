/*
 * Checks the order of showing and waiting in FramePacer.AwaitFrame, and the seconds it returns.
 * The tests use the real clock, so their bounds are loose.
 */
using System.Diagnostics;
using Glimmerhaven.Desktop.Hosting;

namespace Glimmerhaven.Tests.Desktop.Hosting;

public sealed class FramePacerTests
{
    private const int FramesPerSecond = 20;

    private readonly FramePacer _pacer = new();
    private int _shown;

    [Fact]
    public void A_frame_in_time_is_shown_before_the_rest_that_keeps_the_rate()
    {
        long started = Stopwatch.GetTimestamp();

        float seconds = _pacer.AwaitFrame(FramesPerSecond, () => _shown++);

        Assert.Equal(1, _shown);
        // A frame lasts 1/20 s, or 50 ms; the lower bound of 45 ms allows for timer inaccuracy.
        Assert.InRange(Stopwatch.GetElapsedTime(started).TotalSeconds, 0.9 / FramesPerSecond, 1);
        Assert.InRange(seconds, 0.9f / FramesPerSecond, 1);
    }

    [Fact]
    public void A_late_frame_leaves_its_showing_to_the_next()
    {
        // Sleeping 100 ms uses up two frames before the pacer is first asked, so this frame is
        // already late.
        Thread.Sleep(TimeSpan.FromSeconds(2.0 / FramesPerSecond));

        float seconds = _pacer.AwaitFrame(FramesPerSecond, () => _shown++);

        Assert.Equal(0, _shown);
        Assert.True(seconds >= 2f / FramesPerSecond);
    }
}
