using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;

namespace Glimmerhaven.Game.Store.Customers;

/// <summary>
/// One shopper: walks from row to row of shelves, takes one fairly priced unit at each, carries it to the bag, then
/// joins the line of the best till, puts the shopping on the counter and pays. Every step follows the end of a walk, a
/// turn or a wait; nothing is polled.
/// </summary>
internal sealed partial class StoreClient : Component
{
    private const float ShelfReach = 0.2f;
    private const float RetryAfterMiss = 1;
    private const float GrabDelay = 1;
    private const float HandMoveTime = 0.1f;
    private const float BagDelay = 1;
    private const float BagMoveTime = 0.2f;
    private const float AfterBag = 0.2f;
    private const float AfterComplaint = 3;
    private const float QueueTurnTime = 0.5f;
    private const float BubbleTime = 4;
    private const float BubbleShrinkTime = 0.3f;

    /// <summary>What a customer says over the full line to the tills, by turns, and as they give up and leave.</summary>
    private const string QueueTooLongKey = "CUSTOMER_QUEUE_TOO_LONG";
    private const string WaitingTooLongKey = "CUSTOMER_WAITING_TOO_LONG";
    private const string CannotWaitKey = "CUSTOMER_CANNOT_WAIT";

    /// <summary>What a customer says at a shelf of goods priced too high, the goods' name in place of <c>{X}</c>.</summary>
    private const string TooExpensiveKey = "CUSTOMER_TOO_EXPENSIVE";

    /// <summary>Inside the bag, where the shopping goes.</summary>
    internal required Node BoughtProductParent;

    /// <summary>The hand, which holds each unit taken for a moment.</summary>
    internal required Node HandProductPos;

    /// <summary>Where the cash or the card is held out.</summary>
    internal required Node MoneyPos;

    /// <summary>Over the head, where speech bubbles appear.</summary>
    internal required Node InfoPos;

    private readonly float rotateSpeed = 360;
    private readonly float nextTryTimeout = 8;
    private readonly int maxTries = 10;

    private WalkingClient? walkingClient;
    private ClientModel? clientModel;
    private ShelvesList? nextCupboard;
    private Checkout.Checkout? checkout;
    private int productsToBuy = 1;
    private ClientDestionation currentDestination;
    private List<ShopProduct> boughtProducts = [];
    private List<ProductData> pdatas = [];
    private int doneWents;
    private int maxWents = 10;
    private CheckoutType currentCheckoutType = CheckoutType.Cash;
    private int currentTriess;
    private Node? cardObj;

    public ClientDestionation CurrentDestination => currentDestination;

    public IReadOnlyList<ShopProduct> BoughtProducts => boughtProducts;

    public IReadOnlyList<ProductData> ProductsData => pdatas;

    /// <summary>How this customer pays; the customers' manager deals it out as the customer comes.</summary>
    public CheckoutType CurrentCheckoutType
    {
        get => currentCheckoutType;
        set => currentCheckoutType = value;
    }

    public Checkout.Checkout? Checkout => checkout;

    private ClientModel Model => clientModel ??= Node.GetInChildren<ClientModel>(includeInactive: true)!;

    private WalkingClient Walker => walkingClient ??= Node.Require<WalkingClient>();

    /// <summary>Sets out for the first row, wanting a number of units.</summary>
    public bool GoToFirstCupboard(ShelvesList board, int desiredProds)
    {
        productsToBuy = maxWents = desiredProds;
        boughtProducts = [];
        pdatas = [];
        clientModel = Node.GetInChildren<ClientModel>(includeInactive: true);
        clientModel?.Init();
        walkingClient ??= Node.Require<WalkingClient>();
        return GoToCupboard(board);
    }

    /// <summary>Walks to where a customer stands before the row; false when no path leads there.</summary>
    public bool GoToCupboard(ShelvesList board)
    {
        if (!Walker.TryMove(board.ClientPosition.Position, OnDestinationReached))
            return false;
        currentDestination = ClientDestionation.Shelf;
        Model.PlayWalk();
        nextCupboard = board;
        doneWents++;
        return true;
    }

