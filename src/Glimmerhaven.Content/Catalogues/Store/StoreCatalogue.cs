/*
 * Holds the fixed tables of what the store can buy, and answers which goods a licence lists. Rows
 * are joined by number: a product names its licence's id, and ListedBy filters on it. StoreAssets
 * turns the tables into the game's own data and finds a product by using its id as an index, so
 * the order of the product rows matters as much as their contents. The private Product helper
 * works out the box size from the shelf arrangement, which keeps a box equal to one shelf's worth
 * when an arrangement changes.
 */
using Glimmerhaven.Content.Props.Store;

namespace Glimmerhaven.Content.Catalogues.Store;

/// <summary>
/// What the supermarket can buy: goods under six licences of four each, the first licence the player's from the start;
/// the five shelving units; and the three sections by which the shop grows. A box of goods fills one shelf, and goods
/// sell at their market price for between about 1.8 and 2 times what the store pays.
/// </summary>
internal static class StoreCatalogue
{
    /// <summary>
    /// A licence's id is what the product rows refer to, so renumbering one means renumbering its
    /// goods: licence 3 lists products 12 to 15, the rows whose licence is 3. A licence that no row
    /// names would list nothing, and a product naming an id absent from this table would be listed
    /// by no licence. Licence 0 costs nothing and asks for level 0, which suits its place as the
    /// one the player has from the start. After it, the required level equals the id while the
    /// price climbs from 120 to 1000.
    /// </summary>
    public static IReadOnlyList<LicenceEntry> Licences { get; } =
    [
        new(0, RequiredLevel: 0, UnitPrice: 0),
        new(1, RequiredLevel: 1, UnitPrice: 120),
        new(2, RequiredLevel: 2, UnitPrice: 260),
        new(3, RequiredLevel: 3, UnitPrice: 450),
        new(4, RequiredLevel: 4, UnitPrice: 700),
        new(5, RequiredLevel: 5, UnitPrice: 1000),
    ];

    /// <summary>
    /// Each id must equal the row's position, counted from zero, because StoreAssets.ProductOf
    /// reads Products[entry.Id]; a row inserted in the middle would make later lookups return the
    /// wrong goods. Add new goods at the end. The last three numbers in a row are the store's cost,
    /// the market price and the licence id, not a box size. Cheese, for example, costs 2.20, sells
    /// for 3.99 and so earns 1.79 a unit under licence 1. Each model belongs to one row: its name
    /// forms the resource path, and Apples finds its row by model with Single, which throws on a
    /// second match.
    /// </summary>
    public static IReadOnlyList<ProductEntry> Products { get; } =
    [
        Product(
            0,
            "PRODUCT_CEREAL",
            "Sunnyflake",
            StorageKind.Shelf,
            Arrangement.Default,
            1.4f,
            2.59f,
            0,
            Goods.Cereal
        ),
        Product(1, "PRODUCT_BEANS", "Tindale", StorageKind.Shelf, Arrangement.Front6x2x1, 0.6f, 1.19f, 0, Goods.Beans),
        Product(2, "PRODUCT_PASTA", "Nonna Rosa", StorageKind.Shelf, Arrangement.Default, 0.8f, 1.49f, 0, Goods.Pasta),
        Product(
            3,
            "PRODUCT_APPLES",
            "Orchard Lane",
            StorageKind.WoodenBox,
            Arrangement.Default,
            0.3f,
            0.59f,
            0,
            Goods.Apples
        ),
        Product(
            4,
            "PRODUCT_MILK",
            "Meadowbell",
            StorageKind.Fridge,
            Arrangement.Front6x2x1,
            0.7f,
            1.29f,
            1,
            Goods.Milk
        ),
        Product(
            5,
            "PRODUCT_YOGHURT",
            "Cloudy Cow",
            StorageKind.Fridge,
            Arrangement.Front4x2x1,
            1.1f,
            1.99f,
            1,
            Goods.Yoghurt
        ),
        Product(6, "PRODUCT_EGGS", "Henley", StorageKind.Fridge, Arrangement.Front5x1x2, 1.5f, 2.79f, 1, Goods.Eggs),
        Product(
            7,
            "PRODUCT_CHEESE",
            "Goldwedge",
            StorageKind.Fridge,
            Arrangement.Front4x2x1,
            2.2f,
            3.99f,
            1,
            Goods.Cheese
        ),
        Product(
            8,
            "PRODUCT_CRISPS",
            "Krunchos",
            StorageKind.Shelf,
            Arrangement.Front3x2x1,
            0.9f,
            1.79f,
            2,
            Goods.Crisps
        ),
        Product(
            9,
            "PRODUCT_BISCUITS",
            "Crumbwell",
            StorageKind.Shelf,
            Arrangement.Front5x1x2,
            0.85f,
            1.59f,
            2,
            Goods.Biscuits
        ),
        Product(10, "PRODUCT_SODA", "Fizzwick", StorageKind.Shelf, Arrangement.Front6x2x1, 0.75f, 1.49f, 2, Goods.Soda),
        Product(11, "PRODUCT_JUICE", "Sunsip", StorageKind.Fridge, Arrangement.Front6x2x1, 1.2f, 2.19f, 2, Goods.Juice),
        Product(
            12,
            "PRODUCT_AVIATORS",
            "Solaris",
            StorageKind.SunglassStand,
            Arrangement.Front3x2x1,
            6,
            11.99f,
            3,
            Goods.Aviators
        ),
        Product(
            13,
            "PRODUCT_ROUND_SUNGLASSES",
            "Hazy Days",
            StorageKind.SunglassStand,
            Arrangement.Front3x2x1,
            5,
            9.99f,
            3,
            Goods.RoundSunglasses
        ),
        Product(
            14,
            "PRODUCT_ICE_CREAM",
            "Polar Pop",
            StorageKind.Freezer,
            Arrangement.Front4x2x1,
            2.1f,
            3.89f,
            3,
            Goods.IceCream
        ),
        Product(
            15,
            "PRODUCT_MELONS",
            "Sweetvine",
            StorageKind.WoodenBox,
            Arrangement.Front3x2x1,
            1.3f,
            2.49f,
            3,
            Goods.Melons
        ),
        Product(
            16,
            "PRODUCT_PIZZA",
            "Pizzeria Gio",
            StorageKind.Freezer,
            Arrangement.Front2x2x3,
            2.4f,
            4.49f,
            4,
            Goods.Pizza
        ),
        Product(
            17,
            "PRODUCT_PEAS",
            "Greenpod",
            StorageKind.Freezer,
            Arrangement.Front3x2x1,
            0.95f,
            1.79f,
            4,
            Goods.Peas
        ),
        Product(
            18,
            "PRODUCT_FISH_FINGERS",
            "Captain Cod",
            StorageKind.Freezer,
            Arrangement.Front2x2x3,
            1.8f,
            3.29f,
            4,
            Goods.FishFingers
        ),
        Product(
            19,
            "PRODUCT_ORANGES",
            "Citrus Bay",
            StorageKind.WoodenBox,
            Arrangement.Default,
            0.35f,
            0.69f,
            4,
            Goods.Oranges
        ),
        Product(
            20,
            "PRODUCT_COFFEE",
            "Bean There",
            StorageKind.Shelf,
            Arrangement.Front4x2x1,
            3.2f,
            5.99f,
            5,
            Goods.Coffee
        ),
        Product(
            21,
            "PRODUCT_WASHING_POWDER",
            "Sparkle",
            StorageKind.Shelf,
            Arrangement.Front2x2x3,
            3.5f,
            6.49f,
            5,
            Goods.WashingPowder
        ),
        Product(
            22,
            "PRODUCT_OLIVE_OIL",
            "Olivetta",
            StorageKind.Shelf,
            Arrangement.Front6x2x1,
            3.8f,
            6.99f,
            5,
            Goods.OliveOil
        ),
        Product(
            23,
            "PRODUCT_SPORT_SUNGLASSES",
            "Zoomers",
            StorageKind.SunglassStand,
            Arrangement.Front4x2x1,
            8,
            14.99f,
            5,
            Goods.SportSunglasses
        ),
    ];

