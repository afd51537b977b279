using System.Globalization;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Store.Customers;

namespace Glimmerhaven.Game.Store.Checkout;

internal sealed partial class Checkout
{
    /// <summary>The notes a customer may pay with; none means the exact bill.</summary>
    private static readonly float[] Notes = [0, 0.5f, 1, 5, 10, 50, 100];

    /// <summary>Notes up to this value may come two more than needed.</summary>
    private const float SmallNote = 10;

    private const int SmallNoteExtras = 3;
    private const float Tolerance = 0.001f;

    /// <summary>A pile of handed-back money bigger than this takes no more.</summary>
    private const float MostChange = 100;

    /// <summary>The player keeps at least this many dollars after giving back more than the customer paid.</summary>
    private const float LeastDollarsLeft = 10;

    private const float CounterJump = 0.1f;
    private const float SetProductDelay = 0.5f;
    private const float MoneyFlyTime = 0.3f;
    private const float MoneyDestroyDelay = 0.4f;
    private const float ChangeScatter = 0.1f;
    private const float ChangePileStep = 0.001f;
    private const float MoneyAboveCustomer = 1.5f;
    private const float MarkScale = 0.1f;
    private const float MarkTime = 0.3f;
    private const float MarkHold = 0.7f;
    private const float ResetDelay = 1;

    private readonly List<ShopProduct> checkoutedProducts = [];
    private readonly List<ShopProduct> toBePaid = [];
    private readonly List<Node> changeModels = [];
    private StoreClient? currentClient;
    private int currentProductPos;
    private float currentPayment;
    private float requiredChange;
    private float currentChange;
    private Vector3 currentChangePoint;
    private bool resetingView;

    /// <summary>From the last scan until the payment is accepted; the player stays at the till meanwhile.</summary>
    private bool paymentUnderWay;

    /// <summary>The bill so far.</summary>
    public float CurrentPayment => currentPayment;

    public float RequiredChange => requiredChange;

    public float CurrentChange => currentChange;

    public StoreClient? CurrentClient => currentClient;

    public IReadOnlyList<ShopProduct> CounterProducts => checkoutedProducts;

    /// <summary>Readies the counter for a customer's shopping.</summary>
    public void StartCheckout(StoreClient cl)
    {
        checkoutedProducts.Clear();
        toBePaid.Clear();
        currentProductPos = 0;
        currentPayment = 0;
        ShowBill();
        changeModels.Clear();
        currentChange = 0;
        CheckoutBag.SetActive(true);
        currentClient = cl;
        resetingView = false;
        paymentUnderWay = false;
        currentChangePoint = changePoint.Position;
    }

    /// <summary>The goods hop onto the next spot of the counter, and can be scanned half a second later.</summary>
    public void AddProductToCheckout(ShopProduct pr)
    {
        pr.Node.SetActive(true);
        pr.PlaceOnSpot(productPositions[currentProductPos], CounterJump, immediate: false);
        checkoutedProducts.Add(pr);
        if (currentProductPos < productPositions.Length - 1)
            currentProductPos++;
        StartRoutine(ScheduledSetProduct(pr));
    }

    /// <summary>Puts scanned goods on the bill; with the counter empty, the customer offers the payment.</summary>
    public void OnProductScanned(ShopProduct pr)
    {
        if (!checkoutedProducts.Remove(pr))
            return;
        // A tap scans, not an action button, so the tutorial hears of it here.
        InteractionSystem.InstanceIfAlive?.OnActionDone.Raise(ActionType.TAKE);
        toBePaid.Add(pr);
        currentPayment += pr.GetCurrentPrice();
        ShowBill();
        if (checkoutedProducts.Count > 0)
            return;
        paymentUnderWay = true;
        currentClient?.StartPayment();
        InteractionSystem.InstanceIfAlive?.ShowActions(null);
    }

