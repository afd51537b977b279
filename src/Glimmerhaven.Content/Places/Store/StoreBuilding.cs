using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Places.Town;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Content.Places.Store;

/// <summary>
/// The supermarket on its plot across the street from the hideout. Its hall faces the street to the north and grows
/// eastwards, one section at a time, into three strips that are built from the start and closed off by a wall that
/// moves; the office and the delivery yard lie behind it.
/// </summary>
internal static partial class StoreBuilding
{
    public const float FrontDoor = 3;
    public const float BackDoor = 7;

    /// <summary>How far each bought section moves the movable wall east.</summary>
    public const float SectionWidth = 3;

    private const float DoorWidth = 2;
    private const float DoorHeight = 2.3f;

    /// <summary>The hall as it is with no section bought.</summary>
    public static Patch Hall { get; } = new((-4, 10), (-33, -21));

    public static Patch Office { get; } = new((-4, 2), (-38, -33));

    /// <summary>The hall with every section bought: the last strip runs on to the outer wall.</summary>
    public static Patch WholeHall { get; } = Hall with { U = (Hall.U.From, Hall.U.To + 3 * SectionWidth + 0.5f) };

    public static StoreLayout Build(Node root)
    {
        FloorPlan plan = new(
            root,
            new Cladding(Walls.Plaster(Color.Hex(0xF4E9D6))) { Trim = Porcelain, Plinth = Color.Hex(0x7F8C8A) }
        );
        (Material paint, Material tiling) = (
            Walls.Plaster(Color.Hex(0xE4F0EA)),
            Walls.SquareTiles(Color.Hex(0x9CCFC4), Porcelain)
        );
        WallStyle shop = new(paint)
        {
            Wainscot = tiling,
            RailHeight = 1.2f,
            Trim = Porcelain,
        };
        WallStyle office = new(Walls.Stripes(Color.Hex(0xF3E3C3), Color.Hex(0xF8EDD6)))
        {
            Wainscot = Walls.Boards(WallStyle.Ivory),
        };
        Material tiles = Floors.Tiles(Color.Hex(0xF1EEE6), Color.Hex(0xC9C3B6));

        Room hall = plan.Room("Hall", Hall.U, Hall.V, tiles, shop);
        List<Room> sections = [];
        Node? firstArch = null;
        for (int i = 0; i < StoreLayout.Sections; i++)
        {
            float from = Hall.U.To + i * SectionWidth;
            float to = i == StoreLayout.Sections - 1 ? WholeHall.U.To : from + SectionWidth;
            sections.Add(plan.Room($"Section {i + 1}", (from, to), Hall.V, tiles, shop));
            Doorway arch = plan.Arch(i == 0 ? hall : sections[i - 1], sections[i], width: ArchWidth);
            firstArch ??= arch.Node;
        }
        Room back = plan.Room(
            "Office",
            Office.U,
            Office.V,
            Floors.Lino(Color.Hex(0xCFE0DA), Palette.Stone),
            office,
            height: 2.6f
        );
        foreach (Room room in (Room[])[hall, .. sections])
            room.CeilingLamp = ShopLamp;

        Doorway front = hall.Pierce(Side.North, FrontDoor, new Vector2(DoorWidth, DoorHeight), beyond: null);
        hall.ShopFront(Side.North, (Hall.U.From + 0.4f, FrontDoor - DoorWidth / 2 - 0.3f), Porcelain);
        hall.ShopFront(Side.North, (FrontDoor + DoorWidth / 2 + 0.3f, Hall.U.To - 0.4f), Porcelain);
        Doorway yard = hall.OuterDoor(Side.South, BackDoor, width: 1.4f);
        Node backLeaf = yard.HangLeaf(Palette.Slate, isHungLeft: false, isStatic: true);
        backLeaf.LocalPosition -= Vector3.Forward * (WallLine.Face + 0.06f);
        backLeaf.LocalRotation = Quaternion.Yaw(-96);
        plan.Doorway(back, hall, at: -1).PropOpen(Palette.Sage, isHungLeft: false, degrees: 96);
        back.Window(Side.South, at: -1, width: 1.8f, Palette.Mustard);
        back.Window(Side.East, at: -35.5f, width: 1.4f, Palette.Mustard);

        plan.FlatRoof(WholeHall.U, WholeHall.V);
        plan.FlatRoof(Office.U, Office.V);

        Node computer = FurnishOffice(back);
        TillLayout till = FurnishHall(root, hall);
        Node bin = Fixtures.Bin.AttachTo(hall.Spot("Bin", Hall.U.From + 0.5f, TillAt.Z - 1.05f), isStatic: false);
        plan.Build();
        foreach (Room strip in sections)
            Bulkhead(strip);
        Node[] wings = HangDoor(front);
        (Node sign, Node open, Node closed) = DressFront(plan, hall, sections);
        // It closes the first arch off until a section is bought, and it stands in that way's place and facing.
        Node wall = Fixtures.MovableWall(paint, tiling).Place(firstArch!, isStatic: false);
        SphereCollider drop = LayYard(plan, hall);

        return new StoreLayout
        {
            Root = root,
            CupboardsParent = root.Child("Cupboards"),
            CheckoutsParent = till.Root.Parent!,
            Till = till,
            MovableWall = wall,
            BaseWallPos = root.Child("Wall with no section", WallAt(0), Quaternion.Yaw(Side.West.Yaw)),
            NextMovePos = root.Child("Wall with one section", WallAt(1), Quaternion.Yaw(Side.West.Yaw)),
            Sign = sign,
            OpenPlate = open,
            ClosedPlate = closed,
            DoorWings = wings,
            Bin = bin,
            TrashPoint = bin.Child("Trash point", Vector3.Up * 0.75f),
            Computer = computer,
            BoxSpawnSphere = drop,
            SafeAreaLeft = root.Child("Safe area, west", new Vector3(BackDoor - 2, 0.4f, -39.5f)),
            SafeAreaRight = root.Child("Safe area, east", new Vector3(BackDoor + 2, 0.4f, -35.5f)),
            DirtSpawnPoints = Points(root, "Dirt spot", DirtSpots),
            TrashSpawnPoints = Points(root, "Trash spot", TrashSpots),
            CustomerSpawnPoints =
            [
                .. new[] { FrontDoor - 0.7f, FrontDoor + 0.7f }.Select(
                    (x, i) =>
                        root.Child($"Customers' way in {i + 1}", new(x, 0, -17.7f), Quaternion.Yaw(Side.South.Yaw))
                ),
            ],
            PasserbyWalk =
            [
                root.Child(
                    "Passers-by's start",
                    new(Street.Length.From + 0.5f, 0, Walkway),
                    Quaternion.Yaw(Side.East.Yaw)
                ),
                root.Child("Passers-by's end", new(Street.Length.To - 0.5f, 0, Walkway), Quaternion.Yaw(Side.West.Yaw)),
            ],
            NavigationArea = new Bounds(
                new Vector3(WholeHall.U.From - 0.2f, -0.5f, WholeHall.V.From - 0.2f),
                new Vector3(WholeHall.U.To + 0.2f, 2.5f, Street.SouthPavement.To)
            ),
            Inside = Inside(root),
        };
    }

