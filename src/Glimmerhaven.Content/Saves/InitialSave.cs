using System.Globalization;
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
    /// <summary>The goods on the starting shelf: their kind, how many and on which of its shelves.</summary>
    private static readonly (string Kind, int Units, int Shelf)[] StartingGoods =
    [
        ("PRODUCT_CEREAL", 7, 1),
        ("PRODUCT_BEANS", 5, 5),
    ];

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
        Player(DataSaver.ProductPricesKey, StartingPrices());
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
        foreach ((string kind, int units, int shelfIndex) in StartingGoods)
            shelf.AddProduct(Goods(kind).Id, units, shelfIndex);
        ShelfRecord crates = new(1, UnitFor(StorageKind.WoodenBox), new Vector3(5.5f, 0, -29.6f), Vector3.Zero);
        return [shelf, crates];
    }

    /// <summary>
    /// The starting goods sell at their market price, as the shop's last owner priced them, so that the first day's
    /// sales pay before the player has priced anything; goods left unpriced would sell at what the shop paid.
    /// </summary>
    private static Dictionary<string, string> StartingPrices() =>
        StartingGoods
            .Select(goods => Goods(goods.Kind))
            .ToDictionary(
                product => product.Id.ToString(CultureInfo.InvariantCulture),
                product => product.MarketPrice.ToString(CultureInfo.InvariantCulture)
            );

    private static int UnitFor(StorageKind storage) =>
        StoreCatalogue.Furniture.First(unit => unit.Storage == storage).Id;

    private static ProductEntry Goods(string kind) => StoreCatalogue.Products.First(product => product.Kind == kind);

    private void Player<T>(string key, T value)
        where T : notnull => _save.Set(DataSaver.PlayerTable, DataSaver.PlayerEntry, key, value);
}
