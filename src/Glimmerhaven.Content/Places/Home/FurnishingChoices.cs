/*
 * Lists what the hideout can be furnished with, as arrays in which entry 0 is the choice the house
 * is first built with. Hideout.Build and HideoutInterior read that entry by index, so it has to
 * stay first. The furniture arrays hold factories that run when a choice's Piece is first read,
 * whereas the wallpapers and floors are surfaces made together when their array is first read.
 * BuildAside reads each Piece on a pool thread, and the Lazy inside each choice lets both threads
 * share one result.
 */
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Places.Home;

/// <summary>
/// The three choices of each category of the hideout's furnishing, the one it is built with first: a cheaper one
/// and a grander one to buy. Pieces stand on the slot named for their category; the wallpaper and the floor are the
/// living room's.
/// </summary>
internal static class FurnishingChoices
{
    /// <summary>
    /// The first read makes all three surfaces and keeps the array in the backing field, so later
    /// reads return the same materials. Hideout.Build puts entry 0 into the living room's wall
    /// style.
    /// </summary>
    public static (string Key, Material Surface, int Price)[] Wallpapers =>
        field ??= [
            ("FURN_WALL_SAGE", Walls.Stripes(Color.Hex(0xA5C6B4), Color.Hex(0xB5D2C0)), 0),
            ("FURN_WALL_ROSES", Walls.Flowers(Color.Hex(0xF3E3D3), Color.Hex(0xD98C8C)), 120),
            ("FURN_WALL_TRELLIS", Walls.Trellis(Color.Hex(0xC9D8E8), Color.Hex(0x7D9CC0)), 320),
        ];

    /// <summary>
    /// The class has to be written as Kit.Surfaces.Floors because plain Floors means this property
    /// here. Cabinets qualifies its class for the same reason.
    /// </summary>
    public static (string Key, Material Surface, int Price)[] Floors =>
        field ??= [
            ("FURN_FLOOR_OAK", Kit.Surfaces.Floors.Oak, 0),
            ("FURN_FLOOR_WALNUT", Kit.Surfaces.Floors.Walnut, 150),
            ("FURN_FLOOR_PARQUET", Kit.Surfaces.Floors.Parquet(Teak), 420),
        ];

    /// <summary>
    /// All three take the same 2.6 and 2.1, so an exchange keeps the carpet's size under the coffee
    /// table.
    /// </summary>
    public static FurnishingChoice[] Carpet { get; } =
    [
        new("FURN_CARPET_DIAMONDS", () => Rugs.Diamonds(Coral, Cream, 2.6, 2.1), 0),
        new("FURN_CARPET_STRIPES", () => Rugs.Striped(Teal, Cream, 2.6, 2.1), 90),
        new("FURN_CARPET_MEDALLION", () => Rugs.Medallion(Wine, Mustard, 2.6, 2.1), 380),
    ];

    public static FurnishingChoice[] Couch { get; } =
    [
        new("FURN_COUCH_CLASSIC", () => Sofas.Classic(Denim, Mustard), 0),
        new("FURN_COUCH_SHABBY", () => Sofas.Shabby(Olive), 110),
        new("FURN_COUCH_GRAND", () => Sofas.Grand(Wine, Mustard), 850),
    ];

    public static FurnishingChoice[] Fireplace { get; } =
    [
        new("FURN_FIREPLACE_MANTEL", () => Fireplaces.Mantel(Kit.Plans.WallStyle.Ivory), 0),
        new("FURN_FIREPLACE_HEATER", () => Fireplaces.Heater(Cream), 80),
        new("FURN_FIREPLACE_STOVE", () => Fireplaces.Stove(Charcoal), 600),
    ];

    public static FurnishingChoice[] Cabinets { get; } =
    [
        new("FURN_CABINETS_DISPLAY", () => Props.Cabinets.Display(Teak), 0),
        new("FURN_CABINETS_CRATES", () => Props.Cabinets.Crates(Pine), 60),
        new("FURN_CABINETS_TV", () => Props.Cabinets.TvStand(Walnut, Cream), 360),
    ];

