using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props.Missions;
using Glimmerhaven.Content.Props.Outdoors;
using Glimmerhaven.Content.Props.People;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Cleaning.Sense;

namespace Glimmerhaven.Content.Places.Diner;

/// <summary>
/// The fifth mission's place: a diner by the road, after closing. Its dining room is one wide floor between the booths
/// under the front windows and the counter, with the kitchen, the back room and the restroom behind. It faces its car
/// park and the road to the south, and its front wall starts at the origin.
/// </summary>
internal static partial class HighwayDiner
{
    private const float FrontDoor = 6.5f;
    private const float KitchenDoor = 4.5f;
    private const float BackRoomDoor = 9;
    private const float RestroomDoor = 11.75f;

    /// <summary>The back room's door, by the name of its mission flags.</summary>
    public const string BackRoomDoorName = "Back room door";

    private static readonly Color Cherry = Color.Hex(0xC22E3C);
    private static readonly Color Chrome = Palette.Chrome;

    /// <summary>The diner's land and its car park, hedged on three sides and open to the pavement.</summary>
    private static Patch Lot { get; } = new((-6, 20), (-12, 16));

    public static DinerSpots Build(Node root)
    {
        FloorPlan plan = new(root, new Cladding(Walls.Siding(Color.Hex(0xF3ECDD))) { Trim = Cherry });
        WallStyle tiled = new(Walls.Stripes(Color.Hex(0xF6EBD3), Color.Hex(0xF0DDBA)))
        {
            Wainscot = Walls.SquareTiles(Color.Hex(0x8FD3BE), Palette.Porcelain),
            RailHeight = 1.1f,
            Trim = Cherry,
        };
        WallStyle whiteTiles = new(Walls.SquareTiles(Palette.Porcelain, Color.Hex(0xD7D9D6)))
        {
            Trim = Palette.Steel,
            HasCornice = false,
        };
        WallStyle blocks = new(Walls.Blocks(Color.Hex(0xC9D3B4))) { Trim = Color.Hex(0x5E6B4F), HasCornice = false };
        WallStyle pink = new(Walls.Plaster(Color.Hex(0xF7E3E0)))
        {
            Wainscot = Walls.GlazedTiles(Color.Hex(0xEFA7B2), Palette.Porcelain),
            RailHeight = 1.3f,
            Trim = Palette.Porcelain,
        };

        Room dining = plan.Room(
            "Dining room",
            x: 0..13,
            z: 0..8,
            Floors.Checker(Palette.Porcelain, Color.Hex(0x2B2D35)),
            tiled
        );
        Room kitchen = plan.Room(
            "Kitchen",
            x: (0, 6.5f),
            z: (8, 12.5f),
            Floors.Tiles(Color.Hex(0xB85C43), Color.Hex(0x8F8A80)),
            whiteTiles
        );
        Room backRoom = plan.Room("Back room", x: (6.5f, 10), z: (8, 12.5f), Floors.Concrete(Palette.Stone), blocks);
        Room restroom = plan.Room(
            "Restroom",
            x: 10..13,
            z: (8, 12.5f),
            Floors.Mosaic(Palette.Porcelain, Color.Hex(0xE58A9A)),
            pink
        );

        dining.OuterDoor(Side.South, FrontDoor, width: 1.6f).PropOpen(Cherry, isGlazed: true, degrees: 98);
        dining.ShopFront(Side.South, (0.4f, 5.2f), Chrome, sill: 1);
        dining.ShopFront(Side.South, (7.8f, 12.6f), Chrome, sill: 1);
        dining.ShopFront(Side.East, (0.6f, 4.6f), Chrome, sill: 1);
        plan.Doorway(dining, kitchen, at: KitchenDoor, width: 1);
        // Swinging into the back room, whose door the owner keeps locked until the front looks like a diner again.
        Door backRoomDoor = DoorTemplates.Hang(
            plan.Doorway(backRoom, dining, at: BackRoomDoor, width: 1),
            BackRoomDoorName,
            Color.Hex(0x5E6B4F),
            isLocked: true
        );
        plan.Doorway(dining, restroom, at: RestroomDoor, width: 1).PropOpen(Color.Hex(0xEFA7B2), degrees: 95);
        kitchen.Window(Side.West, at: 10.2f, width: 1.2f, sill: 1.3f);
        restroom.Window(Side.East, at: 11.2f, width: 0.7f, sill: 1.7f);
        plan.FlatRoof(x: 0..13, z: (0, 12.5f));

        Furnishings furnishings = FurnishDiningRoom(dining);
        Node tap = FurnishKitchen(kitchen);
        FurnishBackRoom(backRoom);
        FurnishRestroom(restroom);
        plan.Build();
        Node car = LayCarPark(plan, dining);
        ParkedCars.Park(car);
        Node client = root.Child(CleanerSenseController.NpcLayer)
            .Child("Client spot", new Vector3(FrontDoor - 2.2f, 0, -1.6f), Quaternion.Yaw(60));
        PeopleTemplates.StandClient(client, PeopleTemplates.Clients[4], "CLIENT_CLOSING_TIME");
        Mess mess = LeaveMess(root, dining, backRoom, furnishings);

        return new DinerSpots
        {
            Root = root,
            Start = dining.Spot("Start", FrontDoor, 0.9f, Side.North.Yaw),
            Client = client,
            Car = car,
            Tap = tap,
            BackRoomDoor = backRoomDoor,
            Dishes = mess.Dishes,
            Stains = mess.Floor,
            WallStains = mess.Walls,
            FurnitureStains = mess.Furniture,
            Trash = mess.Trash,
            Bodies = mess.Bodies,
        };
    }
}
