using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Content.Props.Outdoors;

/// <summary>
/// Templates of the player's cars as they stand parked at a mission, the tailgate up, the boot being the trunk that
/// bags hop into: rubbish bags at the back, body bags lengthwise over the folded seats.
/// </summary>
internal static class ParkedCars
{
    /// <summary>How far the tailgate is swung up from shut.</summary>
    private const float TailgateOpen = 96;

    private static readonly Vector3[] TrashSlots =
    [
        new(-0.42f, Cars.HatchbackLoadFloor, -1.5f),
        new(0.42f, Cars.HatchbackLoadFloor, -1.5f),
        new(-0.42f, Cars.HatchbackLoadFloor, -0.98f),
        new(0.42f, Cars.HatchbackLoadFloor, -0.98f),
    ];

    private static readonly Vector3[] BodySlots =
    [
        new(0, Cars.HatchbackLoadFloor, -0.92f),
        new(0, Cars.HatchbackLoadFloor + 0.3f, -0.92f),
    ];

    /// <summary>The starting car: a small rusty hatchback.</summary>
    public static Template<TrashEmptyPoint> RustyHatchback { get; } = new(Cars.RustyHatchback.Name, node =>
        {
            Cars.RustyHatchback.AttachTo(node, isStatic: false);
            Node tailgate = Cars.RustyHatchbackTailgate.AttachTo(
                node.Child("Tailgate", Cars.HatchbackHinge, Quaternion.Euler(TailgateOpen, 0, 0)),
                isStatic: false
            );
            Node boot = node.Child("Boot");
            // Aimed at from behind or beside the open boot, in front of the body's own solid box.
            boot.Layer = Layers.Aimable;
            boot.Add(
                new BoxCollider
                {
                    Center = new(0, 0.9f, -1.55f),
                    Size = new(1.84f, 1.3f, 1.1f),
                    IsTrigger = true,
                }
            );
            return node.Add(
                new TrashEmptyPoint
                {
                    _trashPointsPrecursor =
                    [
                        new(TrashEmptyPointType.TrashBag, Slots(boot, "Bag slot", TrashSlots)),
                        new(TrashEmptyPointType.BodyBag, Slots(boot, "Body slot", BodySlots)),
                    ],
                    ToOutline = tailgate,
                }
            );
        });

    /// <summary>Parks the starting car on a car spot, as its only child, the way a mission's level expects it.</summary>
    public static TrashEmptyPoint Park(Node spot) => RustyHatchback.Instantiate(spot);

    private static Node[] Slots(Node boot, string name, Vector3[] places) =>
        [.. places.Select((place, index) => boot.Child($"{name} {index + 1}", place))];
}
