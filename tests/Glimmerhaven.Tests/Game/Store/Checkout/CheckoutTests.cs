/*
 * Takes a till through a sale, from the customer joining the queue to the money reaching the
 * player's balance. Serve brings a customer to the point of payment with one scanned unit, after
 * which a test pays by cash, with change laid on the tray, or by card. Product fixes a unit's
 * price when it is made, so the bill follows the unit and not the store price. Balances are read
 * from the save, and completed sales are counted through the game manager's checkout event.
 */
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.Store.Customers;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Tests.Game.Store.Checkout;

/// <summary>The till's bill, the cash a customer hands over, the change given back, the card, and what a sale earns.</summary>
public sealed class CheckoutTests : StoreTest
{
    /// <summary>
    /// Raised by the checkout event, so it shows whether a payment really completed and how often.
    /// </summary>
    private int _sales;

    public CheckoutTests() => GameManager.Instance.OnCheckoutDone.Add(() => _sales++);

    protected override bool WithGame => true;

    /// <summary>
    /// The full name is needed because, inside this namespace, the plain word Checkout means the
    /// namespace and not the till's class.
    /// </summary>
    private Glimmerhaven.Game.Store.Checkout.Checkout Till => Store.Till;

    /// <summary>
    /// For a bill of 7.30 and notes of 5, the least pile is 10, and a chance of 0.5 or 0.99 adds
    /// one or two more notes, giving 15 or 20. Notes of 50 and 100 get no extras, and a note of 0
    /// means the exact bill. The pile must exceed the bill, so a bill of 10 paid in tens gives 20.
    /// </summary>
    [Theory]
    [InlineData(7.3f, 5, 0, 10)]
    [InlineData(7.3f, 5, 0.5f, 15)]
    [InlineData(7.3f, 5, 0.99f, 20)]
    [InlineData(7.3f, 50, 0.99f, 50)]
    [InlineData(7.3f, 100, 0.5f, 100)]
    [InlineData(7.3f, 0.5f, 0, 7.5f)]
    [InlineData(4.99f, 0, 0.7f, 4.99f)]
    [InlineData(10, 10, 0, 20)]
    public void Cash_is_the_exact_bill_or_the_least_pile_of_one_note_above_it_with_up_to_two_more_small_ones(
        float bill,
        float note,
        float chance,
        float cash
    ) => Assert.Equal(cash, Glimmerhaven.Game.Store.Checkout.Checkout.CashFor(bill, note, chance), 0.001f);

    /// <summary>
    /// Eight coins worth 0.99 fall short of the 1 owed, while five worth 1.00 pass. Giving 20 where
    /// 3 is owed costs the till 10 net: with 5 dollars that is refused as too much, with 50 it is
    /// accepted and leaves 40. A refusal leaves the balance unchanged.
    /// </summary>
    [Theory]
    [InlineData(4.99f, 4.99f, new float[0], 100, (int)GiveChangeResult.OK, 104.99f)]
    [InlineData(
        1,
        2,
        new[] { 0.5f, 0.25f, 0.1f, 0.1f, 0.01f, 0.01f, 0.01f, 0.01f },
        100,
        (int)GiveChangeResult.NOT_ENOUGH,
        100
    )]
    [InlineData(1, 2, new[] { 0.5f, 0.25f, 0.1f, 0.1f, 0.05f }, 100, (int)GiveChangeResult.OK, 101)]
    [InlineData(7, 10, new[] { 20f }, 5, (int)GiveChangeResult.TOO_MUCH, 5)]
    [InlineData(7, 10, new[] { 20f }, 50, (int)GiveChangeResult.OK, 40)]
    public void Change_is_taken_when_it_covers_what_is_owed_and_the_till_keeps_the_cash_less_the_change(
        float bill,
        float received,
        float[] handedBack,
        float dollars,
        int expected,
        float dollarsAfter
    )
    {
        var result = (GiveChangeResult)expected;
        SetDollars(dollars);
        StoreClient customer = Serve(bill);
        Till.TakeCash(received);
        foreach (float money in handedBack)
            Till.AddMoreChange(StoreKit.MoneyTemplate, money);

        Assert.Equal(result, Till.ConfirmChange());
        Assert.Equal(dollarsAfter, Saver.GetDollars(), 0.001f);
        Assert.Equal(result == GiveChangeResult.OK ? 1 : 0, _sales);
        // A customer leaves the queue only when the change is accepted; after a refusal the player
        // can try again.
        Assert.Equal(result != GiveChangeResult.OK, Till.clientsQueue.Contains(customer));
    }

