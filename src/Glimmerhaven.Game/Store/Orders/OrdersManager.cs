using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Store.Orders;

/// <summary>
/// The orders on their way: each counts down a second at a time, also for the time the game was closed, and drops
/// its boxes in the store when it is due.
/// </summary>
internal sealed class OrdersManager : Singleton<OrdersManager>, ISavable
{
    private const float nextOrderAwaitTimeMin = 5;
    private const float orderAwaitTimeMax = 5;
    private const float orderAwaitMaxChange = 30;
    private const float maxAwait = 180;
    private const float updateTimeout = 1;

    /// <summary>Boxes due this soon after the game starts fall at once, settled before the first frame.</summary>
    private const float InstantDeliveryTime = 3;

    private List<CartEntry> orders = [];
    private float lastUpdateChange;

    /// <summary>Until the saved orders are back, a save would write none over them.</summary>
    private bool ordersRestored;

    public IReadOnlyList<CartEntry> Orders => orders;

    public void InitOrders()
    {
        orders = DataSaver.Instance.LoadOrders();
        ordersRestored = true;
        ShowNextDelivery();
    }

    /// <summary>Schedules a purchase's lines one after another, each a while after the one before.</summary>
    public void AddOrders(List<CartEntry> neword)
    {
        int placed = DataSaver.Instance.GetOrdersDone();
        float upper = Math.Min(orderAwaitTimeMax + orderAwaitMaxChange * placed, maxAwait);
        float time = orders is [.., var last] ? last.RemainingOrderTime : 0;
        foreach (CartEntry entry in neword)
        {
            time += World.Random.Between(nextOrderAwaitTimeMin, upper);
            entry.SetOrderTime(time);
            orders.Add(entry);
        }
        ShowNextDelivery();
        SaveData(false);
    }

    /// <summary>Ticks every order down a second, once a second, and delivers those that are due.</summary>
    public void UpdateOrders()
    {
        if (Clock.Now - lastUpdateChange <= updateTimeout)
            return;
        lastUpdateChange = Clock.Now;
        List<CartEntry> kept = [];
        bool delivered = false;
        foreach (CartEntry order in orders)
        {
            if (order.DecreaseTime(updateTimeout))
            {
                SpawnOrderedProducts(order);
                delivered = true;
            }
            else
                kept.Add(order);
        }
        if (delivered)
        {
            orders = kept;
            ShowNextDelivery();
            SaveData(true);
        }
        else
            ShowNextDelivery();
    }

    /// <summary>Takes off the time the player was away; orders it makes due come at the next tick.</summary>
    public void UpdateOrders(float timePassed)
    {
        foreach (CartEntry order in orders)
            order.DecreaseTime(timePassed);
        if (orders.Count == 0)
            return;
        ShowNextDelivery();
        SaveData(false);
    }

    public CartEntry? GetFirstOrder() => orders is [var first, ..] ? first : null;

    public void SpawnOrderedProducts(CartEntry entry)
    {
        Log.Info($"Spawning ordered products {Clock.Now}");
        if (entry.Product is not { } product)
            return;
        bool instant = Clock.RealNow < InstantDeliveryTime;
        for (int i = 0; i < entry.Amount; i++)
            Environment.Instance.SpawnSingleCardbox(product, instant);
        Environment.Instance.SaveCardboxes(false);
    }

    /// <summary>Delivers the next order now, as bought with stars or a video.</summary>
    public void SpeedUpCurrentOrder()
    {
        if (GetFirstOrder() is not { } first)
            return;
        SpawnOrderedProducts(first);
        orders.RemoveAt(0);
        ShowNextDelivery();
        SaveData(true);
    }

    public void SaveData(bool force)
    {
        if (ordersRestored)
            DataSaver.Instance.SaveOrders(orders, force);
        else if (force)
            DataSaver.Instance.SaveData();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (InstanceIfAlive == this)
            DataSaver.OnDataSave.Add(PutOrdersIntoSave);
    }

    protected override void OnFrame() => UpdateOrders();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DataSaver.OnDataSave.Remove(PutOrdersIntoSave);
    }

    /// <summary>Shows the next order's countdown on the HUD, or that nothing is on its way.</summary>
    private void ShowNextDelivery() => GameManager.InstanceIfAlive?.MainUIManager.UpdateNextDelivery(GetFirstOrder());

    private void PutOrdersIntoSave()
    {
        if (ordersRestored)
            DataSaver.Instance.SaveOrders(orders, force: false);
    }
}
