/*
 * Follows customers from the door to the shelf, the till or the exit, in a store with two tills.
 * Send rebuilds the walkable area and directs a customer to the shelf row; from there the customer
 * acts by itself while the test runs frames. RunUntil waits for an expected event, and fixed waits
 * serve where a delay or a refusal is the point. Complaints are read from the labels above the
 * customer's head.
 */
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.Store.Customers;
using Glimmerhaven.Game.Store.Shelving;

namespace Glimmerhaven.Tests.Game.Store.Customers;

/// <summary>Customers in the kit's store: taking goods at a fair price, complaining, lining up and paying.</summary>
public sealed class StoreClientTests : StoreTest
{
    private Cupboard? _unit;

    protected override bool WithClients => true;

    private ClientManager Clients => Store.Clients!;

    /// <summary>
    /// Placed on first use, so a test which needs no shelves has none, and goods must be put on it
    /// before Send rebuilds the walkable area.
    /// </summary>
    private Cupboard Unit => _unit ??= Store.PlaceUnit(Store.ShelfUnit, new Vector3(0, 0, 2));

    private ShelvesList Row => Unit.ShelvesParts[0];

    [Theory]
    [InlineData(1.99f, true)]
    [InlineData(2.00f, false)]
    public void A_customer_takes_goods_priced_below_twice_their_market_price_only(float price, bool takes)
    {
        Store.Cereal.marketPrice = 1;
        Store.Cereal.productClass.productClassName = "PRODUCT_CEREAL";
        Unit.SpawnOnShelv(Store.Cereal, 0, 2);
        Store.Cereal.MyStorePrice = price;

        StoreClient customer = Send(wanted: 1);
        // A refusal has no event to wait for, so both cases get the same eight seconds.
        RunSeconds(8);
        Assert.Equal(takes ? 1 : 0, customer.BoughtProducts.Count);
        Assert.Equal(takes ? 1 : 2, Unit.Shelves[0].Products.Count);
    }

    [Fact]
    public void A_customer_pays_the_price_of_the_moment_it_took_the_goods_and_lines_up_with_them()
    {
        Unit.SpawnOnShelv(Store.Cereal, 0, 1);
        Store.Cereal.MyStorePrice = 1.25f;
        StoreClient customer = Send(wanted: 1);
        RunUntil(() => customer.BoughtProducts.Count == 1);
        // Changing the store price after the goods are taken must not alter the 1.25 the unit
        // already carries.
        Store.Cereal.MyStorePrice = 1.75f;

        RunUntil(() => customer.CurrentDestination == ClientDestionation.Checkout);
        Assert.Same(Store.Till, customer.Checkout);
        Assert.Equal(1.25f, Assert.Single(customer.BoughtProducts).GetCurrentPrice());
        RunUntil(() => Store.Till.CounterProducts.Count == 1);
        Assert.Same(customer, Store.Till.CurrentClient);
    }

    /// <summary>
    /// The brand is shown as it is, while the kind is a text key translated into the chosen
    /// language. The Arabic line also starts with a right-to-left mark.
    /// </summary>
    [Theory]
    [InlineData("en", "<color=red>Sunny Cereal is too expensive </color> here")]
    [InlineData("ar", "\u200F<color=red>Sunny حبوب الإفطار: السعر مرتفع جدًا </color> هنا")]
    public void A_customer_who_finds_only_dear_goods_says_so_by_brand_and_kind_and_leaves_three_seconds_later(
        string language,
        string said
    )
    {
        World.Strings.Select(new Locale(language));
        Store.Cereal.productProducer.productProducerName = "Sunny";
        Store.Cereal.productClass.productClassName = "PRODUCT_CEREAL";
        Unit.SpawnOnShelv(Store.Cereal, 0, 1);
        Store.Cereal.MyStorePrice = 100;
        StoreClient customer = Send(wanted: 1);

        RunUntil(() => Bubbles(customer).Any());
        Assert.Equal(said, Assert.Single(Bubbles(customer)).Text);
        RunSeconds(2.9f);
        // The complaint stays up first: at 2.9 seconds the customer has not turned to the exit, at
        // 3.1 it has.
        Assert.NotEqual(ClientDestionation.Exit, customer.CurrentDestination);
        RunSeconds(0.2f);
        Assert.Equal(ClientDestionation.Exit, customer.CurrentDestination);
        Assert.DoesNotContain(customer, Clients.ShoppingClients);
    }