    /// <summary>The arches between the hall and its sections leave a jamb and a frame at each side wall.</summary>
    private const float ArchWidth = 11.4f;

    /// <summary>The middle of the south pavement, which its furniture keeps clear of.</summary>
    private static float Walkway => Street.SouthPavement.Middle - 0.1f;

    private static readonly (float X, float Z)[] DirtSpots =
    [
        (4, -24.5f),
        (7.5f, -23.5f),
        (1.5f, -27),
        (5, -28),
        (8.5f, -27.5f),
        (-2.8f, -30.5f),
        (2, -31.5f),
        (6.5f, -31.5f),
    ];

    private static readonly (float X, float Z)[] TrashSpots =
    [
        (3, -23.5f),
        (6, -26),
        (0, -29),
        (8.5f, -30),
        (-2.5f, -32),
        (4.5f, -32.2f),
    ];

    private static Color Porcelain => Palette.Porcelain;

    /// <summary>Strip lights in a grid light the hall evenly; at a house's strength so many would glare.</summary>
    private static Prop ShopLamp =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Lamps.Strip with
            {
                Lamp = Lamps.Strip.Lamp! with { Intensity = 0.55f },
            }
        );

    /// <summary>Where the movable wall's middle stands with a number of sections bought.</summary>
    public static Vector3 WallAt(int sections) => new(Hall.U.To + sections * SectionWidth, 0, Hall.V.Middle);

    private static Node[] Points(Node root, string name, (float X, float Z)[] spots)
    {
        Node parent = root.Child($"{name}s");
        return [.. spots.Select((spot, i) => parent.Child($"{name} {i + 1}", new Vector3(spot.X, 0, spot.Z)))];
    }

    private static Node Inside(Node root)
    {
        Patch floor = WholeHall.Grown(-WallLine.Face);
        Node inside = root.Child("Inside");
        inside.Layer = Layers.Zones;
        inside.Add(
            new BoxCollider
            {
                Center = new Vector3(floor.U.Middle, FloorPlan.RoomHeight / 2, floor.V.Middle),
                Size = new Vector3(floor.U.Length, FloorPlan.RoomHeight, floor.V.Length),
                IsTrigger = true,
            }
        );
        return inside;
    }

    /// <summary>
    /// A beam under the ceiling at the far end, where the movable wall stops with every section bought, as the arches'
    /// heads are where it stops before.
    /// </summary>
    private static void Bulkhead(Room strip)
    {
        if (strip.Area.U.To != WholeHall.U.To)
            return;
        float wall = WallAt(StoreLayout.Sections).X;
        Model m = new("Bulkhead");
        m.Slab(strip.Inner.U.To - wall + 0.13f, 0.4, strip.Inner.V.Length, Palette.Porcelain)
            .On((strip.Inner.U.To + wall - 0.13f) / 2, FloorPlan.RoomHeight - 0.4, strip.Inner.V.Middle);
        m.ToDecor().Place(strip.Node);
    }
}
