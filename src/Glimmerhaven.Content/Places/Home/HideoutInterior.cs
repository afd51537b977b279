/*
 * Furnishes the hideout room by room, using plan coordinates, so a wall position is an x on north
 * and south walls and a z on east and west ones. Fixed pieces are placed directly, while
 * exchangeable ones go through Slot or WallSlot, which place the first choice and record its spot
 * in a shared list. The methods that return a node give Hideout.Build a place that stays put when
 * the furniture there is exchanged. Each method is meant to run once, before the plan is built,
 * and the slots are complete only after all the instance methods have run.
 */
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Content.Props;
using Glimmerhaven.Content.Props.Tools;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Cleaning.Interaction.Simple;
using Glimmerhaven.Game.Core;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Places.Home;

/// <summary>What stands and hangs in the hideout's rooms. The way from the living room to the garage stays clear.</summary>
internal sealed class HideoutInterior
{
    /// <summary>
    /// Filled in the order the rooms are furnished. Furnishing a room twice would record its slots
    /// twice.
    /// </summary>
    private readonly List<FurnishingSlot> _slots = [];

    /// <summary>
    /// This is the list itself, not a copy, so slots added later show up in it.
    /// </summary>
    public IReadOnlyList<FurnishingSlot> Slots => _slots;

    /// <summary>The raised west end of the living room. Returns the computer.</summary>
    public Node FurnishStudy(Room room)
    {
        // The platform comes first because the computer's height is taken from FloorAt at a place
        // on it.
        room.Platform(x: (0, 2.3f), z: 0..6);
        room.Window(Side.West, at: 2.4f, width: 2, Mustard, sill: 1.25f);
        Slot(room.Spot("Desk", 0.72f, 2.4f, Side.East.Yaw), FurnishingChoices.Desk[0].Piece);
        // Parented to the room instead of the desk's spot, which may hold only the desk. It is not
        // static, unlike the scenery around it.
        Node computer = Desks.Computer.Place(
            room.Node,
            room.FloorAt(0.72f, 2.4f) + Vector3.Up * Desks.Height,
            Side.East.Yaw,
            isStatic: false
        );
        // The layer and the Computer component together let the player aim at it and use it.
        computer.Layer = Layers.Aimable;
        computer.Add(new Computer { defaultAction = ActionType.USE, ToOutline = computer });
        room.At(1.45f, 1.45f, Chairs.Office(Teal), yaw: -40);
        room.InCorner(Side.South, Side.West, Desks.FilingCabinet(Sage)).Topped(Plants.Fern(Cream));
        room.OnWall(Side.South, 1.5f, Pictures.Skyline(Ink), height: 1.85f);

        room.Against(Side.North, 1.55f, Cabinets.Bookcase(Teak));
        room.At(0.55f, 5.45f, Plants.Rubber(Terracotta));
        room.At(0.75f, 4.4f, Sofas.WingChair(Wine, Walnut), yaw: 110);
        room.OnWall(Side.West, 4.75f, Pictures.Cat(Brass), height: 1.95f);
        return computer;
    }

    public void FurnishLivingRoom(Room room)
    {
        room.CeilingLamp = Lamps.Pendant(Cream);
        room.Window(Side.South, at: 4.2f, width: 2.1f, Mustard);
        room.Against(Side.South, 4.2f, Fireplaces.Radiator(Porcelain));

        // The carpet and the couch are free-standing, so their nodes mark their middles. The
        // coffee table between them is fixed and stays through an exchange.
        Slot(room.Spot("Carpet", 4.85f, 4), FurnishingChoices.Carpet[0].Piece);
        Slot(room.Spot("Couch", 3, 4.1f, Side.East.Yaw), FurnishingChoices.Couch[0].Piece);
        // The things on top are given the table's height explicitly, with offsets from its middle.
        room.At(4.6f, 4, Tables.Coffee(Teak), yaw: 90)
            .Topped(Crockery.Mug(Red), 0.33f, 0.1f, height: Tables.CoffeeHeight)
            .Topped(Plants.Succulent, -0.3f, height: Tables.CoffeeHeight)
            .Topped(Rubbish.Newspaper, 0, 0, yaw: 20, Tables.CoffeeHeight);
        room.At(2.85f, 5.55f, Lamps.Floor(Cream));

        // The fireplace shares its 5.2 with the picture above it and with the chimney on the roof.
        // The picture is not part of the slot, so a taller fireplace has to fit beneath it.
        WallSlot(room, "Fireplace", Side.North, 5.2f, FurnishingChoices.Fireplace[0].Piece);
        room.OnWall(Side.North, 5.2f, Pictures.Hills(Walnut), height: 2);
        room.OnWall(Side.North, 3.6f, Pictures.Fronds(Oak), height: 1.75f);
        room.OnWall(Side.North, 6.7f, Pictures.Clock(Teak), height: 1.95f);
        room.At(6.6f, 5.5f, Plants.Spiky(Teal));

        WallSlot(room, "Cabinets", Side.East, 4.95f, FurnishingChoices.Cabinets[0].Piece);
        room.At(5.9f, 0.45f, Ornaments.CoatStand(Walnut, Forest));
        // The mat lies just inside the front door, whose middle is also at x 7.
        room.At(7, 0.65f, Rugs.Striped(Olive, Linen, 1, 0.65));

        // The loose box can be picked up and thrown, so it is not static and gets a rigid body.
        // Its grab point is half its height above its node.
        Node box = Ornaments.CardboardBox.AttachTo(room.Spot("Loose box", 3.9f, 1.9f, yaw: 25), isStatic: false);
        box.Layer = Layers.Aimable;
        box.Add(new RigidBody());
        box.Add(
            new GrabbedObject
            {
                HoldActions = [ActionType.THROW],
                GrabedPosition = box.Child("Grab point", Vector3.Up * Ornaments.CardboardBox.Size.Y / 2),
                ToOutline = box,
            }
        );
    }

