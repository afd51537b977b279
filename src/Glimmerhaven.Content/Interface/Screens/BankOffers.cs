using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Services.Ads;

namespace Glimmerhaven.Content.Interface.Screens;

/// <summary>
/// The offers of the shop's bank, for its tab to hold: a card for dollars and one for stars, each free for a video
/// watched to its end, which the whole card plays when clicked.
/// </summary>
internal static class BankOffers
{
    public const int DollarsForAVideo = 20;
    public const int StarsForAVideo = 1;

    private const float CardWidth = 220;

    public static IAPElementCurrency[] Build(Component parent)
    {
        Element row = parent.Row("Bank offers", spacing: 16, align: Anchor.Center);
        return
        [
            Offer(row, "Dollars for a video", RewardedType.ADDITIONAL_DOLLARS_10, DollarsForAVideo, premium: false),
            Offer(row, "Stars for a video", RewardedType.ADDITIONAL_PREMIUM_10, StarsForAVideo, premium: true),
        ];
    }

    private static IAPElementCurrency Offer(Element row, string name, RewardedType type, int amount, bool premium)
    {
        Image card = row.Card(name).Wide(CardWidth);
        card.Row("Picture", align: Anchor.Center).Icon(Icons.Video, 56, Theme.Accent);
        Label worth = card.Label("Amount", Theme.Title);
        Label price = card.Label("Price", Theme.Heading with { Align = Engine.Text.TextAlign.Center }, Theme.Good);
        IAPElementCurrency offer = card.Node.Add(
            new IAPElementCurrency
            {
                Price = price,
                Amount = worth,
                VideoType = type,
                CurrencyAmount = amount,
                HasPremiumCurrency = premium,
            }
        );
        card.Clickable(offer.PerformPurchase);
        return offer;
    }
}
