using System.Globalization;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.Store.Customers;
using Glimmerhaven.Game.UI.Screens.Store;
using Till = Glimmerhaven.Game.Store.Checkout.Checkout;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>One customer served: the units scanned, the bill they came to, how it was paid and what the units cost the shop.</summary>
internal sealed record Sale(int Units, float Bill, CheckoutType Paid, float Cost);

/// <summary>
/// How the scripted player serves at the store's till: it steps behind it, clicks each unit on the counter to scan it,
/// takes the cash or the card held out, counts the change out of the tray or types the bill on the terminal, and steps
/// out again. It reads the till's displays as a cashier would.
/// </summary>
internal static class AtTheTill
{
    /// <summary>Before the till's end, from where a player steps behind it.</summary>
    private static readonly Vector3 BesideTheTill = new(-2.8f, 0, -23.9f);

    /// <summary>Over the counter between the register and the scanner, in the till's space, where a click steps behind it.</summary>
    private static readonly Vector3 OverTheRegister = new(-0.75f, 1, 0);

    extension(Playthrough game)
    {
        public Till Till => game.Building.GetCheckouts().Single();

        /// <summary>From the middle of the hall, walks up to the till and steps behind it.</summary>
        public void StepBehindTheTill()
        {
            game.WalkTo(new Vector3(0.8f, 0, -25.2f));
            game.WalkTo(BesideTheTill);
            game.AimAt(game.Till.Node.Position + game.Till.Node.Rotation * OverTheRegister);
            game.Wait(0.3f);
            game.ClickInPlay();
            game.Wait(0.6f);
            game.Expect(game.Till.PlayerInCheckout, "the player stands behind the till");
        }

        /// <summary>Leaves the till by its action and walks back into the middle of the hall.</summary>
        public void StepOutOfTheTill()
        {
            game.PressAction("ACTION_LEAVE");
            game.Wait(0.4f);
            game.Expect(!game.Till.PlayerInCheckout, "the player has left the till");
            game.WalkTo(new Vector3(0.8f, 0, -25.2f));
            game.WalkTo(InTheStore.MidHall);
        }

        /// <summary>
        /// From behind the till, waits for the next customer's shopping on the counter and serves them. Pictures are
        /// named after <paramref name="shots"/>, if given.
        /// </summary>
        public Sale Serve(float seconds = 60, string? shots = null)
        {
            Till till = game.Till;
            game.Until(
                () => till.CurrentClient is { } client && till.CounterProducts.Count == client.BoughtProducts.Count,
                seconds,
                "a customer's shopping on the counter"
            );
            StoreClient customer = till.CurrentClient!;
            int units = customer.BoughtProducts.Count;
            float cost = customer.BoughtProducts.Sum(unit => unit.ProductData.GetPrice());
            game.Until(() => till.CounterProducts.All(unit => unit.CanInteract), seconds: 3, "the goods to settle");
            if (shots is not null)
                game.Shot($"{shots}-counter");
            game.ScanTheCounter();
            float bill = ReadAmount(till.toPayAmount.Text);
            PaymentObject payment = game.HeldOut(customer);
            CheckoutType paid = payment.PaymentType;
            if (shots is not null)
                game.Shot($"{shots}-{(paid == CheckoutType.Card ? "card" : "cash")}-held-out");
            game.ClickAt(game.OnScreen(payment.Node.Position));
            game.Wait(0.6f);
            if (paid == CheckoutType.Card)
                game.ChargeTheCard(bill, shots);
            else
                game.CountOutTheChange(shots);
            game.Until(() => customer.CurrentDestination == ClientDestionation.Exit, 3, "the customer to leave");
            return new Sale(units, bill, paid, cost);
        }

        /// <summary>
        /// From behind the till, finishes the sale under way, however far it has gone: scans what is left on the counter,
        /// takes the payment if it is still held out, and pays it to the cent, clearing whatever change or amount was
        /// given wrongly before.
        /// </summary>
        public void FinishTheSale()
        {
            Till till = game.Till;
            StoreClient customer = till.CurrentClient ?? throw new ScenarioException("nobody is being served");
            game.Until(() => till.CounterProducts.All(unit => unit.CanInteract), seconds: 3, "the goods to settle");
            game.ScanTheCounter();
            float bill = ReadAmount(till.toPayAmount.Text);
            if (!game.IsWithinReach("Note 1") && !game.IsWithinReach("Key 1"))
            {
                game.ClickAt(game.OnScreen(game.HeldOut(customer).Node.Position));
                game.Wait(0.6f);
            }
            if (game.IsWithinReach("Key 1"))
            {
                for (int typed = till.TerminalValue.Text.Length; typed > 0; typed--)
                    game.Press(Key.Backspace);
                game.ChargeTheCard(bill, shots: null);
            }
            else
            {
                game.Press(Key.Backspace);
                game.CountOutTheChange(shots: null);
            }
            game.Until(() => customer.CurrentDestination == ClientDestionation.Exit, 3, "the customer to leave");
        }