    /// <summary>The player has taken the customer's cash or card: the change screen or the card terminal opens.</summary>
    public void StartPayment(CheckoutType type)
    {
        ClientManager.InstanceIfAlive?.SpeedUpSpawnNextClient();
        if (type == CheckoutType.Card)
        {
            CardPaymentView.SetActive(true);
            Hud?.ShowTerminal();
            TillHints.ShowInitial(TillHints.EnterPayment);
            return;
        }
        TakeCash(GetCashRecieved(currentPayment));
    }

    /// <summary>The customer hands over cash: the display shows it with the change owed, and the change tray opens.</summary>
    public void TakeCash(float received)
    {
        CashPaymentView.Node.SetActive(true);
        currentChange = 0;
        requiredChange = received - currentPayment;
        CashPaymentView.SetReceivedAndChange(received, requiredChange);
        Hud?.ShowGiveChange();
        TillHints.ShowInitial(TillHints.GiveTheChange);
    }

    /// <summary>The cash a customer hands over for a bill: the bill itself, or a pile of one kind of note above it.</summary>
    public float GetCashRecieved(float toRound)
    {
        float note = Notes[World.Random.Next(Notes.Length)];
        return CashFor(toRound, note, World.Random.NextSingle());
    }

    /// <summary>
    /// The least pile of the note above the bill, and for small notes up to two more, as <paramref name="chance"/> (0 to
    /// 1) falls. A note of 0 pays the bill exactly.
    /// </summary>
    public static float CashFor(float bill, float note, float chance)
    {
        if (note == 0)
            return bill;
        int extra = (int)(chance * (note <= SmallNote ? SmallNoteExtras : 0));
        return note * ((int)(bill / note) + 1 + extra);
    }

    public bool CanGiveMoreChange() => currentChange < MostChange;

    /// <summary>Hands back a note or a coin: it flies from the drawer onto the growing pile in the tray.</summary>
    public void AddMoreChange(ITemplate<SceneObject> model, float val)
    {
        currentChange += val;
        Node money = NodeOf(model.Instantiate(changeSpawnPoint.Position, Quaternion.Identity, changePoint));
        Vector2 scatter = InUnitCircle() * ChangeScatter;
        money.TweenPosition(currentChangePoint + new Vector3(scatter.X, 0, scatter.Y), MoneyFlyTime);
        money.TweenRotation(Quaternion.Yaw(World.Random.NextSingle() * 360), MoneyFlyTime);
        currentChangePoint += Vector3.Up * ChangePileStep;
        changeModels.Add(money);
        CashPaymentView.UpdateGiving(currentChange);
    }

    /// <summary>Takes all the handed-back money back into the drawer.</summary>
    public void ResetChange()
    {
        foreach (Node money in changeModels)
            FlyAway(money, changeSpawnPoint.Position);
        changeModels.Clear();
        currentChange = 0;
        currentChangePoint = changePoint.Position;
        CashPaymentView.UpdateGiving(0);
    }

    /// <summary>
    /// Accepts the change unless it is short, or unless it is more than the customer paid and would leave the player
    /// with fewer than ten dollars. An accepted change goes to the customer, and the till takes what is left.
    /// </summary>
    public GiveChangeResult ConfirmChange()
    {
        Log.Info($"Cash payment required and paid: {requiredChange} {currentChange}");
        if (currentChange < requiredChange && Math.Abs(requiredChange - currentChange) >= Tolerance)
            return GiveChangeResult.NOT_ENOUGH;
        float net = requiredChange + currentPayment - currentChange;
        if (net < 0 && DataSaver.Instance.GetDollars() + net < LeastDollarsLeft)
            return GiveChangeResult.TOO_MUCH;
        Vector3 toCustomer = (currentClient?.Node.Position ?? changePoint.Position) + Vector3.Up * MoneyAboveCustomer;
        foreach (Node money in changeModels)
            FlyAway(money, toCustomer);
        changeModels.Clear();
        HandlePaymentCorrect(net);
        return GiveChangeResult.OK;
    }

