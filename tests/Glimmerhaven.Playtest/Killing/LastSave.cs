/*
 * Reads the save that a restarted game is expected to come back with, and the same five values
 * from the running game, so that the two records can be compared. In works on files alone: it
 * takes the newest index from the preferences, then tries the four save slots backwards from there
 * until one reads as whole. OfTheGame asks the live singletons instead, so it needs a game that
 * has loaded.
 */
using System.Text.Json;
using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Missions.Saving;

namespace Glimmerhaven.Playtest.Killing;

/// <summary>
/// What the last completed save in a data folder holds, read as the game reads it: the newest file that the
/// preferences name, or failing that the one before, that loads and is whole.
/// </summary>
internal sealed record LastSave(float Dollars, int Stars, int TutorialStep, int JobsDone, string? JobOn)
{
    /// <summary>
    /// The position in this array is the index that the preferences store, so the order matters,
    /// and the range check in NewestIndex must match the length.
    /// </summary>
    private static readonly string[] Names =
    [
        "glimmerhavensimulator_save",
        "glimmerhavensimulator_save_1",
        "glimmerhavensimulator_save_2",
        "glimmerhavensimulator_save_3",
    ];

    /// <summary>None when no save is complete yet, so that the game must start anew.</summary>
    public static LastSave? In(string folder)
    {
        int newest = NewestIndex(folder);
        for (int age = 0; age < Names.Length; age++)
        {
            // Steps back one slot at a time and wraps round: with newest 1 the order is 1, 0, 3,
            // 2. Adding the length keeps the remainder from going negative.
            string path = Path.Combine(folder, Names[(newest - age + Names.Length) % Names.Length]);
            if (Read(path) is { } save)
                return save;
        }
        return null;
    }

    /// <summary>What the running game holds now.</summary>
    public static LastSave OfTheGame()
    {
        DataSaver saver = DataSaver.Instance;
        return new LastSave(
            saver.GetDollars(),
            saver.GetPremium(),
            saver.GetTutorialStep(),
            QuestManager.Instance.CompletedQuestsCounter,
            QuestManager.Instance.GetCurrentQuest()?.ID
        );
    }

    private static LastSave? Read(string path)
    {
        Database database;
        try
        {
            if (!File.Exists(path))
                return null;
            database = Database.Load(path, SaveKinds.All);
        }
        catch (IOException)
        {
            return null;
        }
        // Finite dollars and a star count are what make a save whole; without them the search
        // moves on to an older slot.
        if (
            !database.TryGet(DataSaver.PlayerTable, DataSaver.PlayerEntry, DataSaver.DollarsKey, out float dollars)
            || !float.IsFinite(dollars)
            || !database.TryGet(DataSaver.PlayerTable, DataSaver.PlayerEntry, DataSaver.PremiumKey, out int stars)
        )
            return null;
        // The results of these three reads are ignored, so a save that lacks a tutorial step, job
        // count or job still counts.
        database.TryGet(DataSaver.PlayerTable, DataSaver.PlayerEntry, DataSaver.TutorialStepKey, out int step);
        database.TryGet(
            QuestManager.TableName,
            QuestManager.EntryID,
            QuestManager.CompletedQuestsValueID,
            out int done
        );
        database.TryGet(
            ActiveLevelSaver.TableName,
            ActiveLevelSaver.ActiveQuestEntryID,
            ActiveLevelSaver.ActiveQuestNameValueID,
            out string? job
        );
        // An empty job name becomes null, which the comparison in Kill takes as nothing to check.
        return new LastSave(dollars, stars, step, done, string.IsNullOrEmpty(job) ? null : job);
    }

    private static int NewestIndex(string folder)
    {
        string path = Path.Combine(folder, Preferences.FileName);
        try
        {
            using JsonDocument preferences = JsonDocument.Parse(File.ReadAllText(path));
            return
                preferences.RootElement.TryGetProperty(SaveFiles.LastSaveIndexKey, out JsonElement index)
                && index.TryGetInt32(out int value)
                && value is >= 0 and < 4
                ? value
                : 0;
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            // With missing or broken preferences the search starts at slot 0 and goes on to 3, 2,
            // 1.
            return 0;
        }
    }
}
