/*
 * Checks the number of units a customer wants, as a pure calculation, and the flow of customers
 * into an open shop with stocked shelves.
 */
using Glimmerhaven.Game.Store.Customers;

namespace Glimmerhaven.Tests.Game.Store.Customers;

/// <summary>How many units customers want, and how many shop at once.</summary>
public sealed class ClientManagerTests : StoreTest
{
    protected override bool WithClients => true;

    /// <summary>
    /// The results fit the chance times the kinds plus two, capped at ten, rounded down and never
    /// below one: with 3 kinds, 0.39 × 5 is 1.95 and gives 1, while 0.4 × 5 gives 2.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1)]
    [InlineData(3, 0.39f, 1)]
    [InlineData(3, 0.4f, 2)]
    [InlineData(3, 0.99f, 4)]
    [InlineData(9, 0.99f, 9)]
    [InlineData(20, 0.5f, 5)]
    public void A_customer_wants_one_or_more_units_up_to_two_more_than_the_kinds_on_sale_and_at_most_ten(
        int kinds,
        float chance,
        int wanted
    ) => Assert.Equal(wanted, ClientManager.WantedCount(kinds, 10, chance));

    [Fact]
    public void While_the_shop_is_open_customers_come_every_ten_to_fifteen_seconds_four_at_most()
    {
        var unit = Store.PlaceUnit(Store.ShelfUnit, new Vector3(0, 0, 2));
        for (int shelf = 0; shelf < 3; shelf++)
            unit.SpawnOnShelv(Store.Cereal, shelf, 4);
        Store.Supermarket.UpdateNavmesh();
        Store.Sign.ShowOpened(true);
        RunFrames();
        Assert.Single(Store.Clients!.ShoppingClients);
        RunSeconds(9.5f);
        Assert.Single(Store.Clients.ShoppingClients);

        // Customers also leave, so the highest count seen over 90 seconds is compared, not the
        // last one.
        int most = 0;
        for (int second = 0; second < 90; second++)
        {
            RunSeconds(1);
            most = Math.Max(most, Store.Clients.ShoppingClients.Count);
        }
        Assert.Equal(ClientManager.maxClients, most);
    }
}
