using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Missions.Hideout;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Playtest.Scenarios;

// The tutorial's last steps: the empty box binned, a unit ordered and placed, and, with the pay of two cleaning jobs at
// The Quiet Flat, a licence and a section bought.
internal sealed partial class StoreScenario
{
    /// <summary>In the hall's east, clear of the till's line and the units along the back, facing east.</summary>
    private static readonly Vector3 NewUnitFrom = new(4.5f, 0, -25.5f);

    private static readonly Vector3 NewUnitFacing = new(10, 0, -25.5f);

    /// <summary>Picks up the box left in the hall, puts what is left in it on the wooden boxes and bins it.</summary>
    private static void BinTheFirstBox(Playthrough game, Books books)
    {
        Cardbox box = game
            .Store.GetAllCardboxes()
            .OfType<Cardbox>()
            .MinBy(box => Vector3.Distance(box.Node.Position, Harness.InTheStore.MidHall))!;
        Cupboard crates = game.Building.Cupboards.First(unit => unit.GetStoredType() == StorageType.WoodenBox);
        game.PickUpAgain(box);
        foreach (Shelf crate in crates.Shelves.Where(crate => box.HasProducts()))
            books.Shelved(game.Stock(crate));
        game.Expect(!box.HasProducts(), "the first box is empty");
        game.BinTheBox("box-at-the-bin");
        ExpectStep(game, 10, "box-binned");
    }

    /// <summary>Orders the cheapest unit at the computer, fetches its box from the yard and puts the unit in the hall.</summary>
    private static void FurnishTheShop(Playthrough game, Books books)
    {
        CatalogueScreen catalogue = game.OpenTheCatalogue("ShelvingTab", "shelving-page");
        FurnitureData unit = catalogue
            .Shelving.Entries.Select(card => card.CurrentProduct)
            .OfType<FurnitureData>()
            .MinBy(unit => unit.GetBoxPrice())!;
        game.AddToTheCart(catalogue.Shelving, unit, 1);
        books.Ordered(catalogue.Shelving);
        game.OrderTheCart();
        ExpectStep(game, 11, "unit-ordered");
        game.LeaveTheOffice();

        int waiting = game.Store.GetAllCardboxes().Count;
        List<CardboxGeneral> boxes = game.WaitInTheYard(waiting + 1, seconds: 60);
        CardboxFurniture flatPack = boxes.OfType<CardboxFurniture>().Single();
        game.FetchFromTheYard(flatPack, "unit-box-aimed", intoTheHall: false);
        Cupboard placed = game.PlaceTheUnit(NewUnitFrom, NewUnitFacing, "unit-carried");
        game.Expect(placed.UnitData == unit, "the ordered unit stands in the hall");
        game.WalkTo(Harness.InTheStore.MidHall);
        game.AimAt(placed.Node.Position + Vector3.Up * 0.5f);
        game.Wait(0.3f);
        game.Shot("unit-placed");
        game.LookLevel();
        ExpectStep(game, 12, "unit-placed-step");
    }

    /// <summary>
    /// Cleans The Quiet Flat twice for its pay, coming back between them to buy a licence and after them a section,
    /// until the tutorial is done and its panel gone.
    /// </summary>
    private static void GrowTheShop(Playthrough game, Books books)
    {
        CleanTheFlatFromTheStore(game, books, "flat");
        ExpectStep(game, 12, "back-for-a-licence");
        CatalogueScreen catalogue = game.OpenTheCatalogue("LicencesTab");
        books.Paid(game.BuyTheNextLicence(catalogue));
        game.Shot("licence-bought");
        ExpectStep(game, 13, "licence-step");
        game.CloseTheCatalogue();

        CleanTheFlatFromTheStore(game, books, "flat-again");
        ExpectStep(game, 13, "back-for-a-section");
        catalogue = game.OpenTheCatalogue("SectionsTab");
        Vector3 wallAt = game.Building.MovableWall.Position;
        books.Paid(game.BuyTheNextSection(catalogue));
        game.Shot("section-bought");
        game.CloseTheCatalogue();
        game.Until(() => !game.Shows(LocalizationManager.GetLocalizedString(StoreTitleKey)), 3, "the tutorial to end");
        game.Wait(1.2f);
        game.Expect(Vector3.Distance(game.Building.MovableWall.Position, wallAt) > 1, "the wall moved out");
        game.Face(game.Building.MovableWall.Position);
        game.Wait(0.3f);
        game.Shot("wall-moved-out");
    }