    /// <summary>Joins the till's line at its next free place; false when it is full or out of reach.</summary>
    public bool GoToCheckout(Checkout.Checkout ch)
    {
        if (ch.GetNextQueuePosition() is not { } place || !Walker.TryMove(place.Position, OnDestinationReached))
            return false;
        ch.AddToQueue(this);
        currentDestination = ClientDestionation.Checkout;
        Model.PlayWalk();
        checkout = ch;
        return true;
    }

    /// <summary>Moves up to a place of the line.</summary>
    public bool MoveInQueue(Node pos)
    {
        if (!Walker.TryMove(pos.Position, OnDestinationReached))
            return false;
        currentDestination = ClientDestionation.Checkout;
        Model.PlayWalk();
        return true;
    }

    /// <summary>Heads for the way out, taking back a card that the till still holds, and vanishes there.</summary>
    public void LeaveShop(Node leave)
    {
        if (cardObj is { IsDestroyed: false } card)
        {
            card.StopTweens();
            card.SetParent(Node, keepWorldPose: true);
            card.TweenLocalPosition(Vector3.Up, QueueTurnTime);
            Tween.After(card, QueueTurnTime, card.Destroy);
            cardObj = null;
        }
        currentDestination = ClientDestionation.Exit;
        if (Walker.TryMove(leave.Position, OnShopLeft))
            Model.PlayWalk();
    }

    private void OnDestinationReached()
    {
        Log.Info("Client reached destination, try buy stuff");
        if (currentDestination == ClientDestionation.Checkout)
            HandleCheckoutQueueReached();
        else if (currentDestination == ClientDestionation.Shelf && nextCupboard is { } board && IsAt(board))
            HandleShelfReached(board);
        else
            ScheduleNextAction(RetryAfterMiss);
    }

    private bool IsAt(ShelvesList board) => (board.ClientPosition.Position - Node.Position).Flat.Length() <= ShelfReach;

    private void HandleShelfReached(ShelvesList board)
    {
        Node place = board.ClientPosition;
        float angle = AngleBetween(Node.Forward, place.Forward);
        Model.PlayIdle();
        Node.StopTweens();
        Node.TweenRotation(place.Rotation, angle / rotateSpeed).OnComplete(BuyProduct);
    }

    /// <summary>Takes the last unit of a shelf priced fairly, or complains of the row's prices.</summary>
    private void BuyProduct()
    {
        ShelvesList? board = nextCupboard;
        if (board is not null && board.HasProductsToBuy())
        {
            Log.Info("Shelv has to buy! ");
            if (board.GetRandomProductToBuy() is { } product)
            {
                Log.Info("Found product to buy! ");
                Model.PlayBuy();
                boughtProducts.Add(product);
                pdatas.Add(product.ProductData);
                product.SetCurrentPrice();
                StartRoutine(ScheduledGrabProduct(product, GrabDelay));
                nextCupboard = null;
                return;
            }
        }
        CheckShowToExpensive(board);
        nextCupboard = null;
    }

    private void CheckShowToExpensive(ShelvesList? group)
    {
        if (group?.GetFirstProductData() is { } product)
            ShowToExpensiveInfo(product.ProductProducerName + " " + KindName(product));
        if (boughtProducts.Count > 0)
        {
            Log.Info("Scheduling next action");
            ScheduleNextAction(AfterComplaint);
        }
        else
        {
            Log.Info("Scheduling leave shop");
            StartRoutine(ScheduledLeaveShop(AfterComplaint));
        }
    }

    /// <summary>The kind as the player reads it: its text key in the player's language.</summary>
    private static string KindName(ProductData product) =>
        LocalizationManager.GetLocalizedString(product.ProductClassName);

    private void ScheduleNextAction(float time) => StartRoutine(NextActionAfter(time));

