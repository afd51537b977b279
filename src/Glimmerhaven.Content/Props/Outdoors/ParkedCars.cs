using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Simple;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Content.Props.Outdoors;

/// <summary>
/// Templates of the player's cars as they stand parked at a mission, the boot open, the boot being the trunk that bags
/// hop into: rubbish bags at the back, body bags lengthwise over the folded seats or the floor.
/// </summary>
internal static class ParkedCars
{
    /// <summary>How far a tailgate hung from the roof is swung up from shut.</summary>
    private const float TailgateOpen = 96;

    /// <summary>The starting car: a small rusty hatchback.</summary>
    public static Template<TrashEmptyPoint> RustyHatchback { get; } =
        Parked(
            Cars.RustyHatchback,
            node => Lid(node, "Tailgate", Cars.RustyHatchbackTailgate, Cars.HatchbackHinge, TailgateOpen),
            new Bounds(new(-0.92f, 0.25f, -2.1f), new(0.92f, 1.55f, -1)),
            Rows(Cars.HatchbackLoadFloor, 0.42f, -1.5f, -0.98f),
            Stacked(Cars.HatchbackLoadFloor, -0.92f)
        );

    public static Template<TrashEmptyPoint> FamilyEstate { get; } =
        Parked(
            Cars.FamilyEstate,
            node => Lid(node, "Tailgate", Cars.FamilyEstateTailgate, Cars.EstateHinge, TailgateOpen),
            new Bounds(new(-0.95f, 0.25f, -2.55f), new(0.95f, 1.55f, -1.3f)),
            Rows(Cars.EstateLoadFloor, 0.42f, -1.95f, -1.4f, -0.85f),
            Stacked(Cars.EstateLoadFloor, -1.15f)
        );

    public static Template<TrashEmptyPoint> Pickup { get; } =
        Parked(
            Cars.Pickup,
            // Let down flat, the tailgate carries on the bed's floor.
            node => Lid(node, "Tailgate", Cars.PickupTailgate, Cars.PickupHinge, -90),
            new Bounds(new(-1, 0.4f, -2.9f), new(1, 1.6f, -0.3f)),
            Rows(Cars.PickupBed, 0.45f, -2.05f, -1.45f, -0.85f),
            Stacked(Cars.PickupBed, -1.38f)
        );

    public static Template<TrashEmptyPoint> Van { get; } =
        Parked(
            Cars.Van,
            node =>
            {
                Node doors = node.Child("Back doors");
                Vector3 right = Cars.VanHinge with { X = -Cars.VanHinge.X };
                Lid(doors, "Left door", Cars.VanLeftDoor, Cars.VanHinge, 0).LocalRotation = Quaternion.Yaw(-100);
                Lid(doors, "Right door", Cars.VanRightDoor, right, 0).LocalRotation = Quaternion.Yaw(100);
                return doors;
            },
            new Bounds(new(-1.05f, 0.3f, -3), new(1.05f, 2.1f, -1.2f)),
            Rows(Cars.VanFloor, 0.6f, -2.2f, -1.6f, -1),
            Stacked(Cars.VanFloor, -1.1f)
        );

    /// <summary>From the cheapest to the dearest, the order in which the shop offers them.</summary>
    public static IReadOnlyList<Template<TrashEmptyPoint>> All { get; } = [RustyHatchback, FamilyEstate, Pickup, Van];

    /// <summary>Parks the starting car on a car spot, as its only child, the way a mission's level expects it.</summary>
    public static TrashEmptyPoint Park(Node spot) => Park(spot, RustyHatchback);

    /// <summary>Parks a car on a car spot, as its only child.</summary>
    public static TrashEmptyPoint Park(Node spot, Template<TrashEmptyPoint> car) => car.Instantiate(spot);

    /// <param name="openBoot">Hangs the boot's lid or doors open and returns what is outlined.</param>
    /// <param name="boot">Where the boot is aimed at, from behind or beside it, in front of the body's own box.</param>
    private static Template<TrashEmptyPoint> Parked(
        Prop body,
        Func<Node, Node> openBoot,
        Bounds boot,
        Vector3[] trashSlots,
        Vector3[] bodySlots
    ) => new(body.Name, node =>
        {
            body.AttachTo(node, isStatic: false);
            Node outlined = openBoot(node);
            Node trunk = node.Child("Boot");
            trunk.Layer = Layers.Aimable;
            trunk.Add(
                new BoxCollider
                {
                    Center = boot.Center,
                    Size = boot.Size,
                    IsTrigger = true,
                }
            );
            Driver(node, body.Colliders[0]);
            return node.Add(
                new TrashEmptyPoint
                {
                    _trashPointsPrecursor =
                    [
                        new(TrashEmptyPointType.TrashBag, Slots(trunk, "Bag slot", trashSlots)),
                        new(TrashEmptyPointType.BodyBag, Slots(trunk, "Body slot", bodySlots)),
                    ],
                    ToOutline = outlined,
                }
            );
        });

    /// <summary>The driver's door, by which the player leaves the job for home, once they have said so.</summary>
    private static void Driver(Node car, Bounds body)
    {
        Node door = car.Child("Driver's door");
        door.Layer = Layers.Aimable;
        door.Add(
            new BoxCollider
            {
                Center = new(body.Center.X - body.Size.X / 2, body.Center.Y, body.Center.Z + body.Size.Z * 0.1f),
                Size = new(0.25f, body.Size.Y * 0.8f, body.Size.Z * 0.3f),
                IsTrigger = true,
            }
        );
        door.Add(
            new ActionInteractable
            {
                defaultAction = ActionType.END_MISSION,
                IgnoresGrabbedObjects = true,
                ToOutline = car,
                _action = () => QuestManager.InstanceIfAlive?.CurrentLevelInstance?.EndCurrentQuest(),
            }
        );
    }

    private static Node Lid(Node parent, string name, Prop lid, Vector3 hinge, float opened) =>
        lid.AttachTo(parent.Child(name, hinge, Quaternion.Euler(opened, 0, 0)), isStatic: false);

    /// <summary>Pairs of slots either side of the middle, row after row from the back.</summary>
    private static Vector3[] Rows(float floor, float side, params float[] rows) =>
        [.. rows.SelectMany(z => new Vector3[] { new(-side, floor, z), new(side, floor, z) })];

    /// <summary>Two slots, one bag's height apart.</summary>
    private static Vector3[] Stacked(float floor, float z) => [new(0, floor, z), new(0, floor + 0.3f, z)];

    private static Node[] Slots(Node boot, string name, Vector3[] places) =>
        [.. places.Select((place, index) => boot.Child($"{name} {index + 1}", place))];
}
