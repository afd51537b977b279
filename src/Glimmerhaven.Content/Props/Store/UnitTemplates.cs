using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;

namespace Glimmerhaven.Content.Props.Store;

/// <summary>
/// The shelving units as the store handles them: a unit moves as one piece of furniture, each of its groups is a row
/// of shelves that a shopper stands before, and each shelf takes goods on the spots of their arrangement.
/// </summary>
internal static class UnitTemplates
{
    private static readonly Dictionary<ShelvingUnit, Template<Cupboard>> Made = [];

    /// <summary>The template of a unit, made once for each kind.</summary>
    public static Template<Cupboard> Of(ShelvingUnit unit)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(unit, out Template<Cupboard>? template))
                Made[unit] = template = Build(unit);
            return template;
        }
    }

    private static Template<Cupboard> Build(ShelvingUnit unit) => new(unit.Name, node =>
        {
            UnitAnchors anchors = unit.Build(node);
            List<ShelvesList> groups = [.. anchors.Groups.Select(Group)];
            node.Add(new RigidBody { IsKinematic = true, HasGravity = false });
            ActionData[] all = Actions.All;
            return node.Add(
                new Cupboard
                {
                    ShelvesParts = groups,
                    ToOutline = node,
                    // The first action shown takes E and the second Q, so that Q turns left and E right.
                    RotateActions =
                    [
                        all.Single(action => action.ActionType is ActionType.ROTATE_RIGHT),
                        all.Single(action => action.ActionType is ActionType.ROTATE_LEFT),
                    ],
                }
            );
        });

    private static ShelvesList Group(GroupAnchors group) =>
        group.Group.Add(
            new ShelvesList { Shelves = [.. group.Shelves.Select(Shelf)], ClientPosition = group.ClientPosition }
        );

    /// <summary>The free space above the shelf is what the aim finds, so that aiming at its goods finds the shelf.</summary>
    private static Shelf Shelf(ShelfAnchors shelf)
    {
        Node node = shelf.Shelf;
        node.Layer = Layers.Aimable;
        node.Add(
            new BoxCollider
            {
                Center = Vector3.Up * shelf.Space.Clearance / 2,
                Size = new Vector3(shelf.Space.Width, shelf.Space.Clearance, shelf.Space.Depth),
            }
        );
        List<ShelfPlacing> placings =
        [
            .. shelf.SpotSets.Select(set =>
                set.Placing.Add(
                    new ShelfPlacing { PlacingType = (ShelfPlacingType)set.Arrangement.Number, spots = [.. set.Spots] }
                )
            ),
        ];
        return node.Add(
            new Shelf
            {
                ShelfPlacings = placings,
                productPricePosition = shelf.PricePosition,
                defaultAction = ActionType.PUT_ON,
                ToOutline = node,
            }
        );
    }
}
