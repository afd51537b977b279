using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Store;

// Delivered boxes fall one second apart, and the store keeps every box it has, those still to fall included, so that
// a save never loses goods that were paid for nor counts them twice.
internal sealed partial class Environment
{
    /// <summary>Boxes at this height or above, in metres, are put back on the floor when they are restored.</summary>
    private const float HighestSafeBox = 1.5f;

    private const float DropInterval = 1;

    /// <summary>Physics steps that let a restored or instant box settle.</summary>
    private const int SettlingSteps = 100;

    private readonly List<CardboxGeneral> cardboxes = [];
    private readonly List<GeneralProduct> boxesToDrop = [];
    private float lastCardboxSpawnTime = float.NegativeInfinity;

    /// <summary>Until the saved boxes are back, a save would write no boxes over them.</summary>
    private bool cardboxesRestored;

    /// <summary>Drops one box of a delivery; those that follow it closely wait their turn, a second apart.</summary>
    public void SpawnSingleCardbox(GeneralProduct pd, bool instant)
    {
        Log.Info($"Spawning cardbox {instant} {Clock.Now}");
        if (instant)
            World.Physics.StepsAutomatically = false;
        else if (Clock.Now - lastCardboxSpawnTime < DropInterval)
        {
            lastCardboxSpawnTime += DropInterval;
            boxesToDrop.Add(pd);
            StartRoutine(ScheduledSpawnCardbox(pd, lastCardboxSpawnTime - Clock.Now));
            return;
        }
        lastCardboxSpawnTime = Clock.Now;
        Drop(pd);
        if (!instant)
            return;
        RunSimulation(SettlingSteps);
        World.Physics.StepsAutomatically = true;
    }

    public IEnumerator<Wait> ScheduledSpawnCardbox(GeneralProduct pd, float time)
    {
        yield return Wait.Seconds(time);
        boxesToDrop.Remove(pd);
        Drop(pd);
    }

    /// <summary>A new box of goods or furniture in the delivery volume.</summary>
    public CardboxGeneral SpawnCardbox(ITemplate<CardboxGeneral> template, GeneralProduct prod, int num)
    {
        CardboxGeneral box = Need(CardboxSpawner, nameof(CardboxSpawner)).SpawnObject(template);
        box.Init(prod, num);
        OnCardboxSpawned.Raise(box);
        return box;
    }

    public void RunSimulation(int num) => World.Physics.Step(num);

    /// <summary>Every box of the store, the one in the hand included.</summary>
    public List<CardboxGeneral> GetAllCardboxes() => [.. cardboxes.Where(box => box.IsAlive && !box.IsGone)];

    public void SaveCardboxes(bool force)
    {
        if (!cardboxesRestored)
            return;
        List<CardboxRecord> records = [.. GetAllCardboxes().Select(box => box.GetSaveRecord())];
        // A box still to fall is saved where boxes fall; being high, it is put on the floor when it is restored.
        Vector3 drop = CardboxSpawner?.SpawnCollider.Node.Position ?? default;
        foreach (GeneralProduct product in boxesToDrop)
            records.Add(new CardboxRecord(TypeOf(product), product.ProductId, product.AmountInBox, drop, default));
        DataSaver.Instance.SaveCardboxes(records, force);
    }

    /// <summary>Puts the saved boxes back with their contents; those saved high are put down in the safe area.</summary>
    public void LoadCardboxes()
    {
        World.Physics.StepsAutomatically = false;
        foreach (CardboxRecord record in DataSaver.Instance.LoadCardboxes())
        {
            GeneralProduct? product =
                record.ProductType == ProductType.Furniture
                    ? FurnitureManager.Instance.GetFurnitureDataById(record.ProductTypeId)
                    : ProductManager.Instance.GetProductData(record.ProductTypeId);
            if (product?.CardboxPrefab is not { } template)
            {
                Log.Error($"A saved box of {record.ProductType} {record.ProductTypeId} has nothing to come back as.");
                continue;
            }
            bool moved = !IsSaveCardboxPosition(record.Position);
            Vector3 position = moved
                ? Need(CardboxSpawner, nameof(CardboxSpawner)).GetSaveAreaPosition()
                : record.Position;
            CardboxGeneral box = template.Instantiate(
                position,
                Quaternion.Euler(record.Rotation),
                CardboxSpawner?.Node
            );
            box.Init(product, record.ProductsNumber);
            if (record.Opened && box is Cardbox)
                box.Open();
            if (moved)
                RunSimulation(SettlingSteps);
        }
        RunSimulation(SettlingSteps);
        World.Physics.StepsAutomatically = true;
        cardboxesRestored = true;
    }

    public static bool IsSaveCardboxPosition(Vector3 pos) => pos.Y < HighestSafeBox;

    /// <summary>Keeps a box that has come into the store.</summary>
    public void RememberCardbox(CardboxGeneral box)
    {
        if (!cardboxes.Contains(box))
            cardboxes.Add(box);
    }

    public void ForgetCardbox(CardboxGeneral box) => cardboxes.Remove(box);

    private void Drop(GeneralProduct pd) =>
        SpawnCardbox(Need(pd.CardboxPrefab, $"box for {pd.GetType().Name} {pd.ProductId}"), pd, pd.AmountInBox);

    private static ProductType TypeOf(GeneralProduct product) =>
        product is FurnitureData ? ProductType.Furniture : ProductType.StoreProduct;
}
