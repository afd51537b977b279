using System.Collections.Concurrent;
using SkiaSharp;

namespace Glimmerhaven.Engine.Graphics.Portraits;

/// <summary>
/// One thread of low priority that takes the pictures asked for aside, one after another, so that a catalogue's worth
/// of them neither holds up the shared pool that requests and paintings run on nor crowds out the game's own thread.
/// </summary>
internal static class PortraitQueue
{
    private static readonly BlockingCollection<(Func<SKImage> Take, TaskCompletionSource<SKImage> Done)> Waiting = [];

    private static readonly Lazy<Thread> Worker = new(() =>
    {
        Thread thread = new(Work)
        {
            IsBackground = true,
            Name = "Portraits",
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return thread;
    });

    public static Task<SKImage> Enqueue(Func<SKImage> take)
    {
        TaskCompletionSource<SKImage> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        Waiting.Add((take, done));
        _ = Worker.Value;
        return done.Task;
    }

    private static void Work()
    {
        foreach ((Func<SKImage> take, TaskCompletionSource<SKImage> done) in Waiting.GetConsumingEnumerable())
        {
            try
            {
                done.SetResult(take());
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        }
    }
}
