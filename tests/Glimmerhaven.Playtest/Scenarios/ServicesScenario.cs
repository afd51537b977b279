using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Shop;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.PaidServices;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;
using Glimmerhaven.Game.UI.Screens.Shop;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// Buys every paid service from the shop's services tab and sees its work: at The Quiet Flat the stains, killed and
/// started again between paying and the next purchase, and the rubbish; at Room 12 the body and the stains, each job
/// finishing without a mop; then in the supermarket an emptied box collected, the floor polished and the weekly crew
/// hired, whose time left shows on its card and still runs, with the floor clean, after a restart.
/// </summary>
internal sealed class ServicesScenario() : Scenario("services")
{
    private static CleaningServices Offered => CleaningServices.Current;

    private static ShopScreen Shop => GameManager.Instance.MainUIManager.ShopScreen;

    private static float Dollars => DataSaver.Instance.GetDollars();

    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        game.Wait(0.5f);
        game.PlayTheLawyersMission();

        OpenTheServices(game, "services-at-home");
        game.Expect(Reason(Offered.Stains) == Text(ClearLevelLayerService.AvailableInMissionKey));
        CloseTheShop(game);

        ClearTheFlat(game);
        ClearRoom12(game);
        TidyTheStore(game);
    }

    private static void ClearTheFlat(Playthrough game)
    {
        Quest flat = Quest("QuietFlatQuest");
        game.StartFromTheMap(flat, "flat");
        game.Until(() => flat.HasBroughtPlayerToStart, seconds: 3, "the drive to the flat");
        game.Wait(0.5f);
        Level place = Place(game);
        Node stains = place.GetLayer(StainLayers.Downstairs)!;
        game.Expect(stains.Children.Count > 0);

        float dollars = Dollars;
        Buy(game, Offered.Stains, "flat-stains");
        game.Expect(stains.Children.Count == 0);
        game.Expect(Dollars == dollars - Offered.Stains.Price);

        // Killed at once: the money paid and the stains cleared come back together.
        game.Kill();
        game.UntilPlayable();
        game.Until(
            () => QuestManager.Instance._levelSaver is { IsRestoring: false } && game.Player.Node.IsActive,
            seconds: 3,
            "the flat to be restored"
        );
        game.Wait(0.5f);
        game.Expect(QuestManager.Instance.GetCurrentQuest()?.ID == flat.ID);
        game.Expect(Place(game).GetLayer(StainLayers.Downstairs)!.Children.Count == 0);
        game.Expect(Dollars == dollars - Offered.Stains.Price);

        OpenTheServices(game, "flat-services-after-the-restart");
        game.Expect(Reason(Offered.Stains).Length > 0);
        // The last of the work done, the job ends and the player is brought home.
        Buy(game, Offered.Rubbish, "flat-rubbish", opened: true, finishesTheJob: true);
        CollectTheResults(game, "flat", Offered.Rubbish);
    }

    private static void ClearRoom12(Playthrough game)
    {
        Quest room12 = Quest("Room12Quest");
        game.StartFromTheMap(room12, "motel");
        game.Until(() => room12.HasBroughtPlayerToStart, seconds: 3, "the drive to the motel");
        game.Wait(0.5f);
        Level place = Place(game);
        Buy(game, Offered.Bodies, "motel-body");
        game.Expect(place.GetLayer(Level.BodiesLayer)!.Children.Count == 0);
        Buy(game, Offered.Stains, "motel-stains", finishesTheJob: true);
        CollectTheResults(game, "motel", Offered.Stains);
    }

    private static void TidyTheStore(Playthrough game)
    {
        game.CrossToTheStore();
        game.WalkTo(Harness.InTheStore.MidHall);
        ProductData apples = ProductManager
            .Instance.GetAllProducts()
            .First(product => product.ProductClassName == "PRODUCT_APPLES");
        var catalogue = game.OpenTheCatalogue("GoodsTab");
        game.AddToTheCart(catalogue.Goods, apples, 1);
        game.OrderTheCart();
        game.LeaveTheOffice();
        Cardbox box = (Cardbox)game.WaitInTheYard(1, seconds: 30)[0];
        game.FetchFromTheYard(box);
        game.OpenTheBox();
        Cupboard crates = game.Building.Cupboards.First(unit => unit.GetStoredType() == StorageType.WoodenBox);
        game.Stock(crates.Shelves[0]);
        game.Expect(!box.HasProducts(), "the box of apples is emptied");
        game.PutDown(towards: Harness.InTheStore.MidHall);
        game.WalkTo(Harness.InTheStore.MidHall);
        game.Until(() => Dirt(game) > 0, seconds: 25, "the store's floor to get dirty");

        Buy(game, Offered.StoreBoxes, "store-boxes");
        game.Until(() => box.IsDestroyed, seconds: 1, "the empty box to be collected");
        game.Expect(game.Store.GetAllCardboxes().Count == 0);
        // The floor's spawners go on every ten seconds, and may lay something new as the shop closes.
        int spawned = 0;
        Action count = () => spawned++;
        (BlotsSpawner blots, TrashSpawner trash) = (game.Store.BlotsSpawner!, game.Store.TrashSpawner!);
        blots.BlotWasSpawned.Add(count);
        trash.TrashWasSpawned.Add(count);
        Buy(game, Offered.StoreFloor, "store-floor");
        blots.BlotWasSpawned.Remove(count);
        trash.TrashWasSpawned.Remove(count);
        game.Expect(Dirt(game) <= spawned, "the floor is clean but for what came after the service");

        Buy(game, Offered.CleaningCrew, "store-crew");
        OpenTheServices(game, "store-crew-running", Offered.CleaningCrew);
        string left = TimeLeft(game, Offered.CleaningCrew);
        CloseTheShop(game);

        // The player starts at home and crosses to a store that the crew still keeps.
        game.Restart();
        game.UntilPlayable();
        game.Wait(0.5f);
        OpenTheServices(game, "store-crew-after-the-restart", Offered.CleaningCrew);
        using (game.Reporting(() => $"the crew had {left} left before the restart"))
            game.Expect(TimeLeft(game, Offered.CleaningCrew).Length > 0);
        CloseTheShop(game);
        game.CrossToTheStore();
        game.WalkTo(Harness.InTheStore.MidHall);
        game.Wait(25);
        game.Expect(Dirt(game) == 0, "the crew keeps the floor clean");
        game.Shot("store-kept-clean");
    }

    /// <summary>Opens the shop with its key, chooses the services tab and brings a service's card into view.</summary>
    private static void OpenTheServices(Playthrough game, string shot, StoreService? showing = null)
    {
        game.Press(Key.B);
        game.Wait(0.8f);
        game.Expect(Shop.IsVisible(), "the shop is open");
        game.Click(ServicesTabName);
        game.Wait(0.5f);
        if (showing is not null)
            ScrollTo(game, Card(showing));
        game.Shot(shot);
    }

    private static void ScrollTo(Playthrough game, StoreServiceView card) =>
        game.ScrollTo(card.Node.GetInParents<ScrollView>()!, card.Node);

    /// <summary>
    /// Opens the services, buys one, and sees the shop close with the service's message, or, when the service finishes
    /// the job, with the results, the message waiting for them to be collected.
    /// </summary>
    private static void Buy(
        Playthrough game,
        StoreService service,
        string shot,
        bool opened = false,
        bool finishesTheJob = false
    )
    {
        if (!opened)
            OpenTheServices(game, $"{shot}-offered", service);
        StoreServiceView card = Card(service);
        ScrollTo(game, card);
        game.Expect(card._useButton.IsActive, $"{service.ServiceID} can be bought");
        game.Click(game.ButtonIn(card.Node, ServicesPage.BuyButton));
        game.Wait(0.6f);
        game.Expect(!Shop.IsVisible(), "the shop closed on buying");
        if (!finishesTheJob)
            game.Expect(game.Shows(Text(service.DoneKey)), $"\"{Text(service.DoneKey)}\" shows");
        game.Shot(shot);
    }

    private static void CloseTheShop(Playthrough game)
    {
        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.Expect(!Shop.IsVisible(), "the shop closed");
    }

    /// <summary>Collects the results of a job that a service finished, whose message shows only once they are gone.</summary>
    private static void CollectTheResults(Playthrough game, string name, StoreService finisher)
    {
        string told = Text(finisher.DoneKey);
        game.Reach("UI_COLLECT", seconds: 4);
        game.Expect(QuestManager.Instance.GetCurrentQuest() is null, "the job is done");
        game.Wait(0.5f);
        game.Shot($"{name}-results");
        game.Expect(!game.Shows(told), $"\"{told}\" waits behind the results");
        game.Click("UI_COLLECT");
        game.Until(() => game.Shows(told), seconds: 1, $"\"{told}\" after the results");
        game.Shot($"{name}-told");
        game.Until(() => QuestManager.Instance.CurrentLevelInstance is null, seconds: 3, "the way home");
        game.Wait(0.5f);
    }

    private const string ServicesTabName = "ServicesTab";

    private static StoreServiceView Card(StoreService service) =>
        Shop.StoreServicesView!.Views.Single(card => card.Service == service);

    private static string Reason(StoreService service) =>
        Card(service)._invalidDescriptionText is { Node.IsActive: true } label ? label.Text : "";

    /// <summary>What the running service's card says of its time left, once it is on show.</summary>
    private static string TimeLeft(Playthrough game, StoreService service)
    {
        StoreServiceView card = Card(service);
        game.Expect(card._serviceStatusText.Node.IsActive && !card._requiredLevelText.Node.IsActive);
        string shown = card._serviceStatusText.Text;
        game.Expect(shown.StartsWith(Text(StoreServiceView.RemainingTimeKey)[..4], StringComparison.Ordinal));
        return shown;
    }

    private static string Text(string key) => LocalizationManager.GetLocalizedString(key);

    private static int Dirt(Playthrough game) =>
        game.Store.BlotsSpawner!.Blots.Count + game.Store.TrashSpawner!.Pieces.Count;

    private static Quest Quest(string id) => QuestManager.Instance.GetQuests().Single(quest => quest.ID == id);

    private static Level Place(Playthrough game)
    {
        game.Expect(QuestManager.Instance.CurrentLevelInstance is not null);
        return QuestManager.Instance.CurrentLevelInstance!;
    }
}