    [Theory]
    [InlineData(
        "en",
        "The checkout line is too long",
        "How much longer do I have to wait?",
        "I don't have that much time. I can't wait"
    )]
    [InlineData(
        "es",
        "La cola de la caja es demasiado larga",
        "¿Cuánto más tengo que esperar?",
        "No tengo tanto tiempo. No puedo esperar"
    )]
    public void With_every_line_full_a_customer_complains_in_turn_and_after_ten_tries_leaves_with_its_shopping(
        string language,
        string queueTooLong,
        string waitingTooLong,
        string leaving
    )
    {
        World.Strings.Select(new Locale(language));
        // Two customers fill a line. They are put straight into the queues and never served, so no
        // place comes free during the test.
        foreach (var till in (Glimmerhaven.Game.Store.Checkout.Checkout[])[Store.Till, Store.SecondTill])
            till.clientsQueue.AddRange([
                .. Enumerable.Range(0, 2).Select(_ => StoreKit.CustomerTemplate.Instantiate()),
            ]);
        Unit.SpawnOnShelv(Store.Cereal, 0, 1);
        StoreClient customer = Send(wanted: 1);
        RunUntil(() => Bubbles(customer).Any());

        List<string> said = [];
        for (int attempt = 0; attempt < 11; attempt++)
        {
            // Earlier bubbles may still be there, so the last one is the newest complaint.
            said.Add(Bubbles(customer).Last().Text);
            RunSeconds(8);
        }
        // The two complaints alternate, the first at even places and the second at odd ones, until
        // the eleventh reading finds the farewell.
        Assert.Equal(
            new[] { queueTooLong, waitingTooLong, queueTooLong, leaving }.Select(text => $"<color=red>{text}</color>"),
            [said[0], said[1], said[8], said[10]]
        );
        Assert.Equal(ClientDestionation.Exit, customer.CurrentDestination);
        Assert.Single(customer.BoughtProducts);
    }

    [Fact]
    public void A_till_of_three_places_lines_up_two_and_moves_the_second_up_when_the_first_has_paid()
    {
        // Fills the second till, so the three customers can only go to the first, which has room
        // for two.
        Store.SecondTill.clientsQueue.AddRange([
            StoreKit.CustomerTemplate.Instantiate(),
            StoreKit.CustomerTemplate.Instantiate(),
        ]);
        StoreClient[] customers = [.. Enumerable.Range(0, 3).Select(_ => Spawned())];
        // Select is lazy: the customers are sent to the till, in order, while the assertion reads
        // the sequence.
        Assert.Equal([true, true, false], customers.Select(Clients.GoToCheckout));
        RunUntil(() => Store.Till.CurrentClient == customers[0]);

        Store.Till.RemoveFromQueue(customers[0]);
        RunUntil(() => Store.Till.CurrentClient == customers[1]);
        Assert.Equal([customers[1]], Store.Till.clientsQueue);
    }

    private StoreClient Spawned() => StoreKit.CustomerTemplate.Instantiate(Store.Door.Position, Store.Door.Rotation);

    /// <summary>A customer at the door, sent to the unit's row.</summary>
    private StoreClient Send(int wanted)
    {
        // The walkable area must include the unit just placed before a customer looks for a way to
        // it.
        Store.Supermarket.UpdateNavmesh();
        RunFrames();
        StoreClient customer = Spawned();
        Assert.True(customer.GoToFirstCupboard(Row, wanted));
        return customer;
    }

    private static IEnumerable<WorldLabel> Bubbles(StoreClient customer) =>
        customer.InfoPos.GetAllInChildren<WorldLabel>();

    private void RunUntil(Func<bool> done, float seconds = 30)
    {
        // Stops when the condition holds or the time is up. The condition is asked once more
        // afterwards, so a timeout fails the test, and it must have no side effects.
        for (float waited = 0; waited < seconds && !done(); waited += FrameTime)
            RunFrames();
        Assert.True(done());
    }
}