    [Fact]
    public void Change_refused_stays_on_the_tray_until_it_is_reset_and_the_pile_takes_no_more_from_a_hundred_dollars()
    {
        Serve(3);
        Till.TakeCash(5);
        Till.AddMoreChange(StoreKit.MoneyTemplate, 1);
        Assert.Equal(GiveChangeResult.NOT_ENOUGH, Till.ConfirmChange());
        Assert.Equal(("2.00", "1.00"), (Till.CashPaymentView.Change.Text, Till.CashPaymentView.Giving.Text));
        Assert.Equal(new Color(1, 0, 0, 1), Till.CashPaymentView.Giving.Ink);

        // Clears the refused 1, so the next 2 alone match the change owed and turn the figure
        // green.
        Till.ResetChange();
        Till.AddMoreChange(StoreKit.MoneyTemplate, 2);
        Assert.Equal(new Color(0, 1, 0, 1), Till.CashPaymentView.Giving.Ink);
        Till.AddMoreChange(StoreKit.MoneyTemplate, 98);
        // The tray now holds 2 and 98, exactly 100, which is already enough to close it to more.
        Assert.False(Till.CanGiveMoreChange());
        RunSeconds(1);
        Assert.Equal(2, Till.changePoint.Children.Count);
    }

    [Fact]
    public void A_card_pays_the_bill_to_within_a_tenth_of_a_cent_and_is_credited()
    {
        float before = Saver.GetDollars();
        Serve(4.99f);
        Till.StartPayment(CheckoutType.Card);
        Assert.True(Till.CardPaymentView.IsActiveSelf);

        // Being 0.01 off is refused without ending the sale; being 0.0005 off is accepted.
        Assert.False(Till.TryPayWithCard(4.98f));
        Assert.Equal(0, _sales);
        Assert.True(Till.TryPayWithCard(4.9905f));
        Assert.Equal(before + 4.99f, Saver.GetDollars(), 0.001f);
        Assert.Equal((1, false), (_sales, Till.CardPaymentView.IsActiveSelf));
    }

    [Fact]
    public void Goods_beyond_the_counter_spots_pile_on_the_last_and_each_scan_adds_its_fixed_price_to_the_bill()
    {
        StoreClient customer = StoreKit.CustomerTemplate.Instantiate();
        Till.AddToQueue(customer);
        Till.StartCheckout(customer);
        ShopProduct[] goods = [Product(1.5f), Product(2), Product(0.25f)];
        // The units already carry their own prices, so raising the store price to 9 must not reach
        // the bill.
        Store.Cereal.MyStorePrice = 9;
        foreach (ShopProduct product in goods)
            Till.AddProductToCheckout(product);
        RunSeconds(0.6f);
        Assert.Equal(
            [Till.productPositions[0], Till.productPositions[1], Till.productPositions[1]],
            goods.Select(product => product.Node.Parent)
        );

        goods[0].HandleScanned();
        // A second scan of the same unit must not charge for it again, so the bill stays at 1.50.
        goods[0].HandleScanned();
        Assert.Equal("$1.50", Till.toPayAmount.Text);
        goods[2].HandleScanned();
        goods[1].HandleScanned();
        Assert.Equal("$3.75", Till.toPayAmount.Text);
        RunSeconds(0.6f);
        Assert.All(goods, product => Assert.True(product.IsDestroyed));
    }

    [Fact]
    public void A_checkout_begun_within_a_second_of_the_last_payment_keeps_its_bill()
    {
        Serve(2);
        Till.StartPayment(CheckoutType.Card);
        Assert.True(Till.TryPayWithCard(2));
        // The next checkout begins before the bill of the last one is cleared. That late clearing
        // must not wipe the new 3.00, although it does bring the bill to zero when no customer
        // follows.
        RunSeconds(0.5f);
        Serve(3);
        RunSeconds(1);
        Assert.Equal("$3.00", Till.toPayAmount.Text);

        Till.StartPayment(CheckoutType.Card);
        Assert.True(Till.TryPayWithCard(3));
        RunSeconds(1.1f);
        Assert.Equal("$0.00", Till.toPayAmount.Text);
    }

    private void SetDollars(float dollars)
    {
        Saver.DecreaseDollars(Saver.GetDollars());
        Saver.IncreaseDollars(dollars);
    }

    /// <summary>A customer first in line whose one unit, at the bill's price, is scanned.</summary>
    private StoreClient Serve(float bill)
    {
        // The customer is queued and the checkout started before goods are added, and the unit
        // gets 0.6 seconds to reach the counter before it is scanned.
        StoreClient customer = StoreKit.CustomerTemplate.Instantiate();
        Till.AddToQueue(customer);
        Till.StartCheckout(customer);
        ShopProduct product = Product(bill);
        Till.AddProductToCheckout(product);
        RunSeconds(0.6f);
        product.HandleScanned();
        Assert.Equal(bill, Till.CurrentPayment, 0.001f);
        return customer;
    }

    private ShopProduct Product(float price)
    {
        // Sets the shared cereal price and then fixes it on this unit, so later calls with other
        // prices leave earlier units as they were.
        Store.Cereal.MyStorePrice = price;
        ShopProduct product = ProductManager.Instance.SpawnProduct(Store.Cereal);
        product.SetCurrentPrice();
        return product;
    }
}
