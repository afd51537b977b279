using System.Diagnostics;
using Glimmerhaven.Desktop.Hosting;
using Glimmerhaven.Engine.Input;

namespace Glimmerhaven.Playtest.Benching;

/// <summary>
/// Runs frames in the real window as fast as they come, as the game's loop does when it has no time to rest: each one
/// shown once the next is planned. It adds up what their parts cost. Meanwhile the player paces to and fro, where there
/// is a player to walk.
/// </summary>
internal sealed class FrameMeter
{
    private const int StrideFrames = 30;

    private readonly Studio _studio;
    private readonly RunningGame _game;
    private readonly Action _draw;
    private long _drawStart;
    private long _drawEnd;
    private int _frames;

    public FrameMeter(Studio studio, RunningGame game)
    {
        (_studio, _game) = (studio, game);
        _draw = Draw;
    }

    private World World => _game.World;

    public void WarmUp(TimeSpan time)
    {
        long until = Stopwatch.GetTimestamp() + (long)(time.TotalSeconds * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < until)
            RunFrame();
    }

    public FrameCosts Measure(int frames)
    {
        long logic = 0;
        long allocated = Allocated();
        long started = Stopwatch.GetTimestamp();
        for (int i = 0; i < frames; i++)
            logic += RunFrame();
        long whole = Stopwatch.GetTimestamp() - started;
        allocated = Allocated() - allocated;
        return new FrameCosts(Milliseconds(whole) / frames, Milliseconds(logic) / frames, (double)allocated / frames);
    }

    /// <summary>The mean cost of a frame that only covers the screen with one texture, after some frames to warm up.</summary>
    public double MeasureFill(Texture texture, TimeSpan warmUp, int frames)
    {
        long until = Stopwatch.GetTimestamp() + (long)(warmUp.TotalSeconds * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < until)
            Fill(texture);
        long started = Stopwatch.GetTimestamp();
        for (int i = 0; i < frames; i++)
            Fill(texture);
        return Milliseconds(Stopwatch.GetTimestamp() - started) / frames;
    }

    /// <summary>What the game's thread and the painter's others have allocated.</summary>
    private long Allocated() => GC.GetAllocatedBytesForCurrentThread() + _studio.Painter.AsideAllocatedBytes;

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <returns>The ticks that the world's frame took, less its drawing.</returns>
    private long RunFrame()
    {
        Pace();
        _studio.DiscardEvents();
        long started = Stopwatch.GetTimestamp();
        _game.RunFrame(Playthrough.FrameTime, _draw);
        return Stopwatch.GetTimestamp() - started - (_drawEnd - _drawStart);
    }

    private void Draw()
    {
        _drawStart = Stopwatch.GetTimestamp();
        _studio.Painter.Paint(World);
        _drawEnd = Stopwatch.GetTimestamp();
    }

    private void Fill(Texture texture)
    {
        _studio.Painter.ShowDrawn();
        _studio.DiscardEvents();
        _studio.Painter.Scene.DrawFill(World.Screen, texture);
        _studio.Window.Gl.Finish();
        _studio.Window.Present();
        _studio.Window.Gl.Finish();
    }

    // Forwards for a stride and back for the next, so that the player stays in the room.
    private void Pace()
    {
        if (_frames++ % StrideFrames != 0)
            return;
        (Key from, Key to) = _frames / StrideFrames % 2 == 0 ? (Key.S, Key.W) : (Key.W, Key.S);
        _game.Desk.ReleaseKey(from);
        _game.Desk.PressKey(to);
    }
}
