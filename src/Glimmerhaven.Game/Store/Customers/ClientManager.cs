using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Store.Shelving;

namespace Glimmerhaven.Game.Store.Customers;

/// <summary>
/// Brings people into the street by day: passers-by at their own pace, and, while the store is open, customers, at
/// most four shopping at once, each wanting a number of units and sent to a first row of shelves. It answers a
/// customer's asking for its next row, a till and the way out.
/// </summary>
internal sealed class ClientManager : Singleton<ClientManager>
{
    /// <summary>At most this many customers shop at once.</summary>
    public const int maxClients = 4;

    internal required ClientSpawner ClientSpawner;
    internal required ClientSpawner CitizenSpawner;

    /// <summary>In seconds: the least time until the next passer-by, and how much more it may be.</summary>
    internal float baseCitizenSpawnTime = 10;

    internal float randomCitizenSpawnTime = 5;

    /// <summary>In seconds: the same for customers.</summary>
    internal float baseClientsSpawnTime = 10;

    internal float randomClientsSpawnTime = 5;

    /// <summary>The most units a customer wants.</summary>
    internal int maxBoughtProducts = 10;

    /// <summary>The share of customers, from 0 to 1, who pay by card.</summary>
    internal required float cardPaymentShare;

    private readonly List<StoreClient> shoppingClients = [];
    private float lastSpawnTime = -1;
    private float lastClientSpawnTime = -1;
    private float nextSpawnTimeout;
    private float nextClientSpawnTimeout;
    private Supermarket? supermarket;

    /// <summary>Raised as a customer is sent to the way out.</summary>
    public Signal<StoreClient> OnClientFinished { get; } = new();

    public IReadOnlyList<StoreClient> ShoppingClients => shoppingClients;

    public void TryGenerateNewClient()
    {
        if (shoppingClients.Count < maxClients)
            GenerateNewClient();
    }

    /// <summary>A customer for a first row of goods that it can reach; none when nothing is on the shelves.</summary>
    public void GenerateNewClient()
    {
        if (Store is not { } store)
            return;
        List<ShelvesList> groups = store.GetFullCupboardParts();
        if (groups.Count == 0)
            return;
        StoreClient client = ClientSpawner.SpawnNextClient().Require<StoreClient>();
        client.CurrentCheckoutType =
            World.Random.NextSingle() < cardPaymentShare ? CheckoutType.Card : CheckoutType.Cash;
        int wanted = WantedCount(store.GetAvailableProducts().Count, maxBoughtProducts, World.Random.NextSingle());
        int start = (int)(World.Random.NextSingle() * groups.Count);
        for (int i = 0; i < groups.Count; i++)
        {
            if (client.GoToFirstCupboard(groups[(start + i) % groups.Count], wanted))
            {
                shoppingClients.Add(client);
                return;
            }
        }
        client.Node.Destroy();
    }

    /// <summary>
    /// How many units a new customer wants: at least one, and fewer than two more than the kinds on sale, up to the
    /// most, as <paramref name="chance"/> (0 to 1) falls.
    /// </summary>
    public static int WantedCount(int kinds, int most, float chance)
    {
        int cap = Math.Min(kinds + 2, most);
        int drawn = (int)(chance * cap);
        Log.Info("Randomed: " + drawn + " " + cap);
        return Math.Max(1, drawn);
    }

    /// <summary>Sends the customer on to a row with goods that it can reach, starting from one at random.</summary>
    public bool GoToNextShelf(StoreClient cl)
    {
        if (Store is not { } store)
            return false;
        List<ShelvesList> groups = store.GetFullCupboardParts();
        if (groups.Count == 0)
            return false;
        int start = (int)(World.Random.NextSingle() * groups.Count);
        for (int i = 0; i < groups.Count; i++)
        {
            if (cl.GoToCupboard(groups[(start + i) % groups.Count]))
                return true;
        }
        return false;
    }

    public bool GoToCheckout(StoreClient cl) =>
        Store?.GetBestCheckout(cl.Node.Position) is { } till && cl.GoToCheckout(till);

    /// <summary>Sends the customer to one of the ways in, which are also the ways out.</summary>
    public void LeaveShop(StoreClient cl)
    {
        cl.LeaveShop(ClientSpawner.GetLeaveTransform());
        shoppingClients.Remove(cl);
        OnClientFinished.Raise(cl);
    }

    /// <summary>With nobody shopping, the next customer comes now rather than when the timer says.</summary>
    public void SpeedUpSpawnNextClient()
    {
        if (HasShopingClients())
            return;
        lastClientSpawnTime = Clock.Now;
        SetSpawnNextClientTime();
        TryGenerateNewClient();
    }

    public bool HasShopingClients() => shoppingClients.Count > 0;

    public void SetNextTimeout() =>
        nextSpawnTimeout = baseCitizenSpawnTime + World.Random.NextSingle() * randomCitizenSpawnTime;

    public void SetSpawnNextClientTime() =>
        nextClientSpawnTimeout = baseClientsSpawnTime + World.Random.NextSingle() * randomClientsSpawnTime;

    public void PerformNextClientAction(StoreClient client) { }

    public void OnClientDestroyed(StoreClient client) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetNextTimeout();
    }

    protected override void OnFirstFrame() => supermarket = Environment.InstanceIfAlive?.Supermarket;

    protected override void OnFrame()
    {
        if (GameTimeManager.InstanceIfAlive?.CurrentDayState != DayStateType.Day)
            return;
        float now = Clock.Now;
        if (lastSpawnTime < 0 || now - lastSpawnTime >= nextSpawnTimeout)
        {
            lastSpawnTime = now;
            SetNextTimeout();
            CitizenSpawner.SpawnNextCitizen();
        }
        if (Store?.IsOpen() != true)
            return;
        if (lastClientSpawnTime < 0 || now - lastClientSpawnTime >= nextClientSpawnTimeout)
        {
            lastClientSpawnTime = now;
            SetSpawnNextClientTime();
            TryGenerateNewClient();
        }
    }

    private Supermarket? Store => supermarket ??= Environment.InstanceIfAlive?.Supermarket;
}
