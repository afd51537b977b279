/*
 * Exercises buying and running the shop: sections that move its wall, queues at two tills, the
 * open sign, product licences and the shopping cart. Most tests first set the balance or level
 * through the saver and the player's stats, make one call on the shop or its catalogue, then read
 * the outcome back from the saver. Comparing the Saves count before and after a call shows whether
 * that call wrote a save itself. StartAgain reloads the game, so whatever is still there
 * afterwards must have come from a save.
 */
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Customers;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Tests.Game.Store;

/// <summary>The building, its tills and sections, and what the player buys for it from the catalogue.</summary>
public sealed class SupermarketTests : StoreTest
{
    protected override bool WithGame => true;

    /// <summary>
    /// Looked up on each use rather than kept, so after StartAgain it follows whatever Store then
    /// holds.
    /// </summary>
    private Supermarket Shop => Store.Supermarket;

    private SectionData First => Shop.Sections[0];

    [Theory]
    [InlineData(0, 4)]
    [InlineData(3, 10)]
    public void The_wall_stands_a_step_further_out_for_every_section_bought(int bought, float z)
    {
        for (int i = 0; i < bought; i++)
            Saver.IncreaseStoreEnlargements();

        // The wall's place follows from the saved number of enlargements, 4 + 2 for each: none
        // gives 4, three give 4 + 3 × 2 = 10. Immediate placing lets the position be read without
        // running any time.
        Shop.UpdateSize(immediate: true, updateNavMesh: false);

        Near.Equal(new Vector3(0, 0, z), Shop.MovableWall.Position);
    }

    [Fact]
    public void A_section_is_bought_once_and_moves_the_wall_with_the_walkways_rebuilt_after_it_arrives()
    {
        int raised = 0;
        Shop.OnNewSectionBought.Add(() => raised++);
        // Taken before the purchase, so that exactly one rebuild can be counted from it later.
        int rebuilds = Shop.NavMesh.Grid.Version;
        // Brings the balance to exactly 150 whatever it was. The section costs 100, which leaves
        // the 50 checked below.
        Saver.IncreaseDollars(150 - Saver.GetDollars());

        Assert.True(Shop.BuySection(First));
        Assert.Equal((1, 50f, 1), (raised, Saver.GetDollars(), Saver.GetStoreEnlargements()));
        // After 1.1 seconds the wall has arrived at 4 + 2 = 6 but the walkways are still the old
        // ones; 0.2 seconds later they have been rebuilt once. Changing the wall's travel time or
        // the delay after it means changing both waits.
        RunSeconds(1.1f);
        Near.Equal(new Vector3(0, 0, 6), Shop.MovableWall.Position);
        Assert.Equal(rebuilds, Shop.NavMesh.Grid.Version);
        RunSeconds(0.2f);
        Assert.Equal(rebuilds + 1, Shop.NavMesh.Grid.Version);

        // With plenty of money again, the second refusal can only come from the section being
        // owned already.
        Saver.IncreaseDollars(1000);
        Assert.True(First.IsUnlocked());
        Assert.False(Shop.BuySection(First));
        Assert.Equal(1, Saver.GetStoreEnlargements());
    }

    [Fact]
    public void A_section_waits_for_the_players_level_the_section_before_it_and_the_money()
    {
        // Asks for little money and level 1, so what holds it back is its sectionId of 1 while no
        // section has been bought.
        SectionData later = new()
        {
            sectionId = 1,
            price = 10,
            requiredStoreLevel = 1,
        };
        // Is next in order and cheap, so only the level of 3 stands in its way.
        SectionData high = new()
        {
            sectionId = 0,
            price = 10,
            requiredStoreLevel = 3,
        };
        Saver.IncreaseDollars(1000);

        Assert.False(later.IsAvailable());
        Assert.False(Shop.BuySection(later));
        Assert.False(Shop.BuySection(high));
        // Leaves 99, one dollar short of the first section's price of 100.
        Saver.DecreaseDollars(Saver.GetDollars() - 99);
        Assert.False(Shop.BuySection(First));
        // The refused purchases took no money and counted no enlargement.
        Assert.Equal((0, 99f), (Saver.GetStoreEnlargements(), Saver.GetDollars()));
        Assert.Equal("Section 1", First.GetName());
    }

