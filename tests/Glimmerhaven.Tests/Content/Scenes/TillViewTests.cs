/*
 * Serves customers with a mouse and keyboard, and checks that what is needed can be seen from
 * behind the till. AtTheCounter brings a paying customer, and StepBehindTheTill then puts the
 * player in place; both must come before anything is clicked. World positions are turned into
 * screen positions by the Eye camera, which AssertInView uses to judge visibility and Click uses
 * to aim the mouse. Pauses after each input let the game take it in.
 */
using Glimmerhaven.Engine.Graphics;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.Store.Customers;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Tests.Content.Scenes;

/// <summary>Serving at the game's till as a player at the desk does: with what they see and the mouse and keys.</summary>
public sealed class TillViewTests : GameSceneTest
{
    public TillViewTests()
        : base(atDesk: true) => SkipTheIntroduction();

    private static Glimmerhaven.Game.Store.Checkout.Checkout Till =>
        Environment.Instance.Supermarket!.GetCheckouts().Single();

    /// <summary>
    /// The inherited Camera is the node; this is the component on it that projects points to the
    /// screen.
    /// </summary>
    private static Camera Eye => Camera.Require<Camera>();

    [Fact]
    public void Behind_the_till_the_view_takes_in_the_counter_the_held_out_card_and_a_bill_that_reads_rightly()
    {
        StoreClient customer = AtTheCounter(CheckoutType.Card);
        StepBehindTheTill();

        // A positive pitch looks down, so the view must be tilted towards the counter, but not
        // straight at the floor.
        Assert.InRange(Pitch, 10, 40);
        Node[] counter = [.. Till.productPositions, Till.changePoint, Till.CardPos, Till.toPayAmount.Node];
        Assert.All(counter, spot => AssertInView(spot.Position, $"{spot.Name} of the till"));
        Assert.All(Till.CounterProducts, unit => AssertInView(unit.Node.Position, unit.Node.Name));

        // Units are scanned directly here, since this test is about what is seen; the next one
        // does it by clicking.
        foreach (ShopProduct unit in Till.CounterProducts.ToArray())
            unit.HandleScanned();
        PaymentObject card = HeldOut(customer);
        AssertInView(card.Node.Position, "the held-out card");

        // A text reads rightly when looked at along its forward.
        Node bill = Till.toPayAmount.Node;
        // Above 0.5, the text's forward is within 60 degrees of the line of sight. Text seen from
        // behind would give a negative value and read mirrored.
        Assert.True(Vector3.Dot(bill.Forward, (bill.Position - Eyes).Normalized) > 0.5f, "The bill faces away.");
    }

    [Fact]
    public void A_click_scans_each_unit_on_the_counter_and_takes_the_card_and_the_digits_type_on_the_keypad()
    {
        StoreClient customer = AtTheCounter(CheckoutType.Card);
        StepBehindTheTill();
        foreach (ShopProduct unit in Till.CounterProducts.ToArray())
        {
            // A unit cannot always be used at once, and a click made too early would scan nothing.
            RunUntil(() => unit.CanInteract, 2);
            // Aims a little above the unit's own position, along its up direction, to hit its body
            // and not the counter under it.
            Click(unit.Node.Position + unit.Node.Up * 0.08f);
            Assert.DoesNotContain(unit, Till.CounterProducts);
        }
        Assert.True(Till.CurrentPayment > 0);

        Click(HeldOut(customer).Node.Position);
        RunSeconds(0.6f);
        Assert.True(Hud.TerminalScreen.IsVisible());
        Assert.Equal(("Type the bill on the terminal and confirm", true), BottomLine);
        // Digit keys could also choose tools, so the selected one is noted and must be the same
        // after typing.
        ToolActionSO tool = ToolActionManager.Instance.GetSelectedAction();
        foreach (char typed in "12.5")
            Type(typed == '.' ? Key.Period : Key.Digit0 + (typed - '0'));
        Assert.Equal("12.5", Till.TerminalValue.Text);
        Assert.Same(tool, ToolActionManager.Instance.GetSelectedAction());

        // The aim rests on nothing that it could use, which must not take the till's words off the bottom line.
        Type(Key.Enter);
        RunSeconds(1);
        // A wrong amount must keep the terminal open, so that the player can correct it.
        Assert.True(Hud.TerminalScreen.IsVisible());
        Assert.Equal(("That is not the amount of the bill", true), BottomLine);

        // The bill typed anew ends the sale, and what the till said goes with it.
        for (int i = 0; i < 4; i++)
            Type(Key.Backspace);
        // The text comes from the till's own formatting of the bill, so it is typed just as the
        // till writes it. It may hold only digits and a period, as other characters have no key
        // here.
        foreach (char typed in Glimmerhaven.Game.Store.Checkout.Checkout.Amount(Till.CurrentPayment))
            Type(typed == '.' ? Key.Period : Key.Digit0 + (typed - '0'));
        Type(Key.Enter);
        RunSeconds(0.5f);
        Assert.False(Hud.TerminalScreen.IsVisible());
        Assert.False(Hud.BottomMessageScreen.IsShowing);
    }

