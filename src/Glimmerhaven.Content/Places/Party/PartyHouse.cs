/*
 * Builds the party house under a given root and returns the nodes its mission works with. Build
 * declares the rooms, then the openings and the roof, then furnishes; only after that does it
 * build the plan, and the yard, car, mess and client follow. What the furnishing methods return
 * feeds the later steps: the tables and sink go to LeaveMess, the tap into the result. The
 * bedroom's door is hung locked and is opened by the client's callback.
 */
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props.Missions;
using Glimmerhaven.Content.Props.Outdoors;
using Glimmerhaven.Content.Props.People;
using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Cleaning.Sense;

namespace Glimmerhaven.Content.Places.Party;

/// <summary>
/// The third mission's place: a weatherboarded house of five rooms off a long hall, the morning after a birthday party,
/// behind a front lawn that faces a quiet road to the south. Its front wall starts at the origin.
/// </summary>
internal static partial class PartyHouse
{
    /// <summary>
    /// An x in the middle of the hall's 5 to 7. The path, fence, canopy, parking bay, client and
    /// start are placed from it, so they move together when it changes; the hall's own bounds do
    /// not.
    /// </summary>
    private const float FrontDoor = 6;

    /// <summary>The house's land, hedged on three sides and open to the pavement.</summary>
    private static Patch Lot { get; } = new((-4, 16), (-6, 13));

    public static PartyHouseSpots Build(Node root)
    {
        FloorPlan plan = new(root, new Cladding(Walls.Siding(Color.Hex(0xF2D79B))) { Trim = Palette.Porcelain });
        // Dots and coral set a trim of their own and the other indoor styles keep WallStyle's
        // default; sky has no wainscot, so it sets no rail height.
        WallStyle dots = new(Walls.Dots(Color.Hex(0xD9CBEA), Color.Hex(0xB79AD6)))
        {
            Wainscot = Walls.Panels(Color.Hex(0x6F5C93)),
            RailHeight = 0.9f,
            Trim = Color.Hex(0xF4EFFA),
        };
        WallStyle trellis = new(Walls.Trellis(Color.Hex(0xCDE9DC), Color.Hex(0x7FBFA6)))
        {
            Wainscot = Walls.Boards(Palette.Porcelain),
            RailHeight = 1.1f,
        };
        WallStyle coral = new(Walls.Stripes(Color.Hex(0xF7D3C1), Color.Hex(0xF1BCA5)))
        {
            Wainscot = Walls.Panelling(Color.Hex(0x8A5A3A)),
            RailHeight = 0.95f,
            Trim = Color.Hex(0x5E3B26),
        };
        WallStyle butter = new(Walls.Plaster(Color.Hex(0xF8E6A8)))
        {
            Wainscot = Walls.GlazedTiles(Color.Hex(0x4FA7A4), Palette.Porcelain),
            RailHeight = 1.35f,
        };
        WallStyle sky = new(Walls.Sprigs(Color.Hex(0xD6E7F4), Color.Hex(0x8FB7D9)));
        WallStyle mint = new(Walls.Plaster(Palette.Porcelain))
        {
            Wainscot = Walls.SquareTiles(Palette.Mint, Palette.Porcelain),
            RailHeight = 1.3f,
        };

        // The six rooms tile the footprint exactly: their areas add up to 103.5, which is 11.5 by
        // 9, and neighbours share an edge, as living room and hall do at x = 5. Move one bound and
        // its neighbour's must follow. Bounds with a fraction are tuples because a C# range holds
        // whole numbers.
        Room living = plan.Room("Living room", x: 0..5, z: (0, 5.5f), Floors.Parquet(Color.Hex(0xD49A5E)), dots);
        Room hall = plan.Room("Hall", x: 5..7, z: (0, 6.5f), Floors.Checker(Palette.Porcelain, Palette.Navy), trellis);
        Room bathroom = plan.Room(
            "Bathroom",
            x: 5..7,
            z: (6.5f, 9),
            Floors.Mosaic(Palette.Porcelain, Palette.Teal),
            mint
        );
        Room dining = plan.Room("Dining room", x: 0..5, z: (5.5f, 9), Floors.Walnut, coral);
        Room bedroom = plan.Room("Bedroom", x: (7, 11.5f), z: (0, 4.5f), Floors.Carpet(Color.Hex(0xB7A6CF)), sky);
        Room kitchen = plan.Room(
            "Kitchen",
            x: (7, 11.5f),
            z: (4.5f, 9),
            Floors.Lino(Color.Hex(0xE9E1CF), Color.Hex(0xD0643F)),
            butter
        );

        hall.OuterDoor(Side.South, FrontDoor).PropOpen(Palette.Red, degrees: 94);
        // No door is hung in this doorway or in the arch, so both stay open; the dining room is
        // reached through the living room alone.
        plan.Doorway(hall, living, at: LivingDoor);
        plan.Arch(living, dining, at: DiningArch);
        // Each door swings into its own room, clear of the hall.
        Doors doors = new(
            Bedroom: DoorTemplates.Hang(
                plan.Doorway(bedroom, hall, at: BedroomDoor),
                BedroomDoorName,
                Palette.Porcelain,
                isLocked: true
            ),
            Kitchen: DoorTemplates.Hang(
                plan.Doorway(kitchen, hall, at: KitchenDoor),
                "Kitchen door",
                Palette.Porcelain
            ),
            Bathroom: DoorTemplates.Hang(
                plan.Doorway(bathroom, hall, at: BathroomDoor, width: 1),
                "Bathroom door",
                Palette.Porcelain
            )
        );
        // Covers the rooms' whole footprint, so its bounds have to follow theirs.
        plan.PitchedRoof(x: (0, 11.5f), z: 0..9, gable: Side.East, Roofing.Pantiles(Palette.Terracotta), pitch: 30);
        plan.Chimney(2.5f, 6.5f, height: 3.2f);

        Node coffeeTable = FurnishLivingRoom(living);
        Node diningTable = FurnishDiningRoom(dining);
        FurnishBedroom(bedroom);
        (Node kitchenTable, CleanableDishCleanPoint sink) = FurnishKitchen(kitchen);
        Furniture furniture = new(coffeeTable, diningTable, kitchenTable, sink);
        FurnishHall(hall);
        Node tap = FurnishBathroom(bathroom);
        plan.Build();
        Node car = LayYard(plan, hall);
        ParkedCars.Park(car);
        Mess mess = LeaveMess(root, furniture);
        // Stands at x = 6 - 1.5 = 4.5, west of the path, and is turned 20 degrees off due east, so
        // the client looks across it. The callback keeps hold of doors, and the bedroom stays
        // locked until it runs.
        Node client = root.Child(CleanerSenseController.NpcLayer)
            .Child("Client spot", new Vector3(FrontDoor - 1.5f, 0, -2.6f), Quaternion.Yaw(Side.East.Yaw - 20));
        // The host kept the bedroom locked through the party, and hands over its key with their plea.
        PeopleTemplates.StandClient(client, PeopleTemplates.Clients[2], "CLIENT_PARTY_HOUSE", () =>
            doors.Bedroom.SetOpenableState(true)
        );

        return new PartyHouseSpots
        {
            Root = root,
            Start = hall.Spot("Start", FrontDoor, 0.9f, Side.North.Yaw),
            Client = client,
            Car = car,
            Tap = tap,
            Doors = doors,
            Stains = mess.Stains,
            Trash = mess.Trash,
            Dishes = mess.Dishes,
            Overturned = mess.Overturned,
        };
    }
}
