using Glimmerhaven.Game.Cleaning.Interaction.Holding;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Store.Shelving;

/// <summary>
/// A shelving unit of the store: shelves, a fridge, a freezer, a stand or wooden boxes. It moves like any furniture,
/// and every change of its stock or place goes into its record in the save.
/// </summary>
internal sealed class Cupboard : Furniture
{
    internal required List<ShelvesList> ShelvesParts;

    private List<Shelf>? allShelves;

    /// <summary>Every shelf of every row, in order; a shelf's index here is the one its stock is saved under.</summary>
    public IReadOnlyList<Shelf> Shelves => InitAllShelves();

    public FurnitureData UnitData =>
        FurnitureData ?? throw new InvalidOperationException($"{Node.Path} was never told what kind of unit it is.");

    public override void SaveData(bool force) => DataSaver.Instance.SaveShelf(this, force);

    public void NotifyChanged(bool forceSave) => SaveData(forceSave);

    public IReadOnlyList<Shelf> InitAllShelves() => allShelves ??= [.. ShelvesParts.SelectMany(part => part.Shelves)];

    /// <summary>Restocks a shelf from the save; goods that no longer exist are skipped.</summary>
    public void AddProducts(int pdId, int num, int shelfInd)
    {
        if (ProductManager.Instance.GetProductData(pdId) is { } product)
            SpawnOnShelv(product, shelfInd, num);
        else
            Log.Error($"{Node.Path} has no product {pdId} to put on shelf {shelfInd}.");
    }

    public void SpawnOnShelv(ProductData pd, int shelfInd, int number)
    {
        if (shelfInd < 0 || shelfInd >= Shelves.Count)
        {
            Log.Error($"{Node.Path} has no shelf {shelfInd}.");
            return;
        }
        Shelves[shelfInd].SpawnInitialProducts(pd, number);
    }

    /// <summary>Every product of every row that customers would take; one on two rows is listed twice.</summary>
    public List<ProductData> GetAvailableProducts() =>
        [.. ShelvesParts.SelectMany(part => part.GetAvailableProducts())];

    public StorageType GetStoredType() => UnitData.StorageType;

    public float GetJumpHeight() => UnitData.ProductJumpHeight;

    public int GetCupboardWeight() => 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        InitAllShelves();
    }
}
