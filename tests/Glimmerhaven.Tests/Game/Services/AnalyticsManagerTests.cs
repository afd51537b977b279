/*
 * Checks what analytics, attribution and the social start-up send under different consents, by
 * reading the journal file that the desktop services write. AddManagers installs those services
 * and spawns the managers, and Consent stores the player's answers in the preferences. A test then
 * calls Initialize or OnConsentsUpdate, reports events and compares the journal. Conversion values
 * are also kept in the save, so some tests look at Saver and the number of saves as well.
 */
using Glimmerhaven.Desktop.Services;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Services.Analytics;
using Glimmerhaven.Game.Services.Gdpr;
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Tests.Game.Services;

/// <summary>Analytics, attribution and the social start-up, as the desktop's journal shows what they would send.</summary>
public sealed class AnalyticsManagerTests : SaveTest
{
    /// <summary>
    /// Set by an initializer, which C# runs before the constructor's body, so it is ready when
    /// StartGame brings the managers up.
    /// </summary>
    private readonly FakeVideoAds _videoAds = new();

    public AnalyticsManagerTests() => StartGame();

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    private string[] Journal
    {
        get
        {
            // The file may not exist while nothing has been sent; an empty array then stands for a
            // silent journal.
            string path = Path.Combine(DataFolder, ServicesJournal.FileName);
            // Each line without its time, which is the calendar's.
            return File.Exists(path) ? [.. File.ReadAllLines(path).Select(line => line[20..])] : [];
        }
    }

    protected override void AddManagers()
    {
        // Installed first, so that the fake put in on the next line is the one that stays in use.
        // The social starter is spawned before the manager because the manager is handed a
        // reference to it.
        DesktopServices.Install(World);
        PlatformSdks.Current.VideoAds = _videoAds;
        BkfSocialStarter social = Spawn(new BkfSocialStarter());
        Spawn(new AnalyticsManager { SocialStarter = social });
    }

    [Theory]
    [InlineData(true, true, "social: app activated, app events logged, advertiser tracking on")]
    [InlineData(true, false, "social: app activated, app events logged")]
    public void Consent_to_analytics_sends_events_and_connects_and_tracking_needs_advertising_too(
        bool analytics,
        bool advertising,
        string activation
    )
    {
        // The answers must be stored first, since the flag passed to Initialize is read back
        // through GDPRMain.
        Consent(analytics, advertising);
        Analytics.Initialize(GDPRMain.IsAnalyticsConsent());
        AnalyticsManager.ReportTutorial(3);
        AnalyticsManager.ReportMissionCompleted(1);

        // Comparing the whole journal also fixes the order: attribution connects, the social
        // service activates, then the events follow. Advertiser tracking appears only in the case
        // with both consents.
        Assert.Equal(
            [
                "attribution: connected from GooglePlay, without imei",
                activation,
                "analytics: design TUTORIAL_3",
                "analytics: design MISSION_COMPLETE_1",
            ],
            Journal
        );
    }

    [Fact]
    public void Without_consent_to_analytics_nothing_leaves_and_a_later_yes_starts_it_all()
    {
        Consent(analytics: false, advertising: true);
        Analytics.Initialize(false);
        AnalyticsManager.ReportTutorial(0);
        // Without consent the value 1 is still kept in the save, but nothing about it is sent.
        AnalyticsManager.ReportCV(1, false);
        Assert.Empty(Journal);
        Assert.Equal(1, Saver.GetConversionValue());

        Consent(analytics: true, advertising: true);
        Analytics.OnConsentsUpdate(true, true);
        AnalyticsManager.ReportTutorial(1);
        // The event reported before consent is not sent afterwards: TUTORIAL_0 is missing. This
        // route also writes no social line, unlike Initialize.
        Assert.Equal(["attribution: connected from GooglePlay, without imei", "analytics: design TUTORIAL_1"], Journal);
    }

    [Fact]
    public void Withdrawn_analytics_stops_the_events_and_a_change_of_advertising_alone_reconnects_nothing()
    {
        Consent(analytics: true, advertising: true);
        Analytics.Initialize(true);
        int connected = Journal.Length;

        // Analytics stays on, so the journal must not grow, yet the change has to reach the ad
        // network as its consent value.
        Analytics.OnConsentsUpdate(true, false);
        Assert.Equal(connected, Journal.Length);
        Assert.Equal("false", _videoAds.MetaData[("gdpr", "consent")]);

        Analytics.OnConsentsUpdate(false, false);
        AnalyticsManager.ReportDayStart(2);
        AnalyticsManager.UpdateConversionValue(5);
        // Losing and regaining focus normally connects again, so this checks that a withdrawn
        // consent stops that route too.
        World.SetFocus(false);
        World.SetFocus(true);
        Assert.Equal(connected, Journal.Length);
        Assert.False(AnalyticsManager.lastConsent);
    }

