using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Dishes;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Audio;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Missions;

/// <summary>
/// Dirty dishes and the sink that washes them. A place puts an empty node for each dish in its "Dishes" layer
/// (<c>CleanableDish.DishesLayer</c>), by a name unique in the place, on a table or a worktop, and calls
/// <see cref="Put"/>; it makes one sink with <see cref="Sink"/>, or readies the sink of a kitchen it already has with
/// <see cref="WashingUp"/>. An <c>ObjectsDestroyObjective</c> on the "Dishes" layer counts the dishes washed.
/// <code>
/// DishTemplates.Put(dishes.Child("Plate 1", new Vector3(3.1f, 0.76f, 2)), DishTemplates.Plate);
/// DishTemplates.Sink(kitchen.Spot("Sink", Side.North, at: 1.5f, distance: DishTemplates.SinkDistance), Palette.Sage, Palette.Stone);
/// </code>
/// </summary>
internal static class DishTemplates
{
    /// <summary>How far from a wall's face the spot of a <see cref="Sink"/> goes, for its back to touch the wall.</summary>
    public const float SinkDistance = 0.33f;

    /// <summary>Thin dishes are easier to aim at than they look.</summary>
    private const float LeastHeight = 0.06f;

    private static readonly Vector3 BowlMiddle = new(0, 0.85f, Dishes.BowlZ);
    private static readonly Vector3 BowlSize = new(0.6f, 0.3f, 0.5f);

    /// <summary>Just under the water, where the dish circles.</summary>
    private static readonly Vector3 CleaningPoint = new(0, Dishes.WaterHeight - 0.05f, Dishes.BowlZ);

    /// <summary>Where the arrow that leads a carried dish to the sink floats: over the front of the bowl.</summary>
    private static readonly Vector3 ArrowOver = new(0, 1.35f, 0.2f);

    /// <summary>The arrow floats this far from the sink's own point, in the sink's frame.</summary>
    private static readonly Vector3 ArrowOffset = new(0.3f, 1.5f, -0.8f);

    /// <summary>From dirty to clean: the dirt fades away.</summary>
    private static Material[] Fading { get; } =
    [
        Dishes.Grime,
        .. new[] { 0.7f, 0.38f, 0 }.Select(opacity =>
        {
            Material faded = Dishes.Grime.Copy();
            faded.Color = Color.White with { A = opacity };
            return faded;
        }),
    ];

    public static Template<CleanableDish> Plate { get; } =
        new("Dirty plate", node => Wire(node, Dishes.Plate(Sage), Dishes.PlateDirt, seconds: 3));

    public static Template<CleanableDish> Cup { get; } =
        new("Dirty cup", node => Wire(node, Dishes.Cup(Porcelain), Dishes.CupDirt, seconds: 2.5f));

    /// <summary>
    /// Puts a dish in the place of <paramref name="spot"/>, under its parent and by its name, and removes the spot, so
    /// that the layer holds nothing but dishes.
    /// </summary>
    public static CleanableDish Put(Node spot, Template<CleanableDish> dish)
    {
        CleanableDish put = dish.Instantiate(spot.Position, spot.Rotation, spot.Parent);
        put.Node.Name = spot.Name;
        put.Node.SiblingIndex = spot.SiblingIndex;
        spot.SetParent(null);
        spot.Destroy();
        return put;
    }

    /// <summary>A whole washing-up sink unit standing on the spot, its back to the wall behind.</summary>
    public static CleanableDishCleanPoint Sink(Node spot, Color paint, Color top)
    {
        KitchenUnits.Sink(paint, top).AttachTo(spot.Child("Sink unit"));
        return WashingUp(spot);
    }

    /// <summary>
    /// Readies a <see cref="KitchenUnits.Sink"/> for washing up, such as the one in each of the kitchens of
    /// <c>Kitchens</c> at <c>Kitchens.SinkX</c>: <paramref name="sinkFoot"/> is the node on the floor at the unit's
    /// origin, facing out. The clean dishes stack on a drainer on the unit's right-hand worktop as seen from the front.
    /// </summary>
    public static CleanableDishCleanPoint WashingUp(Node sinkFoot) =>
        WashingUp(sinkFoot, new Vector3(Dishes.DrainerX, KitchenUnits.WorktopHeight, Dishes.DrainerZ));

    /// <summary>
    /// Readies a sink of another make, such as a catering sink with its own drainboard: <paramref name="sinkFoot"/> is
    /// the node on the floor below where a sink unit's origin would be for its bowl to lie where this one's does, and
    /// <paramref name="drainerAt"/> is where on the sink's worktop the drainer goes, from that node.
    /// </summary>
    public static CleanableDishCleanPoint WashingUp(Node sinkFoot, Vector3 drainerAt)
    {
        Dishes.SoapyWater.AttachTo(sinkFoot.Child("Soapy water", Vector3.Forward * Dishes.BowlZ));
        Node drainer = sinkFoot.Child("Drainer", drainerAt);
        Dishes.Drainer.AttachTo(drainer);
        Node stack = drainer.Child("Clean dishes", Vector3.Up * 0.012f);
        Node cleaning = sinkFoot.Child("Cleaning point", CleaningPoint);

        // The sink's own point lies where the arrow to it, at its usual offset, floats over the bowl.
        Node point = sinkFoot.Child("Washing point", ArrowOver - ArrowOffset);
        point.Layer = Layers.Aimable;
        point.Add(
            new BoxCollider
            {
                Center = BowlMiddle - point.LocalPosition,
                Size = BowlSize,
                IsTrigger = true,
            }
        );
        CleanableDishCleanPoint sink = point.Add(
            new CleanableDishCleanPoint
            {
                _cleaningPoint = cleaning,
                _cleanedDishes = stack,
                ToOutline = sinkFoot,
            }
        );
        sink._onCleaningFinished.Add(() => Sfx.PlayInScene(SoundNames.DishClink));
        return sink;
    }

    private static CleanableDish Wire(Node node, Prop look, Prop dirt, float seconds)
    {
        node.Layer = Layers.Aimable;
        Node model = node.Child("Model");
        model.Layer = Layers.Aimable;
        model.Add(new MeshRenderer(look.Mesh) { IsStatic = false });
        Node grime = model.Child("Dirt");
        grime.Layer = Layers.Aimable;
        MeshRenderer dirtLook = grime.Add(new MeshRenderer(dirt.Mesh) { IsStatic = false });
        Bounds box = look.Mesh.Bounds;
        node.Add(
            new BoxCollider
            {
                Center = box.Center with { Y = MathF.Max(box.Center.Y, LeastHeight / 2) },
                Size = box.Size with { Y = MathF.Max(box.Size.Y, LeastHeight) },
            }
        );
        return node.Add(
            new CleanableDish
            {
                CleaningDuration = seconds,
                _myRenderer = dirtLook,
                _progressMaterials = Fading,
                HoldActions = [ActionType.THROW],
                ToOutline = model,
            }
        );
    }
}
