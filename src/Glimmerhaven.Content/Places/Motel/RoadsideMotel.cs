using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props.Outdoors;
using Glimmerhaven.Content.Props.People;
using Glimmerhaven.Game.Cleaning.Sense;

namespace Glimmerhaven.Content.Places.Motel;

/// <summary>
/// The second mission's place: room 12 of a roadside motel, with its bathroom behind it, between the rooms either side
/// and over a forecourt where the guests park, facing a road to the south. Its front wall starts at the origin.
/// </summary>
internal static partial class RoadsideMotel
{
    private const float FrontDoor = 1.3f;

    /// <summary>The land of the whole row, hedged on three sides and open to the pavement.</summary>
    private static Patch Lot { get; } = new((-13, 18), (-10, 12));

    public static MotelSpots Build(Node root)
    {
        FloorPlan plan = new(root, new Cladding(Motels.Render) { Trim = Palette.Teal });
        WallStyle panelled = new(Walls.Orbs(Color.Hex(0xEBC680), Color.Hex(0xC7743C)))
        {
            Wainscot = Walls.Panelling(Color.Hex(0xB0703F)),
            RailHeight = 1.2f,
            Trim = Color.Hex(0x74492B),
        };
        WallStyle avocado = new(Walls.Plaster(Color.Hex(0xF4E7C6)))
        {
            Wainscot = Walls.SquareTiles(Color.Hex(0x9DAF5C), Palette.Cream),
            RailHeight = 1.4f,
        };

        Room room = plan.Room(
            "Room 12",
            x: 0..5,
            z: (0, 5.5f),
            Floors.PatternedCarpet(Color.Hex(0x94502F), Color.Hex(0xDE9A48)),
            panelled
        );
        Room bathroom = plan.Room(
            "Bathroom",
            x: 2..5,
            z: (5.5f, 8.5f),
            Floors.Checker(Color.Hex(0xF2DDA6), Color.Hex(0xA6653B)),
            avocado
        );
        room.OuterDoor(Side.South, FrontDoor).PropOpen(Palette.Teal, degrees: 96);
        plan.Doorway(room, bathroom, at: 3, width: 1);
        plan.FlatRoof(x: 0..5, z: (0, 5.5f));
        plan.FlatRoof(x: 2..5, z: (5.5f, 8.5f));

        Furnishings furnishings = FurnishRoom(room);
        Node tap = FurnishBathroom(bathroom);
        plan.Build();
        Node car = LayForecourt(plan);
        ParkedCars.Park(car);
        Node client = root.Child(CleanerSenseController.NpcLayer)
            .Child("Client spot", new Vector3(FrontDoor - 1.5f, 0, -1), Quaternion.Yaw(70));
        PeopleTemplates.StandClient(client, PeopleTemplates.Clients[1], "CLIENT_ROOM_12");
        Mess mess = LeaveMess(root, room, bathroom, furnishings);

        return new MotelSpots
        {
            Root = root,
            Start = room.Spot("Start", FrontDoor, 0.9f, Side.North.Yaw),
            Client = client,
            Car = car,
            Tap = tap,
            Stains = mess.Floor,
            WallStains = mess.Walls,
            FurnitureStains = mess.Furniture,
            Bodies = mess.Bodies,
        };
    }
}