    /// <summary>Charges the card with a typed amount, which must be the bill to the cent.</summary>
    public bool TryPayWithCard(float value)
    {
        Log.Info($"Card payment required and paid: {currentPayment} {value}");
        if (Math.Abs(value - currentPayment) >= Tolerance)
            return false;
        CardPaymentView.SetActive(false);
        HandlePaymentCorrect(currentPayment);
        return true;
    }

    public void UpdateTerminalVal(string val) => TerminalValue.Text = val;

    /// <summary>The amount as the till's displays show it, whatever the player's language.</summary>
    public static string Amount(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        base.OnCreate();
        CheckoutBag.SetActive(false);
        CashPaymentView.Node.SetActive(false);
        CardPaymentView.SetActive(false);
        PaymentCorrect.SetActive(false);
        ShowBill();
        UpdateTerminalVal("");
    }

    /// <summary>The customer leaves with the shopping, the next moves up, and the takings go to the player.</summary>
    private void HandlePaymentCorrect(float income)
    {
        StoreClient? client = currentClient;
        paymentUnderWay = false;
        using (DataSaver.Instance.AsOneSave())
        {
            if (income > 0)
                GameManager.InstanceIfAlive?.IncreaseDollars(income, false);
            else if (income < 0)
                GameManager.InstanceIfAlive?.DecreaseDollars(-income);
        }
        if (client is not null)
        {
            ClientManager.InstanceIfAlive?.LeaveShop(client);
            RemoveFromQueue(client);
        }
        CheckoutBag.SetActive(false);
        CashPaymentView.Node.SetActive(false);
        FlashPaymentCorrect();
        StartRoutine(ResetView(ResetDelay));
        if (playerInCheckout)
        {
            InteractionSystem.InstanceIfAlive?.ShowActions(null);
            // The sale's hint or error has had its say.
            Hud?.HideInteractionInfo();
        }
        GameManager.InstanceIfAlive?.OnCheckoutDone.Raise();
    }

    private void FlashPaymentCorrect()
    {
        PaymentCorrect.StopTweens();
        PaymentCorrect.SetActive(true);
        PaymentCorrect.LocalScale = Vector3.Zero;
        PaymentCorrect.TweenScale(Vector3.One * MarkScale, MarkTime);
        PaymentCorrect.TweenScale(Vector3.Zero, MarkTime).Delayed(MarkHold);
    }

    /// <summary>Clears the bill after a moment, unless the next customer's checkout has started meanwhile.</summary>
    private IEnumerator<Wait> ResetView(float time)
    {
        resetingView = true;
        yield return Wait.Seconds(time);
        PaymentCorrect.SetActive(false);
        if (!resetingView)
            yield break;
        resetingView = false;
        currentPayment = 0;
        ShowBill();
    }

    private IEnumerator<Wait> ScheduledSetProduct(ShopProduct pr)
    {
        yield return Wait.Seconds(SetProductDelay);
        if (pr.IsDestroyed || !checkoutedProducts.Contains(pr))
            yield break;
        pr.SetReadyForCheckout(this, playerInCheckout);
        if (playerInCheckout && checkoutedProducts.Count == 1)
            TillHints.ShowInitial(TillHints.TapToScan);
    }

    private void ShowBill() => toPayAmount.Text = "$" + Amount(currentPayment);

    private void FlyAway(Node money, Vector3 to)
    {
        money.StopTweens();
        money.TweenScale(Vector3.Zero, MoneyFlyTime);
        money.TweenPosition(to, MoneyFlyTime);
        Tween.After(money, MoneyDestroyDelay, money.Destroy);
    }

    private Vector2 InUnitCircle()
    {
        float angle = World.Random.NextSingle() * MathF.Tau;
        float radius = MathF.Sqrt(World.Random.NextSingle());
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }

    private static Node NodeOf(SceneObject made) =>
        made switch
        {
            Node node => node,
            Component component => component.Node,
            _ => throw new InvalidOperationException($"{made} is neither a node nor a component."),
        };
}
