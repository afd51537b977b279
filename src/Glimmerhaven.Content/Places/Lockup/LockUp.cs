using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props.Outdoors;
using Glimmerhaven.Content.Props.People;
using Glimmerhaven.Game.Cleaning.Sense;

namespace Glimmerhaven.Content.Places.Lockup;

/// <summary>
/// The fourth mission's place: a mechanic's lock-up of breeze block under a flat roof, its workshop open to a yard on
/// the south through a rolled-up shutter, with an office and a store room behind. Its front wall starts at the origin.
/// </summary>
internal static partial class LockUp
{
    private const float Shutter = 3.5f;
    private const float OfficeDoor = 1.5f;
    private const float StoreDoor = 5.5f;

    /// <summary>Of every room, so that the walls meet the one flat roof over them all.</summary>
    private const float Height = 3.2f;

    /// <summary>The yard, hedged on three sides and open to the pavement.</summary>
    private static Patch Lot { get; } = new((-4, 12), (-7, 12));

    public static LockUpSpots Build(Node root)
    {
        Color paint = Color.Hex(0x6E8B7A);
        FloorPlan plan = new(root, new Cladding(Walls.Blocks(Color.Hex(0xC9C2B2))) { Trim = paint });
        WallStyle blocks = new(Walls.Blocks(Color.Hex(0xE4E0D2)))
        {
            Wainscot = Walls.Blocks(paint),
            RailHeight = 1.2f,
            Trim = Color.Hex(0x4C6356),
            HasCornice = false,
            Ceiling = Color.Hex(0xE8E6DF),
        };
        WallStyle panelled = new(Walls.Plaster(Color.Hex(0xE9DDB9)))
        {
            Wainscot = Walls.Panelling(Color.Hex(0x8C6A45)),
            RailHeight = 1.05f,
            Trim = Color.Hex(0x5A4330),
        };
        WallStyle bare = new(Walls.Blocks(Color.Hex(0xD5D2C8))) { HasCornice = false };

        Room workshop = plan.Room(
            "Workshop",
            x: 0..8,
            z: (0, 6.5f),
            Floors.Concrete(Color.Hex(0xA9A79F)),
            blocks,
            height: Height
        );
        Room office = plan.Room(
            "Office",
            x: 0..3,
            z: (6.5f, 9.5f),
            Floors.Lino(Color.Hex(0x8E9C6C), Color.Hex(0x6F7B52)),
            panelled,
            height: Height
        );
        Room store = plan.Room(
            "Store room",
            x: 3..8,
            z: (6.5f, 9.5f),
            Floors.Concrete(Color.Hex(0x9C9A92)),
            bare,
            height: Height
        );
        workshop.GarageDoor(Side.South, Shutter, paint: paint);
        Doorway officeWay = plan.Doorway(workshop, office, at: OfficeDoor, width: 1);
        plan.Doorway(workshop, store, at: StoreDoor, width: 1.1f);
        officeWay.PropOpen(Color.Hex(0x8C6A45), degrees: 100);
        plan.FlatRoof(x: 0..8, z: (0, 9.5f));

        Node sink = FurnishWorkshop(workshop);
        FurnishOffice(office);
        FurnishStoreRoom(store);
        plan.Build();
        Node car = LayYard(plan);
        ParkedCars.Park(car);
        Mess mess = LeaveMess(root, workshop, office, store);
        Evidence evidence = MarkEvidence(root);
        Node client = root.Child(CleanerSenseController.NpcLayer)
            .Child("Client spot", new Vector3(0.2f, 0, -2.4f), Quaternion.Yaw(60));
        PeopleTemplates.StandClient(client, PeopleTemplates.Clients[3], "CLIENT_LOCK_UP");

        return new LockUpSpots
        {
            Root = root,
            Start = workshop.Spot("Start", Shutter, 0.9f, Side.North.Yaw),
            Client = client,
            Car = car,
            Tap = sink,
            Blocker = evidence.Blocker,
            Interactables = evidence.Interactables,
            Stains = mess.Floor,
            WallStains = mess.Walls,
        };
    }
}
