/*
 * Fixes where in the save database the rest of the class finds each value. The player's single
 * values lie in one table and entry, told apart by the key constants, while each stored list has a
 * SavedList that the list methods hand to the database. The SavedList properties are built once
 * and hold only names, so the records themselves are looked up anew on each load.
 */
namespace Glimmerhaven.Game.Core.Saving;

// Players' files contain these names, misspellings included, so they must never change.
internal sealed partial class DataSaver
{
    public const string PlayerTable = "PlayerData";
    public const string PlayerEntry = "Player";

    public const string DollarsKey = "Dollars";
    public const string PremiumKey = "Premium";
    public const string ProductPricesKey = "ProductPrices";
    public const string TutorialStepKey = "TutorialStep";
    public const string LicensesKey = "Licenses";
    public const string DayTimeKey = "DayTime";
    public const string DayNumberKey = "DayNumber";
    public const string StoreEnlargementsKey = "StoreEnlargments";
    public const string ShopOpenedKey = "ShopOpened";
    public const string LastCloseTimeKey = "LastCloseTime";
    public const string GameRunsKey = "GameRuns";
    public const string SettingsKey = "Settings";
    public const string ReviewAsksKey = "ReviewAsks";
    public const string ConversionValueKey = "ConversionV";
    /// <summary>
    /// Not in the player entry: this total lies in the count entry of OrderList, which SaveOrders
    /// leaves standing when it removes the record entry.
    /// </summary>
    public const string DoneOrdersKey = "DoneOrders";

    public static SavedList BlotList { get; } = new("StoreDirt", "BlotsNumber", "BlotsList", "Blot_");

    /// <summary>
    /// Shares its table with the blots, so the remaining names must differ from theirs to keep the
    /// two lists apart.
    /// </summary>
    public static SavedList TrashList { get; } = new("StoreDirt", "TrashNumber", "TrashList", "Trash_");

    public static SavedList ServiceList { get; } =
        new("StoreServices", "ActiveStoreServicesNumber", "ActiveStoreServicesList", "ActiveStoreService_");

    public static SavedList OrderList { get; } = new("Orders", "CurrentOrders", "OrdersList", "Order_");

    public static SavedList CardboxList { get; } = new("Cardboxes", "CardboxNumber", "Cardboxes", "Cardbox_");

    /// <summary>Its count is the next free save id, and its records are never removed.</summary>
    public static SavedList ShelfList { get; } = new("Shelves", "ShelvesNumber", "Shelves", "Shelf_");
}