        /// <summary>Clicks each unit on the counter in turn, which scans it.</summary>
        private void ScanTheCounter()
        {
            Till till = game.Till;
            while (till.CounterProducts.Count > 0)
            {
                ShopProduct unit = till.CounterProducts[0];
                game.ClickAt(game.OnScreen(unit.Node.Position + unit.Node.Up * 0.08f));
                game.Wait(0.2f);
                game.Expect(!till.CounterProducts.Contains(unit), "a click on a unit scans it");
            }
        }

        /// <summary>Where a point of the world is seen on the screen.</summary>
        public Vector2 OnScreen(Vector3 point)
        {
            Vector3 seen = game.World.Stage.MainCamera!.WorldToScreen(point);
            return new Vector2(seen.X, seen.Y);
        }

        /// <summary>Reads the change owed off the till's cash display and counts it out of the tray, largest first.</summary>
        private void CountOutTheChange(string? shots)
        {
            GiveChangeScreen tray = game.Reach("Note 1").Node.GetInParents<GiveChangeScreen>()!;
            Till till = game.Till;
            int owed = Cents(ReadAmount(till.CashPaymentView.Change.Text));
            ChangeButton[] money =
            [
                .. tray
                    .Node.GetAllInChildren<ChangeButton>()
                    .OrderByDescending(button => Cents(ReadMoney(button.Label.Text))),
            ];
            foreach (ChangeButton button in money)
            {
                int cents = Cents(ReadMoney(button.Label.Text));
                for (; owed >= cents; owed -= cents)
                    game.Click(button.Node.Get<Button>()!);
            }
            game.Expect(owed == 0, "the change is counted out to the cent");
            game.Expect(till.CashPaymentView.Giving.Text == till.CashPaymentView.Change.Text, "the display agrees");
            if (shots is not null)
                game.Shot($"{shots}-change");
            game.Click("UI_CONFIRM");
            game.Wait(0.4f);
            game.Expect(!tray.IsVisible(), "the tray closed on the right change");
        }

        /// <summary>Types the bill on the terminal's keypad with the keyboard's digits and confirms it.</summary>
        private void ChargeTheCard(float bill, string? shots)
        {
            TerminalScreen keypad = game.Reach("Key 1").Node.GetInParents<TerminalScreen>()!;
            ToolActionSO tool = ToolActionManager.Instance.GetSelectedAction();
            foreach (char typed in bill.ToString("0.00", CultureInfo.InvariantCulture))
                game.Press(typed == '.' ? Key.Period : Key.Digit0 + (typed - '0'));
            game.Expect(game.Till.TerminalValue.Text == Till.Amount(bill), "the terminal shows the bill");
            game.Expect(ToolActionManager.Instance.GetSelectedAction() == tool, "the digits changed no tool");
            if (shots is not null)
                game.Shot($"{shots}-terminal");
            game.Press(Key.Enter);
            game.Wait(0.4f);
            game.Expect(!keypad.IsVisible(), "the keypad closed on the right amount");
        }

        /// <summary>The cash or card that the customer holds out, once it is in their hand.</summary>
        private PaymentObject HeldOut(StoreClient customer)
        {
            PaymentObject? payment = null;
            game.Until(
                () => (payment = customer.MoneyPos.GetInChildren<PaymentObject>()) is { CanInteract: true },
                seconds: 3,
                "the customer to hold out the payment"
            );
            game.Wait(0.5f);
            return payment!;
        }
    }

    /// <summary>An amount as the till's displays show it, such as "$12.40" or "12.40".</summary>
    public static float ReadAmount(string text) =>
        float.Parse(text.TrimStart('$'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);

    /// <summary>The value written on a money button: "$5" for a note, "25C" for a coin.</summary>
    private static float ReadMoney(string text) =>
        text.EndsWith('C') ? int.Parse(text[..^1], CultureInfo.InvariantCulture) / 100f : ReadAmount(text);

    private static int Cents(float amount) => (int)MathF.Round(amount * 100);
}
