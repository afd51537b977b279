using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Catalogues.Store;
using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Saving.Records;

namespace Glimmerhaven.Content.Saves;

/// <summary>What a new player starts with. It holds every value that the rules read without a default.</summary>
internal sealed class InitialSave
{
    private readonly Database _save = new(SaveKinds.All);

    private InitialSave()
    {
        AddPlayer();
        AddStore();
    }

    public static Database Build() => new InitialSave()._save;

    private void AddPlayer()
    {
        Player(DataSaver.DollarsKey, 50f);
        Player(DataSaver.PremiumKey, 0);
        Player(DataSaver.DayNumberKey, 0);
        Player(DataSaver.DayTimeKey, 8 * WorkingDay.Hour);
        Player(DataSaver.LastCloseTimeKey, "");
        Player(DataSaver.GameRunsKey, 0);
        Player(DataSaver.ReviewAsksKey, 0);
        Player(DataSaver.SettingsKey, new SettingsRecord());
    }

    private void AddStore()
    {
        Player(DataSaver.TutorialStepKey, 0);
        Player(DataSaver.LicensesKey, new List<int> { 0 });
        Player(DataSaver.ProductPricesKey, new Dictionary<string, string>());
        Player(DataSaver.StoreEnlargementsKey, 0);
        Player(DataSaver.ShopOpenedKey, false);

        DataSaver.ShelfList.Write(_save, StartingUnits());
        DataSaver.CardboxList.Write<CardboxRecord>(_save, []);
        DataSaver.OrderList.Write<TypedValue>(_save, []);
        _save.Set(DataSaver.OrderList.Table, DataSaver.OrderList.CountEntry, DataSaver.DoneOrdersKey, 0);
    }

    /// <summary>
    /// A shelf with some of the first licence's goods on it, and an empty stand of wooden boxes, across the hall from
    /// the door. They are saved units rather than the scene's, so that they come back once, as the player left them.
    /// </summary>
    private static List<ShelfRecord> StartingUnits()
    {
        ShelfRecord shelf = new(0, UnitFor(StorageKind.Shelf), new Vector3(1.5f, 0, -29.6f), Vector3.Zero);
        shelf.AddProduct(Goods("PRODUCT_CEREAL"), 7, 1);
        shelf.AddProduct(Goods("PRODUCT_BEANS"), 5, 5);
        ShelfRecord crates = new(1, UnitFor(StorageKind.WoodenBox), new Vector3(5.5f, 0, -29.6f), Vector3.Zero);
        return [shelf, crates];
    }

    private static int UnitFor(StorageKind storage) =>
        StoreCatalogue.Furniture.First(unit => unit.Storage == storage).Id;

    private static int Goods(string kind) => StoreCatalogue.Products.First(product => product.Kind == kind).Id;

    private void Player<T>(string key, T value)
        where T : notnull => _save.Set(DataSaver.PlayerTable, DataSaver.PlayerEntry, key, value);
}
