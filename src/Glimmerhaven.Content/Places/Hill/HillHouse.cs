using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props.Missions;
using Glimmerhaven.Content.Props.Outdoors;
using Glimmerhaven.Content.Props.People;
using Glimmerhaven.Game.Cleaning.Props;
using Glimmerhaven.Game.Cleaning.Sense;

namespace Glimmerhaven.Content.Places.Hill;

/// <summary>
/// The sixth mission's place: an old family house of two storeys above its garden, facing a road to the south. A hall
/// runs from the front door to the back with the stairs along its east side, and the landing above it does the same;
/// the rooms either side lie on the same walls upstairs and down. Its front wall starts at the origin.
/// </summary>
internal static partial class HillHouse
{
    private const float FrontDoor = 5;

    /// <summary>The study's door, by the name of its mission flags.</summary>
    public const string StudyDoorName = "Study door";

    /// <summary>Where the doors either side of the hall and of the landing open off them.</summary>
    private const float FrontRooms = 2.5f;

    private const float BackRooms = 7.5f;

    /// <summary>The doors on the east side, which open south of the stairs' foot.</summary>
    private const float EastFront = 0.85f;

    /// <summary>The flight climbs north along the hall's east wall, and its well is cut through the landing above.</summary>
    private static readonly Patch Flight = new((6, 7.5f), (1.5f, 5.5f));

    /// <summary>The house's land, hedged on three sides and open to the pavement.</summary>
    private static Patch Lot { get; } = new((-6, 18), (-9, 16));

