using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Store.Customers;

namespace Glimmerhaven.Content.Props.People;

/// <summary>The shop's customers, in every look: a passer-by's body with the shopper's rules on its anchors.</summary>
internal static class CustomersShopping
{
    public static IReadOnlyList<Template<StoreClient>> Shoppers { get; } =
    [.. CustomersLooks.All.Select(look => new Template<StoreClient>($"Customer {look.Name}", node =>
        {
            Customers.Dress(node, look);
            // On the people's layer, for which the shop's doors open.
            node.Layer = Layers.Player;
            Node Anchor(string name) => node.Tree().First(part => part.Name == name);
            return node.Add(
                new StoreClient
                {
                    BoughtProductParent = Anchor(CustomersBodies.BoughtProductParent),
                    HandProductPos = Anchor(CustomersBodies.HandProductPos),
                    MoneyPos = Anchor(CustomersBodies.MoneyPos),
                    InfoPos = Anchor(CustomersBodies.InfoPos),
                }
            );
        }))];
}