    /// <summary>Through the living room into the kitchen, where the sink washes the tools behind the progress bar.</summary>
    private static void WashTheTools(Playthrough game)
    {
        Vector3 sink = game
            .World.Scenes.Roots.SelectMany(root => root.Tree())
            .First(node => node.Get<HideoutSink>() is not null)
            .Position;
        Vector3[] kitchen = [new(7.5f, 0, 2.8f), new(12.4f, 0, 2.8f)];
        Vector3 nearest = kitchen.MinBy(point => Vector3.Distance(point.Flat, sink.Flat));
        game.Walk([.. kitchen.TakeWhile(point => point != nearest), nearest]);
        game.WalkTo(sink + Vector3.Normalize((nearest - sink).Flat) * 0.9f);
        game.AimAt(sink + Vector3.Up * 0.1f);
        game.Wait(0.3f);
        game.Shot("at-the-sink");
        game.ClickInPlay();
        game.Until(() => !ToolController.Instance.IsAnyToolDirty(), seconds: 6, "the tools to be washed");
        game.LookLevel();
        game.Walk([.. kitchen.TakeWhile(point => point != nearest).Reverse(), new(5.2f, 0, 3.0f)]);
    }

    /// <summary>
    /// From the hall, crosses home, drives to the flat, cleans it and collects the pay, and walks back into the store.
    /// The tutorial shows nothing meanwhile and keeps its step.
    /// </summary>
    private static void CleanTheFlatFromTheStore(Playthrough game, Books books, string name)
    {
        int step = Tutorial.CurrentStep;
        game.CrossHome();
        if (ToolController.Instance.IsAnyToolDirty())
            WashTheTools(game);
        Quest flat = QuestManager.Instance.GetQuests().Single(quest => quest.ID == "QuietFlatQuest");
        game.StartFromTheMap(flat, name);
        game.Until(() => flat.HasBroughtPlayerToStart, seconds: 3, "the drive to the flat");
        game.Wait(0.5f);
        game.Expect(!game.Shows(LocalizationManager.GetLocalizedString(StoreTitleKey)), "no tutorial at the flat");
        game.Shot($"{name}-arrival");

        Level place = QuestManager.Instance.CurrentLevelInstance!;
        QuietFlatRounds rounds = new(
            game,
            place.Node.Position,
            place.GetLayer(Level.TrashLayer)!,
            place._carSpawnLocation.Children[0]
        );
        rounds.CollectTheRubbish();
        MopCleaner bucket = rounds.PutTheBucketDown();
        List<FloorBlot> stains =
        [
            .. place.GetLayer(StainLayers.Downstairs)!.GetAllInChildren<FloorBlot>().Where(stain => stain.CanClean()),
        ];
        rounds.Mop(stains, bucket, ..);
        game.Reach("UI_COLLECT", seconds: 3);
        game.Wait(0.5f);
        game.Shot($"{name}-results");
        game.Click("UI_COLLECT");
        books.Earned(flat.CashReward, flat.StarReward);
        game.Until(
            () => QuestManager.Instance.CurrentLevelInstance is null && game.World.Canvas.NeedsPointer is false,
            seconds: 3,
            "the way home"
        );
        game.Expect(Tutorial.CurrentStep == step, "the tutorial kept its step through the job");
        game.Wait(0.5f);
        // The mop goes back to its slot for the walk over.
        game.Press(Key.Digit1);
        game.Expect(game.InHand is null, "the hands are empty");

        game.CrossToTheStore();
        game.WalkTo(Harness.InTheStore.MidHall);
    }
}