    [Fact]
    public void The_shortest_line_gets_the_customer_the_earlier_till_on_a_tie_and_none_when_that_line_is_full()
    {
        // One customer stands in for all of them, even twice in the same line, because the choice
        // of till depends on how long the lines are and not on who is in them.
        StoreClient customer = StoreKit.CustomerTemplate.Instantiate();
        Assert.Same(Store.Till, Shop.GetBestCheckout(default));

        // Two against one sends the next customer to the second till. The free place in a line has
        // the index of its length, so with two waiting it is queuePositions[2].
        Store.Till.clientsQueue.AddRange([customer, customer]);
        Store.SecondTill.clientsQueue.Add(customer);
        Assert.Same(Store.SecondTill, Shop.GetBestCheckout(default));
        Assert.Same(Store.Till.queuePositions[2], Store.Till.GetNextQueuePosition());

        // The lines are now level at two, and no till is offered although the first till still had
        // its third place to give. That place is used up only by the third customer added below,
        // so the two methods reach their limits at different lengths.
        Store.SecondTill.clientsQueue.Add(customer);
        Assert.Null(Shop.GetBestCheckout(default));
        Store.Till.clientsQueue.Add(customer);
        Assert.Null(Store.Till.GetNextQueuePosition());
        Assert.True(Store.Environment.AreMoreProductsToCheckout());
    }

    [Fact]
    public void Closing_at_the_days_end_turns_the_sign_and_keeps_the_flag_for_the_next_save()
    {
        // The shop starts closed, so it is opened first to give Close something to turn.
        Store.Sign.OnInteractionAction(null!);
        Assert.True(Store.Environment.IsSupermarketOpen());
        int saves = Saves;

        Shop.Close();

        Assert.False(Store.Sign.IsShopOpen);
        Assert.False(Saver.GetShopOpen());
        // Close changes the flag in the saver without writing a save. The flag reaches the
        // restarted game only through the SaveData call that follows.
        Assert.Equal(saves, Saves);
        Saver.SaveData();
        StartAgain();
        Assert.False(Store.Sign.IsShopOpen);
    }

    [Fact]
    public void A_licence_is_bought_once_for_its_price_when_the_level_allows_and_the_money_and_licence_are_saved_together()
    {
        List<ProductLicenseData> bought = [];
        Store.Products.OnNewLicenseBought.Add(bought.Add);
        // Raises the level needed above the player's, so that the first attempt fails on the level
        // while the money is there.
        Store.Dairy.requiredStoreLevel = 2;
        Saver.IncreaseDollars(100);
        Store.Products.GetAllProducts();

        Assert.False(Store.Milk.IsUnlocked());
        Assert.False(Store.Products.BuyLicense(Store.Dairy));
        PlayerStatsController.Instance.Level = 2;
        // Exactly one save may cover both payment and licence; with two, a game stopped between
        // them could keep one without the other.
        int saves = Saves;
        Assert.True(Store.Products.BuyLicense(Store.Dairy));
        Assert.Equal(saves + 1, Saves);
        Assert.False(Store.Products.BuyLicense(Store.Dairy));

        Assert.Equal([Store.Dairy], bought);
        // The game starts with 50, so 50 + 100 less the licence's price of 20 leaves 130. The
        // refused attempts before and after cost nothing.
        Assert.Equal(130f, Saver.GetDollars());
        // No SaveData call comes before this restart, so the unlocked milk comes from the save
        // that BuyLicense made.
        StartAgain();
        Store.Products.GetAllProducts();
        Assert.True(Store.Milk.IsUnlocked());
        Assert.True(Store.Cereal.IsUnlocked());
    }

    [Fact]
    public void A_bought_cart_is_paid_and_ordered_in_one_save()
    {
        Store.Orders.InitOrders();
        Store.CartOf((Store.Cereal, 2));
        Assert.True(Store.Products.CanBuyCurrentCart());
        // Counted after the orders and the cart are set up, so that only the purchase's own save
        // is measured.
        int saves = Saves;

        Store.Products.BuyCurrentCart();

        Assert.Equal(saves + 1, Saves);
        StartAgain();
        Store.Orders.InitOrders();
        // Two boxes at 11.88 cost 23.76 and leave 26.24; the tolerance absorbs the rounding of
        // floats.
        Assert.Equal(50 - 2 * 11.88f, Saver.GetDollars(), tolerance: 1e-3f);
        Assert.Equal(2, Assert.Single(Store.Orders.Orders).Amount);
        Store.CartOf((Store.ShelfUnit, 1));
        Assert.False(Store.Products.CanBuyCurrentCart());
    }
}