    /// <summary>
    /// Every storage kind used by the products has one unit here. StoreAssets.FurnitureFor takes
    /// the first unit of the wanted kind, so a second unit of that kind would never be returned by
    /// it, and a kind without a unit makes it throw. Ids start again from zero, so an id identifies
    /// a unit only within this table: 2 is the freezer here, but pasta among the products and
    /// another entry among the licences. Goods hop 0.3 metres into the freezer, against 0.1 or 0.12
    /// for the other units.
    /// </summary>
    public static IReadOnlyList<FurnitureEntry> Furniture { get; } =
    [
        new(0, "FURNITURE_SHELF", StorageKind.Shelf, JumpHeight: 0.1f, UnitPrice: 80, ShelvingUnits.Shelf),
        new(1, "FURNITURE_FRIDGE", StorageKind.Fridge, JumpHeight: 0.12f, UnitPrice: 220, ShelvingUnits.Fridge),
        new(2, "FURNITURE_FREEZER", StorageKind.Freezer, JumpHeight: 0.3f, UnitPrice: 260, ShelvingUnits.Freezer),
        new(
            3,
            "FURNITURE_SUNGLASS_STAND",
            StorageKind.SunglassStand,
            JumpHeight: 0.1f,
            UnitPrice: 90,
            ShelvingUnits.SunglassStand
        ),
        new(
            4,
            "FURNITURE_WOODEN_BOXES",
            StorageKind.WoodenBox,
            JumpHeight: 0.1f,
            UnitPrice: 60,
            ShelvingUnits.WoodenBoxes
        ),
    ];

    /// <summary>The first is within reach of a day's takings at level 1.</summary>
    public static IReadOnlyList<SectionEntry> Sections { get; } =
    [new(0, Price: 150, RequiredLevel: 1), new(1, Price: 500, RequiredLevel: 3), new(2, Price: 1200, RequiredLevel: 5)];

    /// <summary>What the store's tutorial has the player order first.</summary>
    public static ProductEntry Apples => Products.Single(product => product.Model == Goods.Apples);

    /// <summary>The goods that a licence lists, in the order the catalogue shows them.</summary>
    public static IEnumerable<ProductEntry> ListedBy(LicenceEntry licence) =>
        Products.Where(product => product.Licence == licence.Id);

    /// <summary>A box holds one shelf's worth.</summary>
    private static ProductEntry Product(
        int id,
        string kind,
        string brand,
        StorageKind storage,
        Arrangement arrangement,
        float unitPrice,
        float marketPrice,
        int licence,
        Prop model
    ) => new(id, kind, brand, storage, arrangement, unitPrice, marketPrice, arrangement.Spots, licence, model);
}