    private (string, bool) BottomLine => (Hud.BottomMessageScreen.ActionName.Text, Hud.BottomMessageScreen.IsShowing);

    /// <summary>Opens the shop until a customer has put their shopping on the counter, to pay in that way.</summary>
    private StoreClient AtTheCounter(CheckoutType paying)
    {
        Environment.Instance.Supermarket!.OpenBadge.ShowOpened(true);
        RunUntil(() => ClientManager.Instance.ShoppingClients.Count > 0, 20);
        StoreClient customer = ClientManager.Instance.ShoppingClients[0];
        // Chosen before the customer reaches the till, where the way of paying decides what they
        // hold out.
        customer.CurrentCheckoutType = paying;
        Environment.Instance.Supermarket.OpenBadge.ShowOpened(false);
        RunUntil(
            () => Till.CurrentClient == customer && Till.CounterProducts.Count == customer.BoughtProducts.Count,
            120
        );
        Assert.NotEmpty(customer.BoughtProducts);
        return customer;
    }

    /// <summary>From beside the till, where a player taps it.</summary>
    private void StepBehindTheTill()
    {
        Node beside = Till.PlayerLeftPosition;
        PlayerManager.Instance.MoveAndRotatePlayer(beside.Position, beside.Rotation);
        RunFrames(3);
        Till.Interaction(System);
        // Gives the view time to move behind the till; positions on the screen would be wrong
        // while it still turns.
        RunSeconds(2);
        Assert.True(Till.PlayerInCheckout);
    }

    /// <summary>
    /// Waits until the customer's payment exists and can be taken. The condition stores what it
    /// finds, and RunUntil returns only after it has held, so the result is not null. The extra
    /// half second lets the hand come to rest before it is looked at or clicked.
    /// </summary>
    private PaymentObject HeldOut(StoreClient customer)
    {
        PaymentObject? payment = null;
        RunUntil(() => (payment = customer.MoneyPos.GetInChildren<PaymentObject>()) is { CanInteract: true }, 5);
        RunSeconds(0.5f);
        return payment!;
    }

    /// <summary>
    /// Brings the angle into the range from -180 to 180, so that 350 becomes 530, wraps to 170 and
    /// ends as -10. Without this a slight look upwards would read as a huge angle down.
    /// </summary>
    private static float Pitch => Scalar.Wrap(Camera.LocalRotation.EulerAngles.X + 180, 360) - 180;

    /// <summary>In front of the eyes and on the screen, clear of its edges.</summary>
    private void AssertInView(Vector3 point, string what)
    {
        // Z is the depth before the eye. It has to be checked too, since a point behind the camera
        // can still project to a place within the screen.
        Vector3 seen = Eye.WorldToScreen(point);
        Vector2 screen = World.Screen.Size;
        Assert.True(
            seen.Z > 0 && seen.X > 20 && seen.X < screen.X - 20 && seen.Y > 20 && seen.Y < screen.Y - 20,
            $"{what} is seen at {seen} on a screen of {screen}."
        );
    }

    private void Click(Vector3 point)
    {
        Vector3 seen = Eye.WorldToScreen(point);
        Desk.MoveMouseTo(new Vector2(seen.X, seen.Y));
        // Move, press and release each get a frame, so that the aim has reached the target before
        // the button goes down.
        RunFrames();
        Desk.PressButton();
        RunFrames();
        Desk.ReleaseButton();
        RunSeconds(0.2f);
    }

    private void Type(Key key)
    {
        Desk.PressKey(key);
        RunFrames();
        Desk.ReleaseKey(key);
        RunFrames();
    }

    /// <summary>
    /// Steps by FrameTime up to a limit in game seconds, then fails the test if the condition still
    /// does not hold.
    /// </summary>
    private void RunUntil(Func<bool> done, float seconds)
    {
        for (float waited = 0; waited < seconds && !done(); waited += FrameTime)
            RunFrames();
        Assert.True(done());
    }
}
