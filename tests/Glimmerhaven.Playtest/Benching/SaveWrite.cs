using System.Diagnostics;
using Glimmerhaven.Game.Core.Saving;

namespace Glimmerhaven.Playtest.Benching;

/// <summary>The game's save, gathered from its owners and written whole, as every timed save is.</summary>
internal static class SaveWrite
{
    private const int Writes = 5;

    /// <summary>The median of a few saves, after one that also compiles the writer.</summary>
    public static TimeSpan Time()
    {
        DataSaver saver = DataSaver.Instance;
        // Until the save has been loaded the game holds nothing to write, and writes nothing.
        if (!saver.IsDataLoaded())
            saver.LoadData(forceNew: false);
        saver.SaveData();

        TimeSpan[] times = new TimeSpan[Writes];
        for (int i = 0; i < Writes; i++)
        {
            long started = Stopwatch.GetTimestamp();
            saver.SaveData();
            times[i] = Stopwatch.GetElapsedTime(started);
        }
        Array.Sort(times);
        return times[Writes / 2];
    }
}
