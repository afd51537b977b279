/*
 * Builds the tool data that the shop sells, one array for each kind of tool, with a private
 * factory method per kind that fills in id, icon, slot, prefab, figures, price and level. The
 * arrays are property initializers, so the whole catalogue is made when the object is constructed.
 * All, Initial and StandingWasher are put together from those arrays at first use and then kept.
 * Initial and StandingWasher pick entries by index, so the order within an array carries meaning.
 */
using Glimmerhaven.Content.Interface.Shop;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Tools;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Cleaning.Tools.Washers;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Content.Catalogues;

/// <summary>The tool models on sale, three of each kind, cheapest first; the first of four kinds are the player's from the start.</summary>
internal sealed class ToolModels : PerWorld<ToolModels>
{
    /// <summary>
    /// The factories read this while the arrays are being initialized, so ToolSlots.Current must
    /// already answer during construction. ToolSlots reads nothing from here, so the two do not
    /// wait on each other.
    /// </summary>
    private static ToolSlots Slots => ToolSlots.Current;

    public ToolDataSO[] Mops { get; } =
    [
        Mop("TOOL_MOP_STRING", Props.Cleaning.Mops.StringMop, power: 10, range: 2, resistance: 3, price: 0, level: 0),
        Mop("TOOL_MOP_FLAT", Props.Cleaning.Mops.FlatMop, power: 15, range: 2.5f, resistance: 5, price: 400, level: 2),
        Mop("TOOL_MOP_SPIN", Props.Cleaning.Mops.SpinMop, power: 22, range: 3, resistance: 8, price: 1100, level: 4),
    ];

    /// <summary>
    /// The unnamed figures are power, range and resistance. Power and resistance climb in the same
    /// steps as the mops', but the range is shorter: 1.6 to 2 against 2 to 3.
    /// </summary>
    public ToolDataSO[] Sponges { get; } =
    [
        Sponge("TOOL_SPONGE_KITCHEN", Props.Cleaning.Sponges.KitchenSponge, 10, 1.6f, 3, price: 0, level: 0),
        Sponge("TOOL_SPONGE_SCRUB", Props.Cleaning.Sponges.ScrubSponge, 15, 1.8f, 5, price: 300, level: 2),
        Sponge("TOOL_SPONGE_BRUSH", Props.Cleaning.Sponges.ScrubbingBrush, 22, 2, 8, price: 900, level: 4),
    ];

    public ToolDataSO[] Buckets { get; } =
    [
        Bucket("TOOL_BUCKET_PAIL", Props.Cleaning.Buckets.Pail, resistance: 3, price: 0, level: 0),
        Bucket("TOOL_BUCKET_WRINGER", Props.Cleaning.Buckets.WringerBucket, resistance: 6, price: 350, level: 2),
        Bucket("TOOL_BUCKET_JANITOR", Props.Cleaning.Buckets.JanitorBucket, resistance: 10, price: 850, level: 4),
    ];

    public ToolDataSO[] Collectors { get; } =
    [
        Collector("TOOL_COLLECTOR_GRABBER", Props.Cleaning.Collectors.Grabber, capacity: 5, price: 0, level: 0),
        Collector("TOOL_COLLECTOR_WHEELIE", Props.Cleaning.Collectors.WheelieBin, capacity: 8, price: 450, level: 3),
        Collector("TOOL_COLLECTOR_SACK", Props.Cleaning.Collectors.SackCarrier, capacity: 12, price: 1000, level: 5),
    ];

    /// <summary>
    /// The bare figures are power, range, capacity, autofill, price and level in that order, so the
    /// hand washer has power 20, range 4, capacity 1, no autofill, a price of 700 and level 3. It
    /// must stay first, because StandingWasher pairs the hand station with whatever model is at
    /// index 0.
    /// </summary>
    public ToolDataSO[] Washers { get; } =
    [
        Washer(
            "TOOL_WASHER_HAND",
            Props.Cleaning.Washers.HandWasher,
            WasherStations.HandStation,
            20,
            4,
            1,
            false,
            700,
            3
        ),
        Washer(
            "TOOL_WASHER_TANK",
            Props.Cleaning.Washers.TankWasher,
            WasherStations.TankStation,
            30,
            5,
            2,
            false,
            1400,
            4
        ),
        Washer(
            "TOOL_WASHER_REFILLING",
            Props.Cleaning.Washers.RefillingWasher,
            WasherStations.RefillingStation,
            40,
            6,
            2,
            true,
            2600,
            6
        ),
    ];

    /// <summary>A station that a level puts down for the player, with the plainest washer's lance, owned or not.</summary>
    public Template<PowerWasherStation> StandingWasher =>
        field ??= HeldWashers.Standing(WasherStations.HandStation, (PowerWasherToolDataSO)Washers[0]);