    /// <summary>Returns the sink's spot.</summary>
    public Node FurnishKitchen(Room room)
    {
        // The middle of the kitchen units along the north wall. The slot and the sink's spot both
        // use it, so they move together, and it keeps the units east of the bedroom's doorway at x
        // 9.
        const float units = 11.37f;
        room.CeilingLamp = Lamps.Pendant(Coral);
        room.Window(Side.South, at: 10.5f, width: 2.1f, Coral);
        WallSlot(room, "KitchenFurniture", Side.North, units, FurnishingChoices.KitchenFurniture[0].Piece);
        WallSlot(room, "Fridge", Side.East, 4.2f, FurnishingChoices.Fridge[0].Piece);
        Slot(room.Spot("KitchenTable", 10.5f, 1.35f), FurnishingChoices.KitchenTable[0].Piece);
        room.At(11.2f, 4.65f, Rugs.Striped(Teal, Cream, 1.7, 0.75));
        room.InCorner(Side.South, Side.East, Plants.Tree(Denim));
        room.Against(Side.East, 1.6f, Appliances.Bin(Steel));
        // The dresser at 0.9 and the picture at 4.8 stand on either side of the arch to the living
        // room, which is at 2.8.
        room.Against(Side.West, 0.9f, Bedrooms.Dresser(Pine, Sage))
            .Topped(Crockery.FruitBowl(Denim), 0.2f)
            .Topped(Appliances.CoffeeMachine(Red), -0.25f);
        room.OnWall(Side.West, 0.9f, Cabinets.WallShelf(Pine), height: 1.8f);
        room.OnWall(Side.West, 4.8f, Pictures.Shapes(Porcelain), height: 2);
        room.OnWall(Side.East, 1.2f, Pictures.Clock(Red), height: 2.05f);

        // SinkX is measured from the middle of the units and subtracted, because units on the
        // north wall are turned to face the room. A SinkX of 0.5, for example, would put the spot
        // at 11.37 - 0.5 = 10.87.
        Node sink = room.Spot("Sink", Side.North, units - Kitchens.SinkX, distance: 0.35f);
        // The spot starts at floor level, so it is raised to the worktop.
        sink.LocalPosition += Vector3.Up * KitchenUnits.WorktopHeight;
        return sink;
    }

    /// <summary>Returns the bed's spot.</summary>
    public Node FurnishBedroom(Room room)
    {
        // The bed's middle along the west wall. The nightstands at 7.1 and 9.5, the picture, the
        // rug and the fan all follow it.
        const float bed = 8.3f;
        room.Window(Side.North, at: 7, width: 1.8f, Rose);
        room.Against(Side.North, 7, Fireplaces.Radiator(Porcelain));
        // The slot is named Bedroom, after the category in FurnishingChoices, although it holds
        // only the bed.
        WallSlot(room, "Bedroom", Side.West, bed, FurnishingChoices.Bedroom[0].Piece);
        room.Against(Side.West, bed - 1.2f, Bedrooms.Nightstand(Oak))
            .Topped(Lamps.Table(Teal), height: Bedrooms.NightstandHeight);
        room.Against(Side.West, bed + 1.2f, Bedrooms.Nightstand(Oak))
            .Topped(Plants.Flowers(Yellow), height: Bedrooms.NightstandHeight);
        room.OnWall(Side.West, bed, Pictures.Boat(Porcelain), height: 1.8f);
        room.At(7.4f, bed, Rugs.Round(Denim, Cream, radius: 1));
        room.Against(Side.East, 9.3f, Bedrooms.Wardrobe(Oak));
        room.Against(Side.South, 7, Bedrooms.Dresser(Oak, Cream))
            .Topped(Ornaments.Vase(Plum), 0.35f)
            .Topped(Plants.Cactus, -0.35f);
        room.OnWall(Side.South, 7, Pictures.Mirror(Brass), height: 1.7f);
        room.OnWall(Side.South, 5.3f, Pictures.Fronds(Walnut));
        room.At(8.55f, 9.8f, Sofas.Pouffe(Mustard));
        Fans.Hang(room, 5.9f, bed, Oak, speed: 60);
        // This is a separate node from the slot's, so exchanging the bed leaves it in place. The
        // 1.1 brings it out from the wall to under the bed.
        return room.Spot("Bed", Side.West, bed, distance: 1.1f);
    }

