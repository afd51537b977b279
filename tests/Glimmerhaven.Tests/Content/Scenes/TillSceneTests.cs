/*
 * Follows one customer through the till by calling the game's interactions directly, and checks
 * that the way out of the till stays on offer. In the first test the shop opens until a customer
 * appears, the goods are scanned, the cash taken and the change counted out, and the money is
 * compared at the end. The second test needs no customer: it only changes what the player holds
 * and looks at, and reads the action buttons through ShownActions. RunUntil bridges waits whose
 * length depends on the customer.
 */
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.Store.Customers;
using Glimmerhaven.Game.UI.Screens.Store;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Tests.Content.Scenes;

/// <summary>A customer of a new game's store, from the pavement to the till and out again.</summary>
public sealed class TillSceneTests : GameSceneTest
{
    public TillSceneTests() => SkipTheIntroduction();

    private static Glimmerhaven.Game.Store.Checkout.Checkout Till =>
        Environment.Instance.Supermarket!.GetCheckouts().Single();

    [Fact]
    public void A_customer_shops_lines_up_is_scanned_pays_cash_takes_the_right_change_and_leaves()
    {
        float dollars = DataSaver.Instance.GetDollars();
        Environment.Instance.Supermarket!.OpenBadge.ShowOpened(true);
        RunUntil(() => ClientManager.Instance.ShoppingClients.Count > 0, 20);
        StoreClient customer = ClientManager.Instance.ShoppingClients[0];
        // Set while the customer is still shopping, so that the payment held out later is cash,
        // whatever was chosen before.
        customer.CurrentCheckoutType = CheckoutType.Cash;
        // Closing does not send away the customer already inside, who still goes on to the till.
        Environment.Instance.Supermarket.OpenBadge.ShowOpened(false);

        // Equal counts would also hold at zero products, so the next assertion makes sure that
        // something was bought.
        RunUntil(() => Till.CurrentClient == customer && Till.CounterProducts.Count == customer.BoughtProducts.Count);
        Assert.NotEmpty(customer.BoughtProducts);
        RunSeconds(0.6f);
        Till.Interaction(System);
        Assert.True(Till.PlayerInCheckout);
        // Scanning takes units off the counter, so the loop goes over a copy of the list.
        foreach (ShopProduct product in Till.CounterProducts.ToArray())
            product.Interaction(System);
        float bill = customer.BoughtProducts.Sum(product => product.GetCurrentPrice());
        Assert.Equal(bill, Till.CurrentPayment, 0.001f);

        customer.MoneyPos.GetInChildren<PaymentObject>()!.Interaction(System);
        GiveChangeScreen tray = Hud.GiveChangeScreen;
        Assert.True(tray.IsVisible());
        // Change is counted in whole cents, since taking floats away again and again could leave a
        // remainder just under the smallest coin.
        int owed = (int)MathF.Round(Till.RequiredChange * 100);
        foreach (ChangeButton money in tray.Node.GetAllInChildren<ChangeButton>())
        {
            int cents = (int)MathF.Round(money.GetChangeValue() * 100);
            // Takes each piece of money as often as it fits: with 230 owed, a piece worth 100 is
            // pressed twice and leaves 30 for the pieces after it. A piece worth 0 cents would
            // keep this loop from ending.
            for (; owed >= cents; owed -= cents)
                money.HandlePressed();
        }
        tray.ConfirmChange();
        Assert.False(tray.IsVisible());
        // The cash taken in less the change given out must come to the bill.
        Assert.Equal(dollars + bill, DataSaver.Instance.GetDollars(), 0.01f);
        Assert.Equal(ClientDestionation.Exit, customer.CurrentDestination);

        RunUntil(() => customer.IsDestroyed, 60);
        System.PerformAction(ActionType.LEAVE);
        Assert.False(Till.PlayerInCheckout);
    }

    [Fact]
    public void The_way_out_of_the_till_stays_on_show_whatever_comes_into_the_hand_or_the_aim()
    {
        Till.Interaction(System);
        RunSeconds(1);
        Assert.Contains(ActionType.LEAVE, ShownActions());

        ToolActionSO mop = ToolActionManager.Instance.GetToolActions()[1];
        ToolActionManager.Instance.SelectTool(mop, true);
        RunFrames(2);
        Assert.NotNull(System.GetGrabbedObject());
        Assert.Contains(ActionType.LEAVE, ShownActions());
        // Tips the view 80 degrees, so that the aim leaves the counter while the mop is still in
        // hand.
        Camera.LocalRotation = Quaternion.Euler(-80, 0, 0);
        RunFrames(2);
        Assert.Contains(ActionType.LEAVE, ShownActions());

        System.PerformAction(ActionType.THROW);
        RunFrames(2);
        Assert.Contains(ActionType.LEAVE, ShownActions());
        // Exactly one button may offer to leave; the checks above would also pass with two.
        Assert.Single(ShownActions(), ActionType.LEAVE);
        System.PerformAction(ActionType.LEAVE);
        Assert.False(Till.PlayerInCheckout);
        Assert.DoesNotContain(ActionType.LEAVE, ShownActions());
    }

    /// <summary>
    /// Gives no actions while the container is inactive, as its buttons may still be active
    /// themselves though nobody sees them.
    /// </summary>
    private static ActionType[] ShownActions() =>
        Hud.ActionsScreen.ActionContainer.IsActive
            ?
            [
                .. Hud
                    .ActionsScreen.ActionButtons.Where(button => button.Node.IsActive)
                    .Select(button => button.CurrentAction!.ActionType),
            ]
            : [];

    /// <summary>
    /// Runs frame by frame until the condition holds or the given game time is used up. The
    /// condition is asked once more at the end, so it must bear being called repeatedly.
    /// </summary>
    private void RunUntil(Func<bool> done, float seconds = 120)
    {
        for (float waited = 0; waited < seconds && !done(); waited += FrameTime)
            RunFrames();
        Assert.True(done());
    }
}
