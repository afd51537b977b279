/*
 * Checks which cross promotion the Ombrix facade offers, how its shows are counted and what a
 * click uses up. Run starts the game anew and feeds the library a configuration backup, while the
 * show counters live in the preferences and carry over from run to run, which is what lets a limit
 * be spent over several starts. The picture test goes through a loopback server instead, because
 * the still frame has to be fetched.
 */
using System.Text;
using Glimmerhaven.Game.Services.Ombrix.CrossPromo;
using SkiaSharp;
using OmbrixFacade = Glimmerhaven.Game.Services.Ombrix.Ombrix;

namespace Glimmerhaven.Tests.Game.Services.Ombrix;

[Collection(LoopbackCollection.Name)]
public sealed class CrossPromoTests : OmbrixTest
{
    /// <summary>
    /// One clock is shared by all the runs, so expiry is judged by it and not by the machine's
    /// date. The expiry cases need it to stand between 1700000000 and 1900000000.
    /// </summary>
    private readonly SteppedTime _calendar = new();

    [Fact]
    public void A_promotion_shows_its_limit_over_runs_and_a_change_on_the_server_renews_it()
    {
        List<bool> chosen = [];
        // With a limit of 3 the first three runs each spend a show, and the fourth finds none
        // left.
        for (int run = 0; run < 4; run++)
            chosen.Add(Run(ConfigFile.Content("crosspromo_summer", "video", "summer.mp4", limit: "3")) is not null);
        // The counter is already used up here, so only the different metats can bring the
        // promotion back.
        bool renewed =
            Run(ConfigFile.Content("crosspromo_summer", "video", "summer.mp4", metats: "2", limit: "3")) is not null;

        Assert.Equal([true, true, true, false], chosen);
        Assert.True(renewed);
    }

    /// <summary>
    /// A missing date and "0" both mean no expiry, while a date that is not a number rules the
    /// promotion out just as a past one does.
    /// </summary>
    [Theory]
    [InlineData("3", null, true)]
    [InlineData("3", "0", true)]
    [InlineData("3", "1900000000", true)]
    [InlineData("3", "1700000000", false)]
    [InlineData("0", null, false)]
    [InlineData("3", "never", false)]
    public void Only_a_promotion_with_shows_left_that_has_not_expired_is_chosen(
        string limit,
        string? validTo,
        bool chosen
    )
    {
        CrossPromoData? promo = Run(
            ConfigFile.Content("crosspromo_a", "video", "a.mp4", limit: limit, validto: validTo)
        );

        Assert.Equal(chosen, promo is not null);
        // This flag follows the choice of a promotion, not the success of the start: Run has
        // already asserted a successful start, even in the cases that choose nothing.
        Assert.Equal(chosen, OmbrixFacade.CrossPromoInitialized);
    }

    [Fact]
    public void A_click_uses_up_every_promotion_of_its_link()
    {
        // Either of the first two may be the one chosen. They share a link, so the click must
        // bring both counters to 0 whichever it was.
        CrossPromoData promo = Run(
            ConfigFile.Content("crosspromo_a", "video", "a.mp4", url: "https://example.org/other"),
            ConfigFile.Content("crosspromo_b", "video", "b.mp4", url: "https://example.org/other"),
            // Kept out of the choice by its date, with shows left that the click must not take.
            ConfigFile.Content(
                "crosspromo_c",
                "video",
                "c.mp4",
                limit: "2",
                validto: "1700000000",
                url: "https://example.org/third"
            )
        )!;

        OmbrixFacade.CrossPromoAdClicked(promo);
        // A null promotion is logged as an error and does not throw.
        OmbrixFacade.CrossPromoAdClicked(null);

        Assert.Equal(0, World.Preferences.GetInt("ShowCounter_crosspromo_a"));
        Assert.Equal(0, World.Preferences.GetInt("ShowCounter_crosspromo_b"));
        Assert.Equal(2, World.Preferences.GetInt("ShowCounter_crosspromo_c"));
        Assert.Contains(
            "<color=white>ombrix</color>: Cross Promo Data in CrossPromoAdClicked function is null",
            ErrorsLogged
        );
    }

    [Theory]
    [InlineData("image", true)]
    [InlineData("gif", false)]
    public void A_still_picture_of_the_promotion_becomes_its_frame(string type, bool framed)
    {
        // One server plays both the configuration and the content host: the picture's path gets
        // the PNG, and any other path gets the configuration.
        byte[] png = Picture();
        using LoopbackServer server = LoopbackServer.Serving(path =>
            path == "/summer.png"
                ? png
                : Encoding.UTF8.GetBytes(
                    ConfigFile.With(
                        content:
                        [
                            ConfigFile.Content("crosspromo_summer", "video", "summer.mp4"),
                            ConfigFile.Content("crosspromostatic_summer", type, "summer.png"),
                        ]
                    )
                )
        );
        RestartWith(server);
        bool ready = false;
        OmbrixFacade.OnCrossPromoReady += () => ready = true;
        Assert.True(Start());
        // A successful start does not by itself show that the promotion is ready, so the test
        // waits for that event separately.
        RunUntil(() => ready);

        // The promotion exists in both cases; only the type of the static entry decides whether it
        // has a frame.
        Texture? frame = OmbrixFacade.GetPromoData()!.StaticFrame;

        Assert.Equal(framed, frame is not null);
        if (frame is not null)
            Assert.Equal((5, 3), (frame.Width, frame.Height));
    }

    [Fact]
    public void Before_a_configuration_there_is_no_promotion()
    {
        Assert.Null(OmbrixFacade.GetPromoData());
        Assert.Contains(
            "<color=white>ombrix</color>: Couldn't access CrossPromoManager, probably Ombrix is not initialized!",
            ErrorsLogged
        );
    }

    /// <summary>Starts a run of the game with these content entries and takes its promotion, if there is one.</summary>
    private CrossPromoData? Run(params string[] content)
    {
        Restart(host => host with { WallClock = _calendar });
        bool ready = false;
        // The handler also checks the order of events: the promotion must be ready before
        // Initialized turns true, otherwise ready stays false and the assertion below fails.
        OmbrixFacade.OnCrossPromoReady += () => ready = !OmbrixFacade.Initialized;
        Assert.True(StartFrom(ConfigFile.With(content: content)));
        Assert.True(ready, string.Join("\n", Logged.Messages));
        return OmbrixFacade.GetPromoData();
    }

    private static byte[] Picture()
    {
        using SKBitmap bitmap = new(5, 3);
        // The sides of 5 and 3 differ, so a width and height that were swapped would be noticed.
        bitmap.Erase(SKColors.Coral);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
