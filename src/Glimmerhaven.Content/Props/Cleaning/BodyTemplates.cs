using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Waste;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Cleaning;

/// <summary>Templates of the bodies at crime scenes, which a tap bags behind the progress bar.</summary>
internal static class BodyTemplates
{
    private static readonly (Color Shirt, Color Trousers, Color Hair)[] Clothes =
    [
        (Mustard, Denim, Walnut),
        (Coral, Charcoal, Ink),
        (Sage, Cardboard, Brass),
    ];

    /// <summary>One for each look of the lying people, in turn.</summary>
    public static IReadOnlyList<Template<Corpse>> All { get; } = [.. Clothes.Select((_, look) => Body(look))];

    /// <summary>
    /// Lays a body in the place of <paramref name="spot"/>, under its parent and by its name, and removes the spot, so
    /// that the layer holds nothing but bodies; its bag later takes the same name.
    /// </summary>
    public static Corpse Lay(Node spot, int look = 0)
    {
        Corpse body = All[look % All.Count].Instantiate(spot.Position, spot.Rotation, spot.Parent);
        body.Node.Name = spot.Name;
        body.Node.SiblingIndex = spot.SiblingIndex;
        spot.SetParent(null);
        spot.Destroy();
        return body;
    }

    private static Template<Corpse> Body(int look) => new("Body", node =>
        {
            (Color shirt, Color trousers, Color hair) = Clothes[look];
            Prop person = Bodies.LyingPerson(shirt, trousers, hair, look);
            Node model = LooseLooks.Dress(node, person);
            return node.Add(
                new Corpse
                {
                    _bodyBagPrefab = BagTemplates.BodyBag,
                    defaultAction = ActionType.CORPSE_BAG,
                    ToOutline = model,
                }
            );
        });
}
