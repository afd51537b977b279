using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// The campaign's start as a new player meets it: consents, learns to look and walk, runs the lawyer's errands, then
/// cleans The Quiet Flat for real and collects its pay. Room 12 follows: first its time runs out and the offer of more
/// is declined, then it is played again and cleaned. In the middle of each place the game is closed and started again,
/// and the job must come back as it was left.
/// </summary>
internal sealed partial class MissionScenario() : Scenario("mission")
{
    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        game.Wait(0.5f);
        Wallet wallet = new(game);

        Quest lawyer = game.PlayTheLawyersMission();
        wallet.ExpectPaid(lawyer);
        game.Expect(!lawyer.ShowOnMap && Quest(game, "QuietFlatQuest").ShowOnMap);

        CleanTheFlat(game);
        wallet.ExpectPaid(Quest(game, "QuietFlatQuest"));
        ExpectHome(game);
        game.Expect(Quest(game, "Room12Quest").ShowOnMap);

        RunOutOfTimeInRoom12(game);
        wallet.ExpectPaid(null);
        ExpectHome(game);
        game.Expect(Quest(game, "Room12Quest").ShowOnMap);

        CleanRoom12(game);
        wallet.ExpectPaid(Quest(game, "Room12Quest"));
        ExpectHome(game);
        game.Expect(Quest(game, "QuietFlatQuest").ShowOnMap && Quest(game, "Room12Quest").ShowOnMap);
    }

    internal static Quest Quest(Playthrough game, string id) =>
        QuestManager.Instance.GetQuests().Single(quest => quest.ID == id);

    private static Level Place(Playthrough game)
    {
        game.Expect(QuestManager.Instance.CurrentLevelInstance is not null);
        return QuestManager.Instance.CurrentLevelInstance!;
    }

    /// <summary>The stains of a layer of the place that are left to clean.</summary>
    private static List<T> Left<T>(Level place, string layer)
        where T : Blot => [.. place.GetLayer(layer)!.GetAllInChildren<T>().Where(stain => stain.CanClean())];

    internal static void ExpectHome(Playthrough game)
    {
        game.Until(
            () => QuestManager.Instance.CurrentLevelInstance is null && game.World.Canvas.NeedsPointer is false,
            seconds: 3,
            "the way home"
        );
        game.Expect(QuestManager.Instance.GetCurrentQuest() is null);
        game.Expect(Vector3.Distance(game.Feet, game.Named("Start").Position) < 1);
        game.Wait(0.5f);
        game.Shot("home");
    }

    /// <summary>Closes the game in the middle of a job, starts it again and expects the job to be as it was.</summary>
    internal static void RestartAndExpectTheSameJob(Playthrough game)
    {
        Job before = Job.Of(game);
        game.Shot("before-the-restart");
        game.Restart();
        game.UntilPlayable();
        game.Until(
            () => QuestManager.Instance._levelSaver is { IsRestoring: false } && game.Player.Node.IsActive,
            seconds: 3,
            "the job to be restored"
        );
        game.Wait(0.5f);
        game.Shot("after-the-restart");
        Job after = Job.Of(game);
        using var _ = game.Reporting(() => $"the job was {before} and came back as {after}");
        game.Expect(after.Quest == before.Quest && after.Objectives == before.Objectives);
        game.Expect(after.Left.SequenceEqual(before.Left));
        game.Expect(Vector3.Distance(after.Feet, before.Feet) < 0.3f);
        // Only the moments since the loading screen went have been counted.
        game.Expect(after.TimeLeft <= before.TimeLeft && after.TimeLeft > before.TimeLeft - 1);
    }

    /// <summary>What a player sees of a job: the quest and its objectives, what is left to do, the time and where they stand.</summary>
    private sealed record Job(string? Quest, string Objectives, string[] Left, float TimeLeft, Vector3 Feet)
    {
        public static Job Of(Playthrough game)
        {
            QuestManager missions = QuestManager.Instance;
            Level? place = missions.CurrentLevelInstance;
            string[] left =
            [
                .. (place?.GetAllLayers() ?? []).SelectMany(layer =>
                    layer.Value.Children.Select(thing =>
                        thing.Get<Blot>() is { } stain
                            ? $"{layer.Key}/{thing.Name} {stain.Health:0.00}"
                            : $"{layer.Key}/{thing.Name}"
                    )
                ),
            ];
            return new Job(
                missions.GetCurrentQuest()?.ID,
                missions.GetCurrentQuest()?.CurrentObjective()?.GetLocalizedDesctiption() ?? "",
                [.. left.Order()],
                // A mission without a limit has no time left to speak of, whatever an earlier one left on the clock.
                missions.GetCurrentQuest()?.HasTimeLimit == true
                    ? missions.GetCurrentTimerValue()
                    : -1,
                game.Feet
            );
        }

        public override string ToString() =>
            $"{Quest} at {Feet} with {TimeLeft:0.0} s left, \"{Objectives.ReplaceLineEndings(" / ")}\", "
            + $"{Left.Length} things left";
    }

    /// <summary>The player's money and stars, to see that a mission pays once and what it promised.</summary>
    internal sealed class Wallet(Playthrough game)
    {
        private float _dollars = DataSaver.Instance.GetDollars();
        private int _stars = DataSaver.Instance.GetPremium();

        /// <summary>Expects the quest's pay to have arrived since the last look, or nothing when there is no quest.</summary>
        public void ExpectPaid(Quest? quest)
        {
            float dollars = DataSaver.Instance.GetDollars();
            int stars = DataSaver.Instance.GetPremium();
            using var _ = game.Reporting(() =>
                $"the wallet went from {_dollars} $ and {_stars} stars to {dollars} $ and {stars}"
            );
            game.Expect(dollars == _dollars + (quest?.CashReward ?? 0));
            game.Expect(stars == _stars + (quest?.StarReward ?? 0));
            (_dollars, _stars) = (dollars, stars);
        }
    }
}
