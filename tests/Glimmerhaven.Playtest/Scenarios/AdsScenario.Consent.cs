using Glimmerhaven.Content.Platform;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Services.Gdpr;
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Playtest.Scenarios;

// Consent withdrawn from the settings: what went before stays in the journal, and nothing is added to it after, not
// even by the store's first order and the video that delivers it.
internal sealed partial class AdsScenario
{
    private static void WithdrawConsent(Playthrough game)
    {
        string[] before = Shared(game);
        game.Expect(before.Contains("analytics: design MISSION_COMPLETE_2"));
        game.Expect(before.Any(line => line.StartsWith("attribution: conversion value", StringComparison.Ordinal)));
        game.Expect(before.Any(line => line.StartsWith("social: app activated", StringComparison.Ordinal)));

        game.Press(Key.Escape);
        game.Click("SETTINGS_PRIVACY_MANAGE");
        game.Click("Analytics");
        game.Click("Advertising");
        game.Shot("consent-withdrawn");
        game.Press(Key.Enter);
        game.Press(Key.Enter);
        game.Expect(!GDPRMain.IsAnalyticsConsent() && !GDPRMain.IsAdvertisementConsent());
        game.Expect(VideoAdsConsent() == "false");

        // The store's tutorial would report its first step, and a return to the game would be counted.
        game.CrossToTheStore();
        game.Wait(2);
        game.Restart();
        game.UntilPlayable();
        game.Wait(2);
        game.CrossToTheStore();
        game.Wait(2);
        DeliverNow(game);
        using var _ = game.Reporting(() => $"the journal gained {string.Join("; ", Shared(game).Skip(before.Length))}");
        game.Expect(Shared(game).Length == before.Length);
        game.Expect(VideoAdsConsent() == "false");
    }

    /// <summary>What the journal holds of the player's data; the store's review prompt asks nothing of consent.</summary>
    private static string[] Shared(Playthrough game) =>
        [.. Journal(game).Where(line => !line.StartsWith("review:", StringComparison.Ordinal))];

    private static string? VideoAdsConsent() =>
        (PlatformSdks.Current.VideoAds as CardVideoAds)?.MetaData("gdpr", "consent");
}
