using Glimmerhaven.Engine.Navigation;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;

namespace Glimmerhaven.Game.Store;

/// <summary>
/// The store building: its shelving units and tills, whether it is open, and its size, which grows by a step of its
/// movable wall for every section bought. Reached through <see cref="Environment"/>.
/// </summary>
internal sealed class Supermarket : Component, ISavable
{
    private const float WallMoveTime = 1;
    private const float NavMeshDelay = 1.2f;

    /// <summary>Every shelving unit under it belongs to the store.</summary>
    internal required Node CupboardsParent;

    /// <summary>Every till under it belongs to the store; there is at least one.</summary>
    internal required Node CheckoutsParent;

    /// <summary>The floor on which customers find their way.</summary>
    internal required NavigationSurface NavMesh;

    internal required Node MovableWall;

    /// <summary>Where the wall stands while no section is bought.</summary>
    internal required Node BaseWallPos;

    /// <summary>Where it stands with one: each section moves it on by the step between the two.</summary>
    internal required Node NextMovePos;

    internal required OpenShop OpenBadge;

    /// <summary>Every section for sale, in the order they are bought.</summary>
    internal List<SectionData> Sections = [];

    private readonly List<Cupboard> cupboards = [];
    private readonly List<Checkout.Checkout> checkouts = [];
    private bool opened;

    /// <summary>Raised as a bought section starts moving the wall.</summary>
    public Signal OnNewSectionBought { get; } = new();

    public IReadOnlyList<Cupboard> Cupboards => cupboards;

    public bool IsOpen() => opened;

    /// <summary>Keeps the flag in the save, which writes it with its next save of any cause.</summary>
    public void SetOpen(bool fl)
    {
        opened = fl;
        DataSaver.Instance.SetShopOpen(fl);
    }

    /// <summary>Shuts the store and turns the sign, as every day ends.</summary>
    public void Close()
    {
        SetOpen(false);
        OpenBadge.ShowOpened(opened);
    }

    /// <summary>Each product on the shelves that customers would take, once, in the order the units come.</summary>
    public List<ProductData> GetAvailableProducts()
    {
        List<ProductData> products = [];
        foreach (Cupboard cupboard in cupboards)
        {
            foreach (ProductData product in cupboard.GetAvailableProducts())
            {
                if (!products.Contains(product))
                    products.Add(product);
            }
        }
        return products;
    }

    public bool HasCupboardOfType(StorageType storage) =>
        cupboards.Any(cupboard => cupboard.FurnitureData?.StorageType == storage);

    /// <summary>Every row of shelves that holds goods.</summary>
    public List<ShelvesList> GetFullCupboardParts() =>
        [.. cupboards.SelectMany(cupboard => cupboard.ShelvesParts).Where(part => part.HasProducts())];

    /// <summary>Takes in a shelving unit that has just been placed, once.</summary>
    public void AddNewFurnitureIfNeeded(Furniture? furniture)
    {
        if (furniture is not Cupboard cupboard || cupboards.Contains(cupboard))
            return;
        cupboard.Node.SetParent(CupboardsParent, keepWorldPose: true);
        cupboards.Add(cupboard);
    }

    public void UpdateNavmesh() => NavMesh.Rebuild();

    /// <summary>Puts the wall where the bought sections take it: at once, or moving, with the walkways rebuilt after.</summary>
    public void UpdateSize(bool immediate, bool updateNavMesh)
    {
        int bought = DataSaver.Instance.GetStoreEnlargements();
        Vector3 target = BaseWallPos.Position + (NextMovePos.Position - BaseWallPos.Position) * bought;
        if (immediate)
        {
            MovableWall.Position = target;
            if (updateNavMesh)
                UpdateNavmesh();
            return;
        }
        MovableWall.StopTweens();
        MovableWall.TweenPosition(target, WallMoveTime);
        StartRoutine(ScheduledUpdateNavMesh(null, NavMeshDelay));
        OnNewSectionBought.Raise();
    }

    public IEnumerator<Wait> ScheduledUpdateNavMesh(SceneObject? toDest, float time)
    {
        yield return Wait.Seconds(time);
        toDest?.Destroy();
        UpdateNavmesh();
    }

    public IReadOnlyList<Checkout.Checkout> GetCheckouts() => checkouts;

    /// <summary>The till with the shortest line, the earlier on a tie; none when even that line is full.</summary>
    public Checkout.Checkout? GetBestCheckout(Vector3 position)
    {
        if (checkouts.Count == 0)
            return null;
        Checkout.Checkout best = checkouts[0];
        foreach (Checkout.Checkout checkout in checkouts.Skip(1))
        {
            if (checkout.GetQueueLength() < best.GetQueueLength())
                best = checkout;
        }
        return best.HasMaxQueue() ? null : best;
    }

    /// <summary>
    /// Buys the next section, if the player may and can pay for it, and moves the wall. A section is bought once.
    /// </summary>
    public bool BuySection(SectionData section)
    {
        if (section.IsUnlocked() || !section.IsAvailable() || !DataSaver.Instance.HasEnoughMoney(section.Price))
            return false;
        using (DataSaver.Instance.AsOneSave())
        {
            GameManager.Instance.DecreaseDollars(section.Price);
            DataSaver.Instance.IncreaseStoreEnlargements();
        }
        UpdateSize(immediate: false, updateNavMesh: true);
        return true;
    }

    /// <summary>Puts every unit's record into the save, and writes it with <paramref name="force"/>.</summary>
    public void SaveData(bool force)
    {
        foreach (Cupboard cupboard in cupboards)
            cupboard.SaveData(false);
        if (force)
            DataSaver.Instance.SaveData();
    }

    /// <summary>For trying goods out: fills the second shelf of the first unit with a box's worth.</summary>
    public void SpawnTestProducts(ProductData pd)
    {
        cupboards.Clear();
        cupboards.AddRange(CupboardsParent.GetAllInChildren<Cupboard>());
        if (cupboards is [var first, ..])
            first.SpawnOnShelv(pd, 1, pd.AmountInBox);
    }

    protected override void OnCreate()
    {
        cupboards.AddRange(CupboardsParent.GetAllInChildren<Cupboard>());
        checkouts.AddRange(CheckoutsParent.GetAllInChildren<Checkout.Checkout>());
        if (DataSaver.InstanceIfAlive?.IsDataLoaded() == true)
            OnDataLoaded();
        else
            DataSaver.OnDataLoaded.Add(OnDataLoaded);
    }

    protected override void OnDestroy() => DataSaver.OnDataLoaded.Remove(OnDataLoaded);

    private void OnDataLoaded()
    {
        opened = DataSaver.Instance.GetShopOpen();
        OpenBadge.ShowOpened(opened);
    }
}
