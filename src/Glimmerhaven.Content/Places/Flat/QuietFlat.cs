/*
 * Builds the flat under a root node and gathers the nodes that a mission works with. Build
 * describes the rooms, doorways and roof on one FloorPlan, furnishes each Room, and then calls
 * plan.Build; the yard, car, mess and client come after that. The furnishing and yard steps return
 * a node where later code needs one, such as the tap, and LeaveMess returns four. Positions are
 * plan coordinates, with x growing to the east and z to the north.
 */
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props.Outdoors;
using Glimmerhaven.Content.Props.People;
using Glimmerhaven.Game.Cleaning.Sense;

namespace Glimmerhaven.Content.Places.Flat;

/// <summary>
/// The first mission's place: a ground-floor flat of four rooms behind a small front garden, facing a quiet road to
/// the south. Its front wall starts at the origin.
/// </summary>
internal static partial class QuietFlat
{
    /// <summary>
    /// The door's x along the front wall. The player's start and the client's spot are reckoned
    /// from it too, so they move with the door; it must stay within the living room's 0 to 6.
    /// </summary>
    private const float FrontDoor = 4.6f;

    /// <summary>The flat's land, hedged on three sides and open to the pavement.</summary>
    private static Patch Lot { get; } = new((-5, 15), (-5, 13));

    public static QuietFlatSpots Build(Node root)
    {
        FloorPlan plan = new(root, new Cladding(Walls.Brick(Color.Hex(0xC27A5C), Palette.Linen)));
        WallStyle stripes = new(Walls.Stripes(Color.Hex(0xA9CEC4), Color.Hex(0xBCDBD1)))
        {
            Wainscot = Walls.Panels(WallStyle.Ivory),
            RailHeight = 1.05f,
        };
        WallStyle tiles = new(Walls.Plaster(Color.Hex(0xF6E7C8)))
        {
            Wainscot = Walls.GlazedTiles(Color.Hex(0xF0B79C), Palette.Porcelain),
            RailHeight = 1.4f,
        };
        // No RailHeight is given here, so this style keeps the default of WallStyle, unlike the
        // other three.
        WallStyle sprigs = new(Walls.Flowers(Color.Hex(0xF3DCCB), Color.Hex(0xE7A38E)))
        {
            Wainscot = Walls.Boards(WallStyle.Ivory),
        };
        WallStyle splash = new(Walls.Plaster(Palette.Porcelain))
        {
            Wainscot = Walls.SquareTiles(Color.Hex(0xF2CB6E), Palette.Porcelain),
            RailHeight = 1.3f,
        };

        // The four rooms fill 9.5 by 9 and meet on shared edges: the living room ends and the
        // kitchen begins at x = 6. Moving an edge means moving the neighbour's as well, and
        // checking the doorways and the roof.
        Room living = plan.Room("Living room", x: 0..6, z: 0..5, Floors.Oak, stripes);
        Room kitchen = plan.Room(
            "Kitchen",
            x: (6, 9.5f),
            z: 0..5,
            Floors.Tiles(Palette.Porcelain, Palette.Stone),
            tiles
        );
        Room bedroom = plan.Room("Bedroom", x: (0, 5.5f), z: 5..9, Floors.Carpet(Color.Hex(0xC8B49A)), sprigs);
        Room bathroom = plan.Room(
            "Bathroom",
            x: (5.5f, 9.5f),
            z: 5..9,
            Floors.Checker(Palette.Porcelain, Palette.Teal),
            splash
        );

        living.OuterDoor(Side.South, FrontDoor).PropOpen(Palette.Teal, degrees: 96);
        plan.Doorway(living, kitchen, at: 1.5f);
        plan.Doorway(living, bedroom, at: 4.8f);
        // The place is a plan coordinate and not a distance along the wall: these rooms share the
        // wall x = 5.5 from z = 5 to 9, so 7.6 is a z between those ends.
        plan.Doorway(bedroom, bathroom, at: 7.6f, width: 1);
        plan.PitchedRoof(x: (0, 9.5f), z: 0..9, gable: Side.West, Roofing.Slates(Palette.Slate), pitch: 32);
        plan.Chimney(7.5f, 4.5f, height: 3.4f);

        FurnishLivingRoom(living);
        Node tap = FurnishKitchen(kitchen);
        FurnishBedroom(bedroom);
        FurnishBathroom(bathroom);
        plan.Build();
        Node car = LayYard(plan, living);
        ParkedCars.Park(car);
        (Node stains, Node trash, Node overturned, Node upright) = LeaveMess(root);
        // The spot comes to x = 4.6 + 1.4 = 6, z = -2.2, east of the door's line and in front of
        // the house, and is turned west towards that line.
        Node client = root.Child(CleanerSenseController.NpcLayer)
            .Child("Client spot", new Vector3(FrontDoor + 1.4f, 0, -2.2f), Quaternion.Yaw(Side.West.Yaw));
        PeopleTemplates.StandClient(client, PeopleTemplates.Clients[0], "CLIENT_QUIET_FLAT");

        return new QuietFlatSpots
        {
            Root = root,
            Start = living.Spot("Start", FrontDoor, 0.9f, Side.North.Yaw),
            Client = client,
            Car = car,
            Tap = tap,
            Stains = stains,
            Trash = trash,
            Overturned = overturned,
            Upright = upright,
        };
    }
}
