using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;
using static Glimmerhaven.Playtest.Scenarios.MissionScenario;

namespace Glimmerhaven.Playtest.Scenarios;

// The Lock-up, against its clock, in the lock-up's own coordinates: the photographs first, then the crates shoved out
// of the store room's doorway, the floor's oil and blood mopped, with a restart halfway, and the walls sponged.
internal sealed partial class CampaignScenario
{
    /// <summary>The floor's stains, in the order they are mopped: the workshop's first.</summary>
    private static readonly Vector3[] LockUpFloor =
    [
        new(3.6f, 0, 3.4f),
        new(2.3f, 0, 2.2f),
        new(4.7f, 0, 1.6f),
        new(6.5f, 0, 3.4f),
        new(5.4f, 0, 4.7f),
        new(2, 0, 4.7f),
        new(1.6f, 0, 7.7f),
        new(5.3f, 0, 8.1f),
    ];

    private static void CleanTheLockUp(Playthrough game)
    {
        Quest lockUp = Drive(game, "LockUpQuest", "lockup");
        QuestManager missions = QuestManager.Instance;
        game.Until(() => missions.IsTimerSet, seconds: 3, "the countdown");
        game.Expect(missions.GetCurrentTimerValue() > 9 * 60);

        LockUpRounds rounds = new(game, game.Place.Node.Position);
        rounds.TakeThePhotographs();
        game.Expect(lockUp.CurrentObjective() is not PhotosObjective);
        rounds.ClearTheDoorway();
        MopCleaner bucket = rounds.PutTheBucketDown();
        rounds.Mop(bucket, LockUpFloor[..4]);
        game.Shot("lockup-half-mopped");

        float dirt = bucket.CurrentBloodProgress;
        RestartAndExpectTheSameJob(game);
        // The restart made a new game, with a manager of its own.
        missions = QuestManager.Instance;
        rounds = new(game, game.Place.Node.Position);
        bucket = rounds.PutTheBucketDown();
        game.Expect(bucket.CurrentBloodProgress == dirt);
        rounds.Mop(bucket, LockUpFloor[4..]);
        rounds.SpongeTheWalls(bucket);
        using (game.Reporting(() => $"{missions.GetCurrentTimerValue():0} s were left"))
            game.Expect(missions.GetCurrentTimerValue() > 0);
        CollectTheResults(game);
    }
}