    /// <summary>
    /// The computer is set at Desks.Height once and does not move with the desk, so each desk here
    /// needs its top at that height.
    /// </summary>
    public static FurnishingChoice[] Desk { get; } =
    [
        new("FURN_DESK_WRITING", () => Desks.Writing(Teak, Cream), 0),
        new("FURN_DESK_MAKESHIFT", () => Desks.Makeshift(Sage), 70),
        new("FURN_DESK_EXECUTIVE", () => Desks.Executive(Walnut, Wine), 640),
    ];

    /// <summary>
    /// The sink's spot is worked out once, from Kitchens.SinkX and KitchenUnits.WorktopHeight, so
    /// each kitchen here has to keep its sink there.
    /// </summary>
    public static FurnishingChoice[] KitchenFurniture { get; } =
    [
        new("FURN_KITCHEN_FITTED", () => Kitchens.Fitted(Sage, Pine), 0),
        new("FURN_KITCHEN_SHABBY", () => Kitchens.Shabby(Mustard), 200),
        new("FURN_KITCHEN_GRAND", () => Kitchens.Grand(Navy, Porcelain), 1200),
    ];

    public static FurnishingChoice[] Fridge { get; } =
    [
        new("FURN_FRIDGE_SKY", () => Appliances.Fridge(Sky), 0),
        new("FURN_FRIDGE_OLD", () => Appliances.OldFridge(Mint), 100),
        new("FURN_FRIDGE_GRAND", () => Appliances.GrandFridge(Steel), 720),
    ];

    public static FurnishingChoice[] KitchenTable { get; } =
    [
        new("FURN_TABLE_ROUND", () => Chairs.RoundSet(Cream, Oak), 0),
        new("FURN_TABLE_TRESTLE", () => Chairs.TrestleSet(Pine, Sage), 120),
        new("FURN_TABLE_DINING", () => Chairs.DiningSet(Walnut, Wine), 480),
    ];

    /// <summary>
    /// The nightstands stay 1.2 to either side of the bed's middle whichever bed is chosen, which
    /// limits how wide one may be.
    /// </summary>
    public static FurnishingChoice[] Bedroom { get; } =
    [
        new("FURN_BED_DOUBLE", () => Bedrooms.Bed(Oak, Coral), 0),
        new("FURN_BED_COT", () => Bedrooms.Cot(Sage), 80),
        new("FURN_BED_FOUR_POSTER", () => Bedrooms.FourPoster(Walnut, Plum), 950),
    ];

    public static FurnishingChoice[] Bathroom { get; } =
    [
        new("FURN_BATH_PANELLED", () => Bathrooms.Bath(Porcelain, Denim), 0),
        new("FURN_BATH_TIN", () => Bathrooms.TinBath, 90),
        new("FURN_BATH_CLAWFOOT", () => Bathrooms.ClawfootBath(Coral, Brass), 780),
    ];

    /// <summary>
    /// Builds every piece on sale on another thread, while the hideout that shows some of them is built on its own; a
    /// thread that asks for a piece being built waits for it.
    /// </summary>
    public static Task BuildAside() =>
        Task.Run(() =>
        {
            // Wallpapers and Floors are absent because they hold surfaces, not pieces. A category
            // left out of this list would still work, but its pieces would be built by whichever
            // thread first asks for them.
            FurnishingChoice[][] categories =
            [
                Couch,
                Carpet,
                Fireplace,
                Cabinets,
                Desk,
                KitchenFurniture,
                Fridge,
                KitchenTable,
                Bedroom,
                Bathroom,
            ];
            // Reading Piece runs the factory and the choice keeps the result, so the value is
            // dropped here. A factory that throws ends the loop and faults the task, leaving the
            // later pieces to be built on demand.
            foreach (FurnishingChoice choice in categories.SelectMany(choices => choices))
                _ = choice.Piece;
        });
}
