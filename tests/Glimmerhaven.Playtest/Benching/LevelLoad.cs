using System.Diagnostics;
using Glimmerhaven.Content.Scenes;
using Glimmerhaven.Desktop.Hosting;
using Glimmerhaven.Engine.Graphics.Drawing;
using Glimmerhaven.Engine.Hosting;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Playtest.Benching;

/// <summary>
/// The waits of a player between places. The process has run the game before, as it has by the time either comes.
/// Each first frame is planned, and what it sees baked, but not drawn, so sending it to the graphics card is left out.
/// </summary>
internal static class LevelLoad
{
    /// <summary>The first mission's place.</summary>
    private const string Mission = "QuietFlatQuest";

    /// <summary>
    /// The game scene loaded in stages into a new world, one stage a frame, up to its first frame; then, in that world,
    /// a mission started from the map, up to the first frame in which the player stands at the mission's start.
    /// </summary>
    public static (TimeSpan Scene, TimeSpan Level) Measure(Host host, WindowSize size)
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
        TimeSpan scene = Stopwatch.GetElapsedTime(started);

        for (int frame = 0; frame < 10; frame++)
            world.RunFrame(Playthrough.FrameTime, plan);
        started = Stopwatch.GetTimestamp();
        QuestManager.Instance.StartQuest(Mission, true);
        Node start = QuestManager.Instance.CurrentLevelInstance!.PlayerSpawnPosition;
        while (Vector3.Distance(PlayerManager.Instance.GetCharacterPosition(), start.Position) > 0.5f)
            world.RunFrame(Playthrough.FrameTime, plan);
        world.RunFrame(Playthrough.FrameTime, plan);
        return (scene, Stopwatch.GetElapsedTime(started));
    }
}
