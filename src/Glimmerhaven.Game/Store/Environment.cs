using Glimmerhaven.Engine.Graphics.Lighting;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Behaviours;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Store;

/// <summary>
/// The store as the rest of the game reaches it: the building, its price labels, deliveries, boxes, dirt and trash,
/// the light by the time of day, and the looks of furniture that is being moved.
/// </summary>
internal sealed partial class Environment : Singleton<Environment>, ISavable
{
    private const float dayLightTemp = 5000;
    private const float nightLightTemp = 3000;
    private const float dayLightIntense = 3;

    /// <summary>How long before the day's start, as a share of the day, the night begins to lift.</summary>
    private const float Dawn = 0.15f;

    /// <summary>A smaller change of the day's progress is not worth repainting the light for.</summary>
    private const float LeastChange = 0.01f;

    internal required MainLight MainLight;

    /// <summary>What a moved piece of furniture shows while it may be put down where it is.</summary>
    internal required Material PlacingFurnitureMaterial;

    /// <summary>What a moved piece of furniture shows while it may not.</summary>
    internal required Material PlacingFailFurnitureMaterial;

    /// <summary>The store's building; none until the store stands in the scene.</summary>
    internal Supermarket? Supermarket;

    /// <summary>Where delivered boxes appear, and where restored ones are put.</summary>
    internal ObjectSpawner? CardboxSpawner;

    internal ITemplate<PriceLabel>? PricePrefab;
    internal ITemplate<SceneObject>? CashPrefab;
    internal ITemplate<SceneObject>[] CardPrefabs = [];

    /// <summary>A speech bubble.</summary>
    internal ITemplate<Info3dObject>? InfoPrefab;

    internal BlotsSpawner? BlotsSpawner;
    internal TrashSpawner? TrashSpawner;

    private readonly Dictionary<ProductData, List<PriceLabel>> priceLabels = [];

    /// <summary>The day's progress that the light was last set for. The light starts as it is at the day's start.</summary>
    private float floatLastTime;

    /// <summary>Whether the hand was empty at the last look, which is when price labels take taps.</summary>
    private bool handWasEmpty = true;

    /// <summary>Raised with each delivered box as it appears.</summary>
    public Signal<CardboxGeneral> OnCardboxSpawned { get; } = new();

    public bool IsSupermarketOpen() => Supermarket?.IsOpen() == true;

    public void SetSupermarketOpen(bool flag) => Supermarket?.SetOpen(flag);

    public void AddPriceLabel(ProductData pd, PriceLabel pl)
    {
        if (!priceLabels.TryGetValue(pd, out List<PriceLabel>? labels))
            priceLabels[pd] = labels = [];
        labels.Add(pl);
    }

    public void RemovePriceLabel(ProductData pd, PriceLabel pl)
    {
        if (priceLabels.TryGetValue(pd, out List<PriceLabel>? labels))
            labels.Remove(pl);
    }

    /// <summary>Shows a new price on every label of the goods.</summary>
    public void UpdatePrices(ProductData pd, float val)
    {
        if (!priceLabels.TryGetValue(pd, out List<PriceLabel>? labels))
            return;
        foreach (PriceLabel label in labels)
            label.UpdatePrice(val);
    }

    public void TurnPriceColliders(bool flag)
    {
        foreach (PriceLabel label in priceLabels.Values.SelectMany(labels => labels))
            label.SetColliderEnabled(flag);
    }

    public PriceLabel CreatePrice() => Need(PricePrefab, nameof(PricePrefab)).Instantiate();

    public SceneObject CreateCash() => Need(CashPrefab, nameof(CashPrefab)).Instantiate();

    public SceneObject CreateCard() => World.Random.Pick(CardPrefabs).Instantiate();

    public Info3dObject CreateInfo(Vector3 pos) =>
        Need(InfoPrefab, nameof(InfoPrefab)).Instantiate(pos, Quaternion.Identity);

    public void AddNewFurnitureIfNeeded(Cleaning.Interaction.Holding.Furniture furniture) =>
        Supermarket?.AddNewFurnitureIfNeeded(furniture);

    /// <summary>Whether any goods are left on the shelves, or customers wait at a till.</summary>
    public bool AreMoreProductsToCheckout()
    {
        int full = Supermarket?.GetFullCupboardParts().Count ?? 0;
        Log.Info($"full shelves {full}");
        return full > 0 || Supermarket?.GetCheckouts().Any(checkout => checkout.GetQueueLength() > 0) == true;
    }

    /// <summary>Puts the units and the boxes into the save, and writes it with <paramref name="force"/>.</summary>
    public void SaveData(bool force)
    {
        Supermarket?.SaveData(false);
        SaveCardboxes(force);
    }

    /// <summary>
    /// Full light through the first half of the day, fading over the second into night, which lifts again shortly
    /// before the next day starts.
    /// </summary>
    /// <param name="dayFactor">0 at the day's start and 1 at its end; below 0 before it and above 1 after it.</param>
    public void UpdateToTime(float dayFactor)
    {
        if (dayFactor < -Dawn)
            dayFactor = 1;
        else if (dayFactor < 0)
            dayFactor /= -Dawn;

        if (Math.Abs(dayFactor - floatLastTime) <= LeastChange)
            return;
        floatLastTime = dayFactor;
        Light(dayFactor);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (InstanceIfAlive != this)
            return;
        Light(floatLastTime);
        // Every save, whatever its cause, holds the store as it stands: money, orders, boxes and stock together.
        DataSaver.OnDataSave.Add(PutStoreIntoSave);
    }

    protected override void OnFirstFrame()
    {
        GameTimeManager.Instance.OnDayTimeChanged.Add(UpdateToTime);
        FurnitureManager.InstanceIfAlive?.OnNewFurniturePlaced.Add(OnFurniturePlaced);
        BlotsSpawner?.BlotWasSpawned.Add(SaveBlotsLater);
        BlotsSpawner?.BlotWasCleaned.Add(SaveBlotsLater);
        TrashSpawner?.TrashWasSpawned.Add(SaveTrashLater);
        TrashSpawner?.TrashWasCollected.Add(SaveTrashLater);
    }

    protected override void OnFrame()
    {
        // Watched rather than heard: the hand can be emptied without a throw, by putting a tool away.
        bool handEmpty = InteractionSystem.InstanceIfAlive?.GetGrabbedObject() is null;
        if (handEmpty == handWasEmpty)
            return;
        handWasEmpty = handEmpty;
        TurnPriceColliders(handEmpty);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DataSaver.OnDataSave.Remove(PutStoreIntoSave);
    }

    private void PutStoreIntoSave()
    {
        Supermarket?.SaveData(false);
        SaveCardboxes(false);
    }

    private void OnFurniturePlaced(Cleaning.Interaction.Holding.Furniture furniture, bool isNew)
    {
        AddNewFurnitureIfNeeded(furniture);
        Supermarket?.UpdateNavmesh();
    }

    private void SaveBlotsLater() => SaveBlots(false);

    private void SaveTrashLater() => SaveTrash(false);

    private void Light(float dayFactor)
    {
        float dusk = Scalar.Clamp01((dayFactor - 0.5f) * 2);
        MainLight.ColorTemperature = dayLightTemp + dusk * (nightLightTemp - dayLightTemp);
        MainLight.Intensity = dayLightIntense * (1 - dusk);
    }

    private static T Need<T>(T? part, string name)
        where T : class => part ?? throw new InvalidOperationException($"The store has no {name}.");
}
