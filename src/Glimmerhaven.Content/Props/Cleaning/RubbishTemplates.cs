using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Content.Props.Cleaning;

/// <summary>
/// Templates of the litter that the trash collector picks up, one for each kind of rubbish, and their bare looks, which
/// pieces that are dressed at random choose from.
/// </summary>
internal static class RubbishTemplates
{
    /// <summary>Small things are easier to aim at than they look.</summary>
    private const float LeastReach = 0.16f;

    private static readonly (Prop Look, float Amount)[] Kinds =
    [
        (Rubbish.Can, 0.5f),
        (Rubbish.CrushedCan, 0.5f),
        (Rubbish.Bottle, 1),
        (Rubbish.WaterBottle, 1),
        (Rubbish.PizzaBox, 1.5f),
        (Rubbish.PaperBall, 0.5f),
        (Rubbish.PartyCup, 0.5f),
        (Rubbish.CoffeeCup, 0.5f),
        (Rubbish.BananaPeel, 0.5f),
        (Rubbish.TakeawayCarton, 1),
        (Rubbish.Newspaper, 1),
        (Rubbish.CrispBag, 0.5f),
        (Rubbish.AppleCore, 0.5f),
    ];

    /// <summary>One for each kind, in the order of <see cref="Rubbish.All"/>.</summary>
    public static IReadOnlyList<Template<Node>> Looks { get; } = [.. Kinds.Select(kind => Look(kind.Look))];

    /// <summary>One for each kind, in the order of <see cref="Rubbish.All"/>.</summary>
    public static IReadOnlyList<Template<Trash>> All { get; } =
    [.. Kinds.Select((kind, index) => Piece(kind.Look, Looks[index], kind.Amount))];

    /// <summary>
    /// The template of <paramref name="look"/>'s kind, known by its model's name: places built at once on two threads
    /// may each have made a look of their own.
    /// </summary>
    public static Template<Trash> Of(Prop look) =>
        All[Array.FindIndex(Kinds, kind => kind.Look.Mesh.Name == look.Mesh.Name)];

    /// <summary>
    /// Puts a piece of <paramref name="look"/> in the place of <paramref name="spot"/>, under its parent and by its
    /// name, and removes the spot, so that the layer holds nothing but rubbish.
    /// </summary>
    public static Trash Drop(Node spot, Prop look)
    {
        Trash piece = Of(look).Instantiate(spot.Position, spot.Rotation, spot.Parent);
        piece.Node.Name = spot.Name;
        piece.Node.SiblingIndex = spot.SiblingIndex;
        spot.SetParent(null);
        spot.Destroy();
        return piece;
    }

    private static Template<Node> Look(Prop look) => new(look.Name, node =>
        {
            node.Add(new MeshRenderer(look.Mesh) { IsStatic = false });
            return node;
        });

    private static Template<Trash> Piece(Prop look, Template<Node> visuals, float amount) => new(look.Name, node =>
        {
            // Underfoot rubbish must not trip the player, so it is aimed at but never bumped into.
            node.Layer = Layers.AimableNoCollision;
            Node model = visuals.Instantiate(node);
            model.Layer = Layers.AimableNoCollision;
            Bounds bounds = look.Mesh.Bounds;
            node.Add(
                new BoxCollider
                {
                    Center = bounds.Center with { Y = MathF.Max(bounds.Center.Y, LeastReach / 2) },
                    Size = Vector3.Max(bounds.Size, new Vector3(LeastReach)),
                    IsTrigger = true,
                }
            );
            return node.Add(
                new Trash
                {
                    TrashAmount = amount,
                    _randomiseVisuals = false,
                    ToOutline = model,
                }
            );
        });
}
