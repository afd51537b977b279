using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Playtest.Scenarios;

// The Quiet Flat as the first paid job: started from the car's map, its rubbish in the boot and its floors mopped,
// with a restart halfway through the mopping.
internal sealed partial class MissionScenario
{
    /// <summary>The floor's stains that are mopped before the game is closed.</summary>
    private const int MoppedBeforeTheRestart = 3;

    internal static void CleanTheFlat(Playthrough game)
    {
        Quest flat = Quest(game, "QuietFlatQuest");
        game.StartFromTheMap(flat, "flat");
        game.Expect(QuestManager.Instance.GetCurrentQuest() == flat);
        game.Until(() => flat.HasBroughtPlayerToStart, seconds: 3, "the drive to the flat");
        game.Wait(0.5f);
        game.Shot("flat-arrival");

        QuietFlatRounds rounds = FlatRounds(game);
        rounds.CollectTheRubbish();
        MopCleaner bucket = rounds.PutTheBucketDown();
        rounds.Mop(Left<FloorBlot>(Place(game), StainLayers.Downstairs), bucket, ..MoppedBeforeTheRestart);
        game.Expect(Left<FloorBlot>(Place(game), StainLayers.Downstairs).Count == 6 - MoppedBeforeTheRestart);

        float dirt = bucket.CurrentBloodProgress;
        RestartAndExpectTheSameJob(game);
        rounds = FlatRounds(game);
        // The tools come back to their slots as they were, the bucket among them with its dirty water.
        bucket = rounds.PutTheBucketDown();
        game.Expect(bucket.CurrentBloodProgress == dirt);
        rounds.Mop(Left<FloorBlot>(Place(game), StainLayers.Downstairs), bucket, MoppedBeforeTheRestart..);
        CollectTheResults(game);
    }

    private static QuietFlatRounds FlatRounds(Playthrough game)
    {
        Level place = Place(game);
        return new QuietFlatRounds(
            game,
            place.Node.Position,
            place.GetLayer(Level.TrashLayer)!,
            place._carSpawnLocation.Children[0]
        );
    }

    /// <summary>Waits for the results of a finished job and collects them.</summary>
    /// <summary>
    /// Expects a timed mission to be done before its time ran out, says how much was left, and collects its results.
    /// </summary>
    internal static void FinishInTime(Playthrough game, Quest quest)
    {
        float left = QuestManager.Instance.GetCurrentTimerValue();
        Console.WriteLine(
            $"{quest.ID}: done with {TimeSpan.FromSeconds((int)left):m\\:ss} of {TimeSpan.FromSeconds(quest.TimeLimit):m\\:ss} left"
        );
        using (game.Reporting(() => $"{left:0} s were left"))
            game.Expect(left > 0);
        CollectTheResults(game);
    }

    internal static void CollectTheResults(Playthrough game)
    {
        game.Reach("UI_COLLECT", seconds: 3);
        game.Wait(0.5f);
        game.Shot("results");
        game.Click("UI_COLLECT");
    }
}
