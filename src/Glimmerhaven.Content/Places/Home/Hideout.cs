/*
 * Builds the whole home under one root node and returns the spots that rules attach to. Build
 * first plans the rooms, openings and roofs, then has one HideoutInterior furnish them, then
 * builds the plan, lays the garden and parks the car. Rooms, doors and furniture share one set of
 * plan coordinates, with x running east and z north from the house's front corner.
 */
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props.Outdoors;

namespace Glimmerhaven.Content.Places.Home;

/// <summary>The player's home with its garden. It faces south, and its front wall starts at the origin.</summary>
internal static partial class Hideout
{
    /// <summary>
    /// The x of the front door's middle, from which the garden's path, canopy and lantern are
    /// placed as well.
    /// </summary>
    private const float FrontDoor = 7;
    /// <summary>
    /// The x of the garage door's middle, which also centres the drive and the parked car.
    /// </summary>
    private const float GarageDoor = 16.5f;

    /// <summary>The house's land, which the street leaves out.</summary>
    public static Patch Plot { get; } = new((-4, 23), (-6, 13));

    public static HideoutSpots Build(Node root)
    {
        FloorPlan plan = new(root, Walls.Siding(Color.Hex(0x9CC4BC)));
        // The living room's paper and floor come from FurnishingChoices because the player can
        // exchange them; the other rooms' surfaces are fixed.
        WallStyle sage = new(FurnishingChoices.Wallpapers[0].Surface) { Wainscot = Walls.Panels(WallStyle.Ivory) };
        WallStyle butter = new(Walls.Dots(Color.Hex(0xF6DFA6), Color.Hex(0xFCF1D2)))
        {
            Wainscot = Walls.GlazedTiles(Palette.Porcelain, Palette.Linen),
            RailHeight = 1.5f,
        };
        WallStyle dusk = new(Walls.Sprigs(Color.Hex(0xA9B9D8), Color.Hex(0xD5DEEE)))
        {
            Wainscot = Walls.Boards(WallStyle.Ivory),
        };
        WallStyle aqua = new(Walls.Plaster(Palette.Paper))
        {
            Wainscot = Walls.SquareTiles(Color.Hex(0x86CBC8), Palette.Porcelain),
            RailHeight = 1.4f,
        };
        WallStyle blocks = new(Walls.Blocks(Color.Hex(0xE6DFD0)))
        {
            Wainscot = Walls.Blocks(Color.Hex(0x6F93AE)),
            RailHeight = 1,
            Trim = Palette.Stone,
            HasCornice = false,
        };

        // A range such as 0..8 takes whole numbers only, so extents with a fraction are written as
        // a pair.
        Room living = plan.Room("Living room", x: 0..8, z: 0..6, FurnishingChoices.Floors[0].Surface, sage);
        Room kitchen = plan.Room(
            "Kitchen",
            x: 8..13,
            z: 0..6,
            Floors.Checker(Palette.Paper, Color.Hex(0xCF8468)),
            butter
        );
        Room bedroom = plan.Room("Bedroom", x: 4..10, z: (6, 10.5f), Floors.Parquet(Palette.Pine), dusk);
        Room bathroom = plan.Room(
            "Bathroom",
            x: 10..13,
            z: (6, 10.5f),
            Floors.Mosaic(Palette.Porcelain, Palette.Navy),
            aqua
        );
        Room garage = plan.Room("Garage", x: 13..20, z: (0, 10.5f), Floors.Concrete(Palette.Stone), blocks);

        living.OuterDoor(Side.South, FrontDoor).PropOpen(Palette.Coral, isHungLeft: false, isGlazed: true, degrees: 96);
        // This arch and the garage's doorway are both at z 2.8, which makes a straight way through
        // the kitchen.
        plan.Arch(living, kitchen, at: 2.8f, width: 2);
        plan.Doorway(kitchen, garage, at: 2.8f, width: 1.4f);
        // The two rooms share only x 8 to 10 of this wall, so 9 is the middle of what they share.
        plan.Doorway(kitchen, bedroom, at: 9);
        plan.Doorway(bedroom, bathroom, at: 7.2f);
        garage.GarageDoor(Side.South, GarageDoor, width: 4);
        // Together the three roofs cover the L-shaped house: the front rooms, the garage, and the
        // bedroom with the bathroom.
        plan.PitchedRoof(x: 0..13, z: 0..6, gable: Side.West, Roofing.Pantiles(Palette.Terracotta), pitch: 35);
        plan.PitchedRoof(x: 13..20, z: (0, 10.5f), gable: Side.South, Roofing.Pantiles(Palette.Terracotta));
        plan.FlatRoof(x: 4..13, z: (6, 10.5f));
        // The x of 5.2 matches the fireplace on the living room's north wall.
        plan.Chimney(5.2f, 5.2f, height: 3);

        // One instance serves all the rooms because it gathers their exchangeable slots; the
        // garage has none, so its method is static.
        HideoutInterior interior = new();
        Node computer = interior.FurnishStudy(living);
        interior.FurnishLivingRoom(living);
        Node sink = interior.FurnishKitchen(kitchen);
        Node bed = interior.FurnishBedroom(bedroom);
        interior.FurnishBathroom(bathroom);
        HideoutInterior.FurnishGarage(garage);
        // Furnishing also adds windows, platforms and lamps to the rooms, so it has to be done
        // before the plan is built.
        plan.Build();
        LayGarden(plan, living, garage);
        Node car = garage.Spot("Car spot", GarageDoor, 5.6f, Side.South.Yaw);
        GaragedCars.Park(car, GaragedCars.RustyHatchback);

        return new HideoutSpots
        {
            Root = root,
            Start = living.Spot("Start", 6.6f, 1.0f, yaw: -45),
            Lawyer = living.Spot("Lawyer's spot", 6.3f, 4.4f, yaw: 185),
            Computer = computer,
            Car = car,
            Sink = sink,
            Bed = bed,
            LivingRoomWalls = living.WallRenderer,
            LivingRoomFloor = living.FloorRenderer,
            Slots = interior.Slots,
        };
    }
}
