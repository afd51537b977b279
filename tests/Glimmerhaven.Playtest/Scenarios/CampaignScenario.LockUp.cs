using Glimmerhaven.Content.Places.Lockup;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;
using static Glimmerhaven.Playtest.Scenarios.MissionScenario;

namespace Glimmerhaven.Playtest.Scenarios;

// The Lock-up, against its clock, in the lock-up's own coordinates: the photographs first, then the crates shoved out
// of the store room's doorway, the floor's oil and blood mopped, with a restart halfway, and the walls sponged. The
// office and the store room open off the workshop's back wall.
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

    /// <summary>The middle of the workshop, from where every spot in it is a straight walk.</summary>
    private static readonly Vector3 WorkshopMiddle = new(3.8f, 0, 2.9f);

    /// <summary>In the workshop, to the side of the store room's doorway and out of every way.</summary>
    private static readonly Vector3 LockUpBucket = new(4.5f, 0, 5.6f);

    private static readonly Vector3 ByTheLockUpBucket = new(4.5f, 0, 4.6f);

    private const float SpongeReach = 0.9f;

    private static void CleanTheLockUp(Playthrough game)
    {
        Quest lockUp = Drive(game, "LockUpQuest", "lockup");
        QuestManager missions = QuestManager.Instance;
        game.Until(() => missions.IsTimerSet, seconds: 3, "the countdown");
        game.Expect(missions.GetCurrentTimerValue() > 9 * 60);

        PlaceRounds rounds = LockUpRounds(game);
        rounds.TakeThePhotographs(
            "lockup-framed",
            (new(3.5f, 0, 0.9f), new(3.8f, 0, 2.6f), ["Spanner", "Tyre print"]),
            (new(1.5f, 0, 5.6f), new(1.5f, 0, 7.3f), ["Knife"])
        );
        game.Expect(lockUp.CurrentObjective() is not PhotosObjective);
        rounds.ShoveAside(new(5.5f, 0, 4.6f), "lockup-crates");
        game.Shot("lockup-doorway-clear");
        MopCleaner bucket = rounds.PutTheBucketDown(LockUpBucket, ByTheLockUpBucket);
        rounds.Mop(bucket, StainLayers.Downstairs, LockUpFloor[..4]);
        game.Shot("lockup-half-mopped");

        float dirt = bucket.CurrentBloodProgress;
        RestartAndExpectTheSameJob(game);
        rounds = LockUpRounds(game);
        bucket = rounds.PutTheBucketDown(LockUpBucket, ByTheLockUpBucket);
        game.Expect(bucket.CurrentBloodProgress == dirt);
        rounds.Mop(bucket, StainLayers.Downstairs, LockUpFloor[4..]);
        rounds.SpongeEvery(bucket, StainLayers.Walls, SpongeReach);
        FinishInTime(game, lockUp);
    }

    private static PlaceRounds LockUpRounds(Playthrough game)
    {
        Vector3 origin = game.Place.Node.Position;
        PlaceWays ways = new(
            game,
            origin,
            new PlaceWays.Area("Workshop", (0, 0), (8, 6.5f), WorkshopMiddle),
            new PlaceWays.Area("Office", (0, 6.5f), (3, 9.5f), WorkshopMiddle, new(1.5f, 0, 5.6f), new(1.5f, 0, 7.3f)),
            new PlaceWays.Area(
                "Store room",
                (3, 6.5f),
                (8, 9.5f),
                WorkshopMiddle,
                new(5.5f, 0, 5.4f),
                new(5.5f, 0, 7.4f)
            ),
            new PlaceWays.Area("Yard", (-4, -14), (12, 0), WorkshopMiddle, new(3.5f, 0, 1), new(3.5f, 0, -1.5f))
        );
        return new PlaceRounds(game, new StoreyWays(game, origin, [ways]), game.Place, new(3.5f, 0, -1.5f));
    }
}
