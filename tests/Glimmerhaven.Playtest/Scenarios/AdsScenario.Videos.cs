using Glimmerhaven.Content.Platform;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Playtest.Scenarios;

// The rewarded videos, each of which must grant its reward once, and only when it counts as watched.
internal sealed partial class AdsScenario
{
    private const string VideoAdsNetwork = "Brassmoth Ads";

    /// <summary>The results' video pays the flat's money and stars once more, and closes the results.</summary>
    private static void DoubleThePay(Playthrough game)
    {
        Quest flat = Flat(game);
        float dollars = DataSaver.Instance.GetDollars();
        int stars = DataSaver.Instance.GetPremium();
        game.WaitsOutAdverts = false;
        game.Click("UI_DOUBLE_FOR_VIDEO");
        AdvertShow card = UntilTheCard(game, "doubled");
        game.Expect(card.IsRewarded);
        game.Until(() => !game.IsAdvertShowing, seconds: AdvertStage.CardSeconds + 1, "the card to run out");
        game.WaitsOutAdverts = true;
        game.Wait(1);
        game.Expect(DataSaver.Instance.GetDollars() == dollars + flat.CashReward);
        game.Expect(DataSaver.Instance.GetPremium() == stars + flat.StarReward);
        game.Expect(!game.IsWithinReach("UI_COLLECT"));
    }

    /// <summary>
    /// With the flat's time nearly up, each card is closed early: the video-ads network counts a skip as watched, the
    /// mediation's card closed early earns nothing and leaves the offer open. Two minutes come, once.
    /// </summary>
    private static void BuyMoreTime(Playthrough game)
    {
        QuestManager missions = QuestManager.Instance;
        game.Until(() => missions.IsTimerSet, seconds: 3, "the countdown");
        missions.SetCurrentTimerValue(10.5f);
        game.Reach("UI_EXTEND_TIME_FOR_VIDEO", seconds: 3);
        game.Shot("more-time-offered");
        float left = missions.GetCurrentTimerValue();
        game.WaitsOutAdverts = false;
        for (int tries = 1; ; tries++)
        {
            game.Click("UI_EXTEND_TIME_FOR_VIDEO");
            AdvertShow card = UntilTheCard(game, "more-time");
            game.Expect(game.World.Clock.IsPaused && game.World.Clock.Scale == 0);
            game.Wait(1);
            game.Press(Key.Escape);
            game.Wait(0.5f);
            game.Expect(!game.IsAdvertShowing);
            if (card.Network == VideoAdsNetwork)
                break;
            game.Expect(game.IsWithinReach("UI_EXTEND_TIME_FOR_VIDEO"));
            game.Expect(missions.GetCurrentTimerValue() == left);
            game.Expect(tries < 10);
        }
        game.WaitsOutAdverts = true;
        game.Wait(0.5f);
        using var _ = game.Reporting(() => $"{left} s were left before, {missions.GetCurrentTimerValue()} s after");
        game.Expect(!game.IsWithinReach("UI_EXTEND_TIME_FOR_VIDEO") && game.World.Clock.Scale == 1);
        game.Expect(missions.GetCurrentTimerValue() > left + 117 && missions.GetCurrentTimerValue() <= left + 120);
    }

    /// <summary>Leaving the flat fails it; a video watched to its end starts it again, once, where the flat begins.</summary>
    private static void TryAgain(Playthrough game)
    {
        Quest flat = Flat(game);
        LeaveTheJob(game);
        game.Reach("UI_TRY_AGAIN_FOR_VIDEO", seconds: 3);
        int starts = Starts(game);
        game.WaitsOutAdverts = false;
        game.Click("UI_TRY_AGAIN_FOR_VIDEO");
        UntilTheCard(game, "try-again");
        game.Until(() => !game.IsAdvertShowing, seconds: AdvertStage.CardSeconds + 1, "the card to run out");
        game.WaitsOutAdverts = true;
        game.Until(() => flat.HasBroughtPlayerToStart, seconds: 3, "the flat to start again");
        game.Wait(1);
        game.Expect(Starts(game) == starts + 1 && QuestManager.Instance.GetCurrentQuest() == flat);
        game.Expect(!game.IsWithinReach("UI_OK"));

        LeaveTheJob(game);
        game.Click("UI_OK");
        game.Until(() => QuestManager.Instance.CurrentLevelInstance is null, seconds: 3, "the way home");
    }

    /// <summary>
    /// A box of apples ordered at the office computer comes at once for a video from the delivery panel, watched to
    /// its end, and only that box; the advertising consent withdrawn does not take the videos away.
    /// </summary>
    private static void DeliverNow(Playthrough game)
    {
        ProductData apples = ProductManager
            .Instance.GetAllProducts()
            .First(product => product.ProductClassName == "PRODUCT_APPLES");
        CatalogueScreen catalogue = game.OpenTheCatalogue("GoodsTab");
        game.AddToTheCart(catalogue.Goods, apples, 1);
        game.OrderTheCart();
        OrdersManager orders = OrdersManager.Instance;
        int boxes = game.Store.GetAllCardboxes().Count;

        game.Press(Key.Tab);
        game.Reach("DeliverForVideoButton", seconds: 3);
        game.Shot("delivery-offered");
        // The order's countdown stands still under the card, so it is still on its way when the card has run out.
        game.Expect(orders.Orders is [{ RemainingOrderTime: > 2 }]);
        game.WaitsOutAdverts = false;
        game.Click("DeliverForVideoButton");
        UntilTheCard(game, "delivery");
        game.Until(() => !game.IsAdvertShowing, seconds: AdvertStage.CardSeconds + 1, "the card to run out");
        game.WaitsOutAdverts = true;
        game.Until(() => orders.Orders.Count == 0, seconds: 0.5f, "the delivery");
        game.Wait(2);
        game.Expect(game.Store.GetAllCardboxes().Count == boxes + 1);
        game.Press(Key.Tab);
        game.LeaveTheOffice();
    }

    private static void LeaveTheJob(Playthrough game)
    {
        game.Press(Key.Escape);
        game.Click("SETTINGS_RETURN_TO_HIDEOUT_GO");
        game.Click("UI_LEAVE");
    }

    private static int Starts(Playthrough game) =>
        game.Log.Lines.Count(line => line.Message == "Starting quest QuietFlatQuest");

    private static AdvertShow UntilTheCard(Playthrough game, string shot)
    {
        game.Until(() => game.IsAdvertShowing, seconds: 2, "the advert card");
        game.Wait(0.4f);
        game.Shot($"{shot}-card");
        return Stage.Shown[^1].Show;
    }
}
