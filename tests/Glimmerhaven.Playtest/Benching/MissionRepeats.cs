using Glimmerhaven.Desktop.Hosting;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Store.Customers;
using Glimmerhaven.Playtest.Harness;

namespace Glimmerhaven.Playtest.Benching;

/// <summary>
/// A mission played again and again in the real window, each time driven to, drawn there and left for home: what is
/// left over afterwards in nodes, in objects on the graphics card and in the memory that the collector cannot free,
/// counted after the first play has filled the caches.
/// </summary>
internal static class MissionRepeats
{
    private const string Mission = "QuietFlatQuest";
    private const int Plays = 20;

    /// <summary>Frames drawn at the place and at home, enough for what they see to be baked and uploaded.</summary>
    private const int FramesEach = 20;

    /// <summary>Frames at home before counting: more than two of the graphics card's sweeps of what is no longer drawn.</summary>
    private const int Settling = 500;

    /// <returns>The growth, the memory in megabytes.</returns>
    public static (int Nodes, int GpuObjects, double Memory) Growth(Studio studio, RunningGame game)
    {
        Play(studio, game);
        Frames(studio, game, Settling);
        (int nodes, int gpu, long memory) = (Nodes(game), studio.Painter.Scene.GpuObjectCount, Kept());
        for (int play = 1; play < Plays; play++)
            Play(studio, game);
        Frames(studio, game, Settling);
        return (Nodes(game) - nodes, studio.Painter.Scene.GpuObjectCount - gpu, (Kept() - memory) / (double)(1 << 20));
    }

    private static long Kept() => GC.GetTotalMemory(forceFullCollection: true);

    private static void Play(Studio studio, RunningGame game)
    {
        QuestManager missions = QuestManager.Instance;
        missions.StartQuest(Mission, true);
        Frames(studio, game, FramesEach);
        missions.EndQuest(false);
        missions.DestroyCurrentLevelInstance();
        PlayerManager.Instance.MoveAndRotatePlayer(Vector3.Zero, Quaternion.Identity);
        Frames(studio, game, FramesEach);
    }

    private static void Frames(Studio studio, RunningGame game, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            studio.DiscardEvents();
            game.RunFrame(Playthrough.FrameTime, () => studio.Show(game.World));
        }
    }

    /// <summary>
    /// Every node but the people in the street and the shop, who come and go by the clock whatever the mission does.
    /// </summary>
    private static int Nodes(RunningGame game) =>
        game.World.Scenes.Roots.Sum(root => root.Tree().Count())
        - game.World.Scenes.Roots.Sum(root =>
            root.GetAllInChildren<WalkingClient>().Sum(person => person.Node.Tree().Count())
        );
}
