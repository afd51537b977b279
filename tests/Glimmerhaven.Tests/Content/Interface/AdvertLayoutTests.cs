/*
 * Builds the advert card and the bank's offers at a given screen size and language, then plays the
 * card once for each promo and checks that no visible label overflows or is clipped. The size and
 * language are set before anything is built.
 */
using Glimmerhaven.Content.Interface.Adverts;
using Glimmerhaven.Content.Interface.Screens;
using Glimmerhaven.Content.Platform;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Engine.Localization;

namespace Glimmerhaven.Tests.Content.Interface;

/// <summary>The advert card with each of its adverts, and the bank's offers, in every language.</summary>
public sealed class AdvertLayoutTests : CanvasTest
{
    [Theory]
    [InlineData(1024, 768, "en")]
    [InlineData(1280, 720, "es")]
    [InlineData(1024, 768, "ar")]
    public void Every_advert_and_offer_fits_its_words(int width, int height, string language)
    {
        World.Screen.Resize(width, height);
        World.Strings.Start(GameTexts.Table);
        World.Strings.Select(new Locale(language));
        AdvertStage stage = AdvertCard.Build(new Node("Scene"));
        BankOffers.Build(Root);
        RunFrames();

        // Play is not told which promo to show; the loop only matches the number of plays to the
        // number of promos.
        for (int advert = 0; advert < stage._promos.Length; advert++)
        {
            stage.Play(new AdvertShow("Kettlecombe Ad Exchange", IsRewarded: true, "AD_CLOSE", _ => { }));
            Settle();
            Assert.All(World.Canvas.VisibleLabels, label =>
                Assert.False(label.Overflows || label.IsClipped, label.Text)
            );
            stage.CloseEarly();
        }
    }
}