    public void FurnishBathroom(Room room)
    {
        room.Window(Side.North, at: 11.5f, width: 1.4f, sill: 1.55f);
        // The bath stands below the window, whose sill of 1.55 leaves room for it.
        WallSlot(room, "Bathroom", Side.North, 11.5f, FurnishingChoices.Bathroom[0].Piece);
        room.Against(Side.East, 7.2f, Bathrooms.Basin(Porcelain));
        room.OnWall(Side.East, 7.2f, Pictures.Mirror(Chrome), height: 1.9f);
        room.Against(Side.East, 8.5f, Bathrooms.Toilet(Porcelain));
        room.OnWall(Side.East, 9.05f, Bathrooms.ToiletRoll(Chrome), height: 0.75f);
        // The rail is clear of the doorway to the bedroom, which is at 7.2 on this wall.
        room.OnWall(Side.West, 8.7f, Bathrooms.TowelRail(Coral), height: 1.15f);
        room.OnWall(Side.South, 11.5f, Pictures.Boat(Navy), height: 1.95f);
        room.At(11.3f, 9, Rugs.Round(Coral, Cream, radius: 0.45));
        room.At(12.55f, 6.45f, Chairs.Stool(Pine)).Topped(Plants.Succulent);
    }

    /// <summary>
    /// Nothing here is exchangeable, so no slots are recorded. The pieces keep to the walls and
    /// corners, leaving the middle for the car and the way in from the kitchen.
    /// </summary>
    public static void FurnishGarage(Room room)
    {
        room.CeilingLamp = Lamps.Strip;
        room.Window(Side.East, at: 3, width: 2.1f, sill: 1.4f);
        room.Window(Side.East, at: 7, width: 2.1f, sill: 1.4f);
        room.Against(Side.North, 16.3f, Workshop.Workbench(Pine, Red));
        room.OnWall(Side.North, 16.3f, Workshop.ToolWall, height: 1.7f);
        room.At(15, 9.6f, Chairs.BarStool(Red));
        room.Against(Side.North, 18.4f, Workshop.Rack(Denim));
        room.At(13.6f, 9.9f, Workshop.Drum(Blue));
        room.At(14.3f, 10.1f, Workshop.JerryCan(Olive), yaw: 20);
        room.At(19.4f, 8.9f, Workshop.Tyres);
        // The fittings on this wall start at 4.3, beyond the kitchen's doorway, which is 1.4 wide
        // around 2.8 and so ends at 3.5.
        room.Against(Side.West, 8, Workshop.Rack(Charcoal));
        room.Against(Side.West, 6.4f, Appliances.WashingMachine(Porcelain)).Topped(Workshop.PaintCan(Lime));
        room.Against(Side.West, 5.4f, KitchenUnits.Sink(Denim, Steel));
        room.OnWall(Side.West, 5.8f, Cabinets.WallShelf(Pine), height: 1.75f);
        LeaningMops.Lean(room, Side.West, 4.3f);
        room.Against(Side.East, 5, Workshop.Ladder(Yellow));
        room.At(19.45f, 0.6f, Ornaments.CardboardBox, yaw: 8).Topped(Ornaments.CardboardBox, yaw: 20);
        room.At(13.55f, 0.6f, Appliances.Bin(Forest), yaw: 90);
    }

    /// <summary>
    /// Makes a spot on the wall itself and marks the slot so that the piece's back, not its middle,
    /// is set there. Pieces of different depths then all stand flush.
    /// </summary>
    private void WallSlot(Room room, string category, Side side, float at, Prop piece) =>
        Slot(room.Spot(category, side, at), piece, isAgainstWall: true);

    /// <summary>
    /// Places the piece and records its slot. The slot is made first because it works out the
    /// offset: a piece against a wall whose mesh reaches back to -0.4 is moved 0.4 away from the
    /// wall, while a free-standing one is not moved. The spot must be empty beforehand, since the
    /// piece has to be its only child.
    /// </summary>
    private void Slot(Node spot, Prop piece, bool isAgainstWall = false)
    {
        FurnishingSlot slot = new(spot, isAgainstWall);
        piece.Place(spot, slot.OffsetOf(piece));
        _slots.Add(slot);
    }
}