    public static HillHouseSpots Build(Node root)
    {
        FloorPlan plan = new(root, new Cladding(Walls.Brick(Color.Hex(0x9C4A3A), Palette.Linen)) { Trim = Cream });

        Room hall = plan.Room("Hall", x: (4, 7.5f), z: 0..10, Floors.Parquet(Color.Hex(0xB07A45)), Panelled);
        Room drawing = plan.Room(
            "Drawing room",
            x: 0..4,
            z: (0, 5.5f),
            Floors.Walnut,
            new(Walls.Flowers(Color.Hex(0xC9D7B8), Color.Hex(0x8FA878))) { Wainscot = Walls.Panels(Cream) }
        );
        Room dining = plan.Room(
            "Dining room",
            x: 0..4,
            z: (5.5f, 10),
            Floors.Parquet(Palette.Oak),
            new(Walls.Stripes(Color.Hex(0x7E4A6B), Color.Hex(0x8C5778)))
            {
                Wainscot = Walls.Panelling(Mahogany),
                RailHeight = 1.1f,
                Trim = Color.Hex(0x4A2A22),
            }
        );
        Room study = plan.Room(
            "Study",
            x: (7.5f, 12),
            z: 0..5,
            Floors.PatternedCarpet(Color.Hex(0x2F5A46), Palette.Brass),
            new(Walls.Dots(Color.Hex(0x3D6B56), Color.Hex(0x4C7C65)))
            {
                Wainscot = Walls.Panelling(Palette.Walnut),
                RailHeight = 1.2f,
                Trim = Color.Hex(0x4A2E1E),
            }
        );
        Room kitchen = plan.Room(
            "Kitchen",
            x: (7.5f, 12),
            z: 5..10,
            Floors.Checker(Color.Hex(0xEFE4CC), Color.Hex(0x7E9A82)),
            new(Walls.Plaster(Color.Hex(0xF3E9D2)))
            {
                Wainscot = Walls.GlazedTiles(Color.Hex(0xA9C3A6), Palette.Porcelain),
                RailHeight = 1.4f,
            }
        );

        Room landing = plan.Room(
            "Landing",
            x: (4, 7.5f),
            z: 0..10,
            Floors.Carpet(Color.Hex(0x8A3A3F)),
            Panelled,
            storey: 1
        );
        Room bedroom = plan.Room(
            "Main bedroom",
            x: 0..4,
            z: (0, 5.5f),
            Floors.Carpet(Color.Hex(0xD8BFA8)),
            new(Walls.Trellis(Color.Hex(0xE7D3E0), Color.Hex(0xB592A8))) { Wainscot = Walls.Panels(Cream) },
            storey: 1
        );
        Room guest = plan.Room(
            "Guest room",
            x: 0..4,
            z: (5.5f, 10),
            Floors.Planks(Color.Hex(0xC99866)),
            new(Walls.Sprigs(Color.Hex(0xF1E6C8), Color.Hex(0x9DAF5C))) { Wainscot = Walls.Boards(Cream) },
            storey: 1
        );
        Room boxRoom = plan.Room(
            "Box room",
            x: (7.5f, 12),
            z: 0..5,
            Floors.Planks(Palette.Pine),
            new(Walls.Plaster(Color.Hex(0xE4D8C0))) { HasCornice = false, Trim = Color.Hex(0x8A7A62) },
            storey: 1
        );
        Room bathroom = plan.Room(
            "Bathroom",
            x: (7.5f, 12),
            z: 5..10,
            Floors.Mosaic(Palette.Porcelain, Palette.Navy),
            new(Walls.Plaster(Color.Hex(0xE8F0EE)))
            {
                Wainscot = Walls.SquareTiles(Color.Hex(0x9CCFC4), Palette.Porcelain),
                RailHeight = 1.3f,
            },
            storey: 1
        );

        hall.OuterDoor(Side.South, FrontDoor).PropOpen(Color.Hex(0x2F5A46), isGlazed: true, degrees: 100);
        plan.Doorway(hall, drawing, at: FrontRooms);
        plan.Doorway(hall, dining, at: BackRooms);
        // Swinging into the study, where the will was read, and back against its front wall, clear of the way in; the
        // housekeeper locked it after the reading.
        Door studyDoor = DoorTemplates.Hang(
            plan.Doorway(study, hall, at: EastFront, width: 1),
            StudyDoorName,
            Mahogany,
            isLocked: true,
            isHungLeft: false
        );
        plan.Doorway(hall, kitchen, at: BackRooms);
        plan.Doorway(drawing, dining, at: 2, width: 1.6f);
        plan.Doorway(landing, bedroom, at: FrontRooms);
        plan.Doorway(landing, guest, at: BackRooms);
        plan.Doorway(landing, boxRoom, at: EastFront, width: 1);
        plan.Doorway(landing, bathroom, at: BackRooms, width: 1);
        plan.Stairs(hall, landing, Flight.U, Flight.V, Side.North, Floors.Walnut);

        drawing.Window(Side.South, at: 2, width: 1.6f, Color.Hex(0x8FA878));
        dining.Window(Side.West, at: 7.8f, width: 1.3f, Palette.Wine);
        dining.Window(Side.North, at: 2, width: 1.4f, Palette.Wine);
        study.Window(Side.South, at: 9.75f, width: 1.5f, Palette.Forest);
        study.Window(Side.East, at: 2.5f, width: 1.2f, Palette.Forest);
        kitchen.Window(Side.North, at: 11.4f, width: 0.9f);
        kitchen.Window(Side.East, at: 7.5f, width: 1.1f, Palette.Mustard);
        hall.Window(Side.North, at: 5.75f, width: 1.1f, Palette.Wine);
        landing.Window(Side.South, at: 5.75f, width: 1.1f, Palette.Wine);
        landing.Window(Side.North, at: 5.75f, width: 1.1f, Palette.Wine);
        bedroom.Window(Side.South, at: 2, width: 1.5f, Palette.Plum);
        bedroom.Window(Side.West, at: 3, width: 1.2f, Palette.Plum);
        guest.Window(Side.West, at: 7.8f, width: 1.2f, Palette.Sage);
        guest.Window(Side.North, at: 2, width: 1.2f, Palette.Sage);
        boxRoom.Window(Side.South, at: 9.75f, width: 1.1f);
        bathroom.Window(Side.East, at: 7.5f, width: 0.9f, sill: 1.5f);
        plan.PitchedRoof(x: 0..12, z: 0..10, gable: Side.West, Roofing.Slates(Color.Hex(0x4E5666)), pitch: 38);
        plan.Chimney(2, 5.5f, height: 3.6f);
        plan.Chimney(9.75f, 5, height: 3.6f);

        Storeys house = new(hall, drawing, dining, study, kitchen, landing, bedroom, guest, boxRoom, bathroom);
        Furnishings furnishings = Furnish(house);
        plan.Build();
        Node car = LayGarden(plan, hall);
        ParkedCars.Park(car);
        Node client = root.Child(CleanerSenseController.NpcLayer)
            .Child("Client spot", new Vector3(FrontDoor + 1.6f, 0, -2.4f), Quaternion.Yaw(-70));
        // The housekeeper hands over the study's key with their word.
        PeopleTemplates.StandClient(client, PeopleTemplates.Clients[5], "CLIENT_HILL_HOUSE", () =>
            studyDoor.SetOpenableState(true)
        );
        Mess mess = LeaveMess(root, house, furnishings);

        return new HillHouseSpots
        {
            Root = root,
            Start = hall.Spot("Start", FrontDoor, 0.9f, Side.North.Yaw),
            Client = client,
            Car = car,
            Tap = furnishings.Tap,
            DownstairsStains = mess.Downstairs,
            UpstairsStains = mess.Upstairs,
            WallStains = mess.Walls,
            FurnitureStains = mess.Furniture,
            Trash = mess.Trash,
            Bodies = mess.Bodies,
            Dishes = mess.Dishes,
            Overturned = mess.Overturned,
            Evidence = mess.Evidence,
            StudyDoor = studyDoor,
        };
    }

    /// <summary>Every room, the ground floor's first.</summary>
    private sealed record Storeys(
        Room Hall,
        Room Drawing,
        Room Dining,
        Room Study,
        Room Kitchen,
        Room Landing,
        Room Bedroom,
        Room Guest,
        Room BoxRoom,
        Room Bathroom
    );

    private static readonly Color Cream = Color.Hex(0xF4EAD5);
    private static readonly Color Mahogany = Palette.Mahogany;

    private static WallStyle Panelled =>
        new(Walls.Trellis(Color.Hex(0xE9DDC2), Color.Hex(0xC9B58E)))
        {
            Wainscot = Walls.Panelling(Mahogany),
            RailHeight = 1.1f,
            Trim = Color.Hex(0x4A2A22),
        };
}
