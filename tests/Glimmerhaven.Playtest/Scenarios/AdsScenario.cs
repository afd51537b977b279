using Glimmerhaven.Content.Platform;
using Glimmerhaven.Desktop.Services;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Services.Ads;
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// The game's adverts without any ad network: a new player agrees to everything and plays the lawyer's errands and The
/// Quiet Flat, meeting interstitials only as their pacing allows; doubles the flat's pay, buys more time and another
/// try with videos, each granted once; then withdraws both consents, after which nothing more leaves for analytics,
/// attribution or the social network, not even after a restart or when a video has the store's first order delivered
/// at once.
/// </summary>
internal sealed partial class AdsScenario() : Scenario("ads")
{
    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        float started = game.World.Clock.RealNow;
        game.Wait(0.5f);

        game.PlayTheLawyersMission();
        game.Expect(Interstitials(game).Length == 0);
        // A while at home, in which the first slot for an interstitial opens; none comes without an objective.
        game.Wait(
            Math.Max(0, started + AdvertisingManager.Instance.DelayForFirstInterstitial - game.World.Clock.RealNow)
        );
        game.Expect(Interstitials(game).Length == 0);

        CleanTheFlat(game);
        ExpectPaced(game, started);
        DoubleThePay(game);
        game.Until(() => Journal(game).Contains("review: prompt shown"), seconds: 8, "the rating prompt");

        Quest flat = Flat(game);
        flat.TimeLimit = 300;
        game.StartFromTheMap(flat, "flat-again");
        BuyMoreTime(game);
        TryAgain(game);

        WithdrawConsent(game);
    }

    private static Quest Flat(Playthrough game) =>
        QuestManager.Instance.GetQuests().Single(quest => quest.ID == "QuietFlatQuest");

    private static AdvertStage Stage => ((CardMediation)PlatformSdks.Current.Mediation!).Stage;

    private static (float At, AdvertShow Show)[] Interstitials(Playthrough game) =>
        [.. Stage.Shown.Where(shown => !shown.Show.IsRewarded)];

    /// <summary>What the desktop's journal holds, each line without its time.</summary>
    private static string[] Journal(Playthrough game)
    {
        string path = Path.Combine(game.World.Host.DataFolder, ServicesJournal.FileName);
        return File.Exists(path) ? [.. File.ReadAllLines(path).Select(line => line[20..])] : [];
    }

    /// <summary>The flat's rubbish into the boot and its floor mopped, with any advert waited out, as a player would.</summary>
    private static void CleanTheFlat(Playthrough game)
    {
        Quest flat = Flat(game);
        game.StartFromTheMap(flat, "flat");
        game.Until(() => flat.HasBroughtPlayerToStart, seconds: 3, "the drive to the flat");
        game.Wait(0.5f);
        Level place = QuestManager.Instance.CurrentLevelInstance!;
        QuietFlatRounds rounds = new(
            game,
            place.Node.Position,
            place.GetLayer(Level.TrashLayer)!,
            place._carSpawnLocation.Children[0]
        );
        rounds.CollectTheRubbish();
        rounds.Mop(
            [
                .. place
                    .GetLayer(StainLayers.Downstairs)!
                    .GetAllInChildren<Glimmerhaven.Game.Cleaning.Stains.FloorBlot>(),
            ],
            rounds.PutTheBucketDown(),
            ..
        );
        game.Reach("UI_COLLECT", seconds: 5);
    }

    /// <summary>
    /// Interstitials came at objectives only once their first slot had opened, and far enough apart; at least one
    /// did, for the flat took long enough.
    /// </summary>
    private static void ExpectPaced(Playthrough game, float started)
    {
        AdvertisingManager ads = AdvertisingManager.Instance;
        float[] times = [.. Interstitials(game).Select(shown => shown.At)];
        using var _ = game.Reporting(() => $"interstitials came at {string.Join(", ", times)} s, from {started} s");
        game.Expect(times.Length > 0);
        game.Expect(times[0] >= started + ads.DelayForFirstInterstitial);
        game.Expect(times.Zip(times.Skip(1)).All(pair => pair.Second - pair.First >= ads.DelayBetweenInterstitials));
        game.Shot("flat-done");
    }
}
