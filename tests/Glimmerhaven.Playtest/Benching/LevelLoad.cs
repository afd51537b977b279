using System.Diagnostics;
using Glimmerhaven.Content.Scenes;
using Glimmerhaven.Desktop.Hosting;
using Glimmerhaven.Engine.Graphics.Drawing;
using Glimmerhaven.Engine.Hosting;

namespace Glimmerhaven.Playtest.Benching;

/// <summary>
/// The game scene loaded in stages into a new world, one stage a frame, up to its first frame: the wait of a player
/// between one level and the next. The process has run the game before, as it has by the time a level loads. The first
/// frame is planned, and what it sees baked, but not drawn, so sending it to the graphics card is left out.
/// </summary>
internal static class LevelLoad
{
    public static TimeSpan Measure(Host host, WindowSize size)
    {
        // A planner of its own has baked nothing yet, and bakes what the first frame sees as the renderer would.
        FramePlanner planner = new();
        long started = Stopwatch.GetTimestamp();
        using World world = new(host);
        world.Screen.Resize(size.Width, size.Height);
        world.Scenes.Define(GameScene.Definition);
        world.Scenes.LoadInStages(GameScene.Name);
        Action plan = () =>
        {
            if (world.Stage.MainCamera is { } camera)
                planner.PlanFor(camera);
        };
        do
        {
            world.RunFrame(Playthrough.FrameTime, plan);
        } while (!world.Scenes.IsLoaded(GameScene.Name));
        return Stopwatch.GetElapsedTime(started);
    }
}