    [Fact]
    public void A_return_to_the_game_connects_again_once_analytics_has_started_and_not_before()
    {
        Consent(analytics: true, advertising: false);
        // Consent is already stored here, but Initialize has not run, and a return to the game
        // must not start anything by itself.
        World.SetFocus(false);
        World.SetFocus(true);
        Assert.Empty(Journal);

        Analytics.Initialize(true);
        World.SetFocus(false);
        World.SetFocus(true);
        // The first two lines come from Initialize and the last two from the return, where the
        // social service comes before attribution.
        Assert.Equal(
            [
                "attribution: connected from GooglePlay, without imei",
                "social: app activated, app events logged",
                "social: app activated, app events logged",
                "attribution: connected from GooglePlay, without imei",
            ],
            Journal
        );
    }

    [Fact]
    public void The_first_values_are_kept_without_a_write_and_a_value_of_two_or_more_takes_always_to_change()
    {
        Consent(analytics: true, advertising: true);
        Analytics.Initialize(true);
        int before = Saves;
        AnalyticsManager.ReportCV(0, false);
        AnalyticsManager.ReportCV(1, false);
        // The value has moved on to 1 while the count of saves is unchanged, so it was set without
        // writing the file.
        Assert.Equal((1, before), (Saver.GetConversionValue(), Saves));

        // Sets the value directly, which sends nothing. From 16, the report of 1 without the flag
        // is neither kept nor sent, whereas 20 with the flag is kept, sent and saved once.
        Saver.SetConversionValue(16, save: false);
        AnalyticsManager.ReportCV(1, false);
        AnalyticsManager.ReportCV(20, true);
        Assert.Equal((20, before + 1), (Saver.GetConversionValue(), Saves));
        Assert.Equal(
            [
                "attribution: conversion value 0 low",
                "attribution: conversion value 1 low",
                "attribution: conversion value 20 medium",
            ],
            Journal.Where(line => line.Contains("conversion", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// The cases sit on both sides of each border: up to 15 is low, 16 to 29 medium, 30 high.
    /// </summary>
    [Theory]
    [InlineData(15, "low")]
    [InlineData(16, "medium")]
    [InlineData(29, "medium")]
    [InlineData(30, "high")]
    public void Conversion_values_fall_into_bands(int value, string label)
    {
        Assert.Equal(label, AnalyticsManager.GetCoarseLabel(value));
        // The band can also be had as a number and cast to CoarseValue; both routes must agree on
        // the label.
        Assert.Equal(label, AnalyticsManager.GetCoarseLabel((CoarseValue)AnalyticsManager.GetCoarsVelue(value)));
    }

    [Fact]
    public void Counted_events_carry_their_number_up_to_thirty_and_the_bare_name_always()
    {
        Consent(analytics: true, advertising: true);
        Analytics.Initialize(true);
        // Day 30 gives two events, DAY_30 and the bare DAY_, while day 31 gives the bare one
        // alone. That is why DAY_ appears twice in the list below.
        AnalyticsManager.ReportDayStart(30);
        AnalyticsManager.ReportDayStart(31);
        AnalyticsManager.ReportProductOrder(2);
        AnalyticsManager.ReportRewardedStarted(RewardedType.ADDITIONAL_DOLLARS_10);

        Assert.Equal(
            [
                "analytics: design DAY_30",
                "analytics: design DAY_",
                "analytics: design DAY_",
                "analytics: design PRODUCT_ORDER_2",
                "analytics: design PRODUCT_ORDER_",
                "analytics: design REWARDED_ADDITIONAL_DOLLARS_10",
            ],
            Journal.Where(line => line.StartsWith("analytics", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// Stores 1 for yes and 0 for no. The age answer is fixed at 1 so that it does not get in the
    /// way of the other two.
    /// </summary>
    private void Consent(bool analytics, bool advertising)
    {
        World.Preferences.SetInts(
            ("ANALYTICS_CONSENT", analytics ? 1 : 0),
            ("ADVERTISEMENT_CONSENT", advertising ? 1 : 0),
            ("APPROPRIATE_AGE", 1)
        );
    }
}