    /// <summary>
    /// The prices count gold, since Robot sets the price type for the whole kind; the other
    /// factories leave that field at its default.
    /// </summary>
    public ToolDataSO[] Robots { get; } =
    [
        Robot("TOOL_ROBOT_DISC", Props.Cleaning.Robots.Disc, power: 1, speed: 0.6f, price: 1500, level: 5),
        Robot("TOOL_ROBOT_TURBO", Props.Cleaning.Robots.Turbo, power: 1.5f, speed: 0.9f, price: 2600, level: 6),
        Robot("TOOL_ROBOT_PRO", Props.Cleaning.Robots.Pro, power: 2, speed: 1.2f, price: 4200, level: 7),
    ];

    /// <summary>
    /// Gathered once and the same array returned from then on, so a caller that writes to it
    /// changes it for everyone.
    /// </summary>
    public ToolDataSO[] All => field ??= [.. Mops, .. Sponges, .. Buckets, .. Collectors, .. Washers, .. Robots];

    /// <summary>
    /// The entries with price 0 and level 0. Washers and robots have none, and their slots start
    /// locked, while the slots of these four start unlocked.
    /// </summary>
    public ToolDataSO[] Initial => field ??= [Mops[0], Sponges[0], Buckets[0], Collectors[0]];

    /// <summary>
    /// The id doubles as the key of the name's text, here and in the other factories, so changing
    /// it also changes which text is looked up.
    /// </summary>
    private static ToolDataSO Mop(
        string id,
        Tool tool,
        float power,
        float range,
        float resistance,
        int price,
        int level
    ) =>
        new MopToolDataSO
        {
            _toolID = id,
            _toolCategory = ToolCategory.Mop,
            _nameKey = id,
            _icon = ShopPictures.Of(tool.Whole, roll: -40),
            _toolAction = Slots.Mop,
            _toolPrefab = MopTools.Mop(tool),
            Power = power,
            Range = range,
            Resistance = resistance,
            _price = price,
            _requiredLevel = level,
        };

    private static ToolDataSO Sponge(
        string id,
        Tool tool,
        float power,
        float range,
        float resistance,
        int price,
        int level
    ) =>
        new SpongeToolDataSO
        {
            _toolID = id,
            _toolCategory = ToolCategory.Sponge,
            _nameKey = id,
            _icon = ShopPictures.Of(tool.Whole),
            _toolAction = Slots.Sponge,
            _toolPrefab = HeldSponges.Of(tool, HeldTools.Close),
            Power = power,
            Range = range,
            Resistance = resistance,
            _price = price,
            _requiredLevel = level,
        };

    private static ToolDataSO Bucket(string id, Tool tool, float resistance, int price, int level) =>
        new BucketToolDataSO
        {
            _toolID = id,
            _toolCategory = ToolCategory.WashBucket,
            _nameKey = id,
            _icon = ShopPictures.Of(tool.Whole),
            _toolAction = Slots.Bucket,
            _toolPrefab = MopTools.Bucket(tool),
            Resistance = resistance,
            _price = price,
            _requiredLevel = level,
        };

    /// <summary>
    /// The grip is chosen by comparing the tool with the grabber, so a new collector is held
    /// hanging unless it is added to this test.
    /// </summary>
    private static ToolDataSO Collector(string id, Tool tool, float capacity, int price, int level) =>
        new TrashBinToolDataSO
        {
            _toolID = id,
            _toolCategory = ToolCategory.TrashCan,
            _nameKey = id,
            _icon = ShopPictures.Of(tool.Whole),
            _toolAction = Slots.Collector,
            _toolPrefab = HeldCollectors.Of(
                tool,
                tool == Props.Cleaning.Collectors.Grabber ? HeldTools.Reaching : HeldTools.Hanging
            ),
            Capacity = capacity,
            _price = price,
            _requiredLevel = level,
        };

    /// <summary>
    /// A washer is two things: the station, which becomes the tool's prefab and its shop picture,
    /// and the lance made from tool, held with the pistol grip. Swapping the two arguments still
    /// compiles, since both are of type Tool.
    /// </summary>
    private static ToolDataSO Washer(
        string id,
        Tool tool,
        Tool station,
        float power,
        float range,
        float capacity,
        bool autofill,
        int price,
        int level
    ) =>
        new PowerWasherToolDataSO
        {
            _toolID = id,
            _toolCategory = ToolCategory.PowerWasher,
            _nameKey = id,
            _icon = ShopPictures.Of(station.Whole),
            _toolAction = Slots.Washer,
            _toolPrefab = HeldWashers.Station(station),
            _lancePrefab = HeldWashers.Of(tool, HeldTools.Pistol),
            Power = power,
            Range = range,
            Capacity = capacity,
            Autofill = autofill,
            _price = price,
            _requiredLevel = level,
        };

    private static ToolDataSO Robot(string id, Tool robot, float power, float speed, int price, int level) =>
        new CleaningRobotToolDataSO
        {
            _toolID = id,
            _toolCategory = ToolCategory.CleaningRobot,
            _nameKey = id,
            _icon = ShopPictures.Of(robot.Whole),
            _toolAction = Slots.Robot,
            _toolPrefab = RobotStations.Of(robot),
            Power = power,
            Speed = speed,
            _price = price,
            _requiredLevel = level,
            _priceType = PriceType.Gold,
        };
}
