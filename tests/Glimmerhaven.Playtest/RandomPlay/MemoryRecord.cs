using System.Diagnostics;
using System.Text;
using Glimmerhaven.Game.Missions.Quests;
using StoreEnvironment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Playtest.RandomPlay;

/// <summary>
/// Notes what the game holds in memory every minute of play: the heap after a full collection, the working set, the
/// nodes in the world, the objects on the graphics card and the store's litter. Each sample waits for a moment at home
/// or in the store, with no job and no loading screen, so that samples compare like with like.
/// </summary>
internal sealed class MemoryRecord(Playthrough game)
{
    private const float SecondsBetween = 60;

    /// <summary>Rows that the table shows at most, spread over the run, the last always among them.</summary>
    private const int Rows = 13;

    private readonly List<MemorySample> _samples = [];
    private float _due = SecondsBetween;
    private int _mostLitter;

    public IReadOnlyList<MemorySample> Samples => _samples;

    /// <summary>Takes a sample if one is due and the moment is quiet.</summary>
    public void Look()
    {
        if (game.SecondsPlayed < _due || !IsQuiet)
            return;
        _due = (MathF.Floor(game.SecondsPlayed / SecondsBetween) + 1) * SecondsBetween;
        _samples.Add(Sample());
    }

    private bool IsQuiet =>
        game.World.Scenes.IsLoaded("Game")
        && !game.World.Scenes.IsLoaded("Loading")
        && QuestManager.InstanceIfAlive?.CurrentLevelInstance is null;

    private MemorySample Sample()
    {
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        using Process self = Process.GetCurrentProcess();
        StoreEnvironment? store = StoreEnvironment.InstanceIfAlive;
        int litter = (store?.TrashSpawner?.Pieces.Count ?? 0) + (store?.BlotsSpawner?.Blots.Count ?? 0);
        _mostLitter = Math.Max(_mostLitter, litter);
        return new MemorySample(
            game.SecondsPlayed / 60,
            heap,
            self.WorkingSet64,
            game.World.Scenes.Roots.Sum(root => root.Tree().Count()),
            game.GpuObjects,
            litter,
            _mostLitter
        );
    }

    /// <summary>The growth over the last hour of play, or none if the run was too short to tell.</summary>
    public SteadyGrowth? Growth => SteadyGrowth.Of(_samples);

    public override string ToString()
    {
        StringBuilder table = new("  minute   heap MB   working MB   nodes   on card   litter\n");
        int step = Math.Max(1, (int)Math.Ceiling(_samples.Count / (double)(Rows - 1)));
        for (int row = 0; row < _samples.Count; row++)
        {
            if (row % step != 0 && row != _samples.Count - 1)
                continue;
            MemorySample sample = _samples[row];
            table.Append(
                $"  {sample.Minute, 6:0} {Megabytes(sample.Heap), 9:0.0} {Megabytes(sample.WorkingSet), 12:0}"
                    + $" {sample.Nodes, 7} {sample.GpuObjects?.ToString() ?? "-", 9} {sample.Litter, 8}\n"
            );
        }
        table.Append(Growth is { } growth ? $"  {growth}" : "  too short a run to judge growth");
        return table.ToString();
    }

    private static double Megabytes(long bytes) => bytes / (double)(1 << 20);
}
