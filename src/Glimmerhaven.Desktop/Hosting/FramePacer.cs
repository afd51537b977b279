using System.Diagnostics;
using static SDL.SDL3;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>Measures the frames and sleeps away what they leave of their share of a second.</summary>
internal sealed class FramePacer
{
    // A display that paces the frames at about the target rate would otherwise fight the sleep and drop some.
    private const double ShareLeftToDisplay = 0.02;

    private long _frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due and returns the length of the last in seconds.</summary>
    /// <param name="framesPerSecond">The rate to keep.</param>
    /// <param name="beforeRest">Done first where there is time to spare, and otherwise left to the next frame.</param>
    public float AwaitFrame(int framesPerSecond, Action beforeRest)
    {
        TimeSpan share = TimeSpan.FromSeconds((1 - ShareLeftToDisplay) / framesPerSecond);
        if (share > Stopwatch.GetElapsedTime(_frameStart))
        {
            beforeRest();
            TimeSpan spare = share - Stopwatch.GetElapsedTime(_frameStart);
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }

        long lastStart = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(lastStart, _frameStart).TotalSeconds;
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Reset() => _frameStart = Stopwatch.GetTimestamp();
}