    private IEnumerator<Wait> NextActionAfter(float time)
    {
        yield return Wait.Seconds(time);
        if (currentDestination != ClientDestionation.Shelf)
            yield break;
        productsToBuy--;
        if (productsToBuy > 0 && doneWents < maxWents && ClientManager.Instance.GoToNextShelf(this))
            yield break;
        if (boughtProducts.Count == 0)
            ClientManager.Instance.LeaveShop(this);
        else if (!ClientManager.Instance.GoToCheckout(this))
            HandleCannotGoToCheckout();
    }

    private void HandleCannotGoToCheckout()
    {
        if (currentTriess < maxTries)
        {
            currentTriess++;
            Model.PlayIdle();
            ShowFailureInfo(currentTriess % 2 == 1 ? QueueTooLongKey : WaitingTooLongKey);
            ScheduleNextAction(nextTryTimeout);
            return;
        }
        ShowFailureInfo(CannotWaitKey);
        ClientManager.Instance.LeaveShop(this);
    }

    private void HandleCheckoutQueueReached()
    {
        if (checkout is not { } till)
            return;
        if (till.CheckCanCheckout(this))
        {
            StartCheckout(till);
            return;
        }
        Model.PlayIdle();
        Node.StopTweens();
        Node.TweenRotation(till.GetQueuePosition().Rotation, QueueTurnTime);
    }

    private void StartCheckout(Checkout.Checkout till)
    {
        Model.PlayIdle();
        till.StartCheckout(this);
        Node.StopTweens();
        Node.TweenRotation(till.GetCheckoutPosition().Rotation, QueueTurnTime).OnComplete(PlaceProducts);
    }

    private void PlaceProducts()
    {
        foreach (ShopProduct product in boughtProducts)
            checkout?.AddProductToCheckout(product);
    }

    private void OnShopLeft() => Node.Destroy();

    private IEnumerator<Wait> ScheduledGrabProduct(ShopProduct product, float time)
    {
        yield return Wait.Seconds(time);
        product.Node.StopTweens();
        product.Node.SetParent(HandProductPos, keepWorldPose: true);
        product.Node.TweenLocalPosition(Vector3.Zero, HandMoveTime);
        StartRoutine(ScheduledPutBag(product, BagDelay));
    }

    private IEnumerator<Wait> ScheduledPutBag(ShopProduct product, float time)
    {
        yield return Wait.Seconds(time);
        product.Node.SetParent(BoughtProductParent, keepWorldPose: true);
        product.MoveTo(BoughtProductParent, BagMoveTime, hideOnEnd: true);
        ScheduleNextAction(AfterBag);
    }

    private IEnumerator<Wait> ScheduledLeaveShop(float time)
    {
        yield return Wait.Seconds(time);
        ClientManager.Instance.LeaveShop(this);
    }

    private void ShowFailureInfo(string key) =>
        ShowInfo("<color=red>" + LocalizationManager.GetLocalizedString(key) + "</color>");

    private void ShowToExpensiveInfo(string name)
    {
        Log.Info("Showing product to expensive " + name);
        ShowInfo(LocalizationManager.GetLocalizedString(TooExpensiveKey, name));
    }

    /// <summary>A bubble over the head, turned to the player, that shrinks away after a few seconds.</summary>
    private void ShowInfo(string text)
    {
        Core.Behaviours.Info3dObject info = Environment.Instance.CreateInfo(InfoPos.Position);
        info.Node.SetParent(InfoPos, keepWorldPose: true);
        info.SetLabel(text);
        info.SetTracking(PlayerManager.InstanceIfAlive?.PlayerObject.CameraTransform);
        info.Node.TweenScale(Vector3.Zero, BubbleShrinkTime).Delayed(BubbleTime).OnComplete(info.Node.Destroy);
    }

    /// <summary>In degrees; 0 when either way is none.</summary>
    private static float AngleBetween(Vector3 from, Vector3 to)
    {
        if (from == Vector3.Zero || to == Vector3.Zero)
            return 0;
        float cos = Vector3.Dot(Vector3.Normalize(from), Vector3.Normalize(to));
        return MathF.Acos(Math.Clamp(cos, -1, 1)) * 180 / MathF.PI;
    }
}
