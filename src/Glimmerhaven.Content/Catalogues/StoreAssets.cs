using Glimmerhaven.Content.Catalogues.Store;
using Glimmerhaven.Content.Props.Store;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Content.Catalogues;

/// <summary>
/// The store's catalogue as the rules read it: every good with its kind and brand, the licences that list them, the
/// shelving units and the sections, made from the catalogue's table. The models and icons are put among the
/// resources, by the names the rules load them by.
/// </summary>
internal sealed class StoreAssets : PerWorld<StoreAssets>
{
    public StoreAssets()
    {
        Products = [.. StoreCatalogue.Products.Select(Product)];
        Licences = [.. StoreCatalogue.Licences.Select(Licence)];
        Furniture = [.. StoreCatalogue.Furniture.Select(Unit)];
        Sections = [.. StoreCatalogue.Sections.Select(Section)];
    }

    /// <summary>In the table's order, which is that of their ids.</summary>
    public IReadOnlyList<ProductData> Products { get; }

    /// <summary>The first is the player's from the start.</summary>
    public List<ProductLicenseData> Licences { get; }

    public List<FurnitureData> Furniture { get; }

    public List<SectionData> Sections { get; }

    public ProductData ProductOf(ProductEntry entry) => Products[entry.Id];

    public FurnitureData FurnitureFor(StorageKind storage) =>
        Furniture.First(unit => unit.StorageType == (StorageType)(int)storage);

    private static ProductData Product(ProductEntry entry)
    {
        string name = entry.Model.Name;
        Register(name, GoodsTemplates.Of(entry.Model), () => entry.Icon);
        return new ProductData
        {
            productId = entry.Id,
            productPrefabName = name,
            spritePathName = name,
            cardboxPrefab = BoxTemplates.GoodsOf(entry.Model, entry.UnitsPerBox),
            unitPrice = entry.UnitPrice,
            boxNumber = entry.UnitsPerBox,
            productClass = new ProductClassData { productClassName = entry.Kind },
            productProducer = new ProductProducerData { productProducerName = entry.Brand },
            shelfPlacingType = (ShelfPlacingType)entry.Arrangement.Number,
            marketPrice = entry.MarketPrice,
            storageType = (StorageType)(int)entry.Storage,
        };
    }

    private ProductLicenseData Licence(LicenceEntry entry) =>
        new()
        {
            productId = entry.Id,
            unitPrice = entry.UnitPrice,
            boxNumber = 1,
            requiredStoreLevel = entry.RequiredLevel,
            licensedProducts = [.. StoreCatalogue.ListedBy(entry).Select(ProductOf)],
        };

    private static FurnitureData Unit(FurnitureEntry entry)
    {
        string name = entry.Unit.Name;
        Register(name, UnitTemplates.Of(entry.Unit), () => entry.Icon);
        return new FurnitureData
        {
            productId = entry.Id,
            productPrefabName = name,
            spritePathName = name,
            cardboxPrefab = BoxTemplates.Furniture,
            unitPrice = entry.UnitPrice,
            boxNumber = FurnitureEntry.BoxSize,
            furnitureName = entry.Name,
            storageType = (StorageType)(int)entry.Storage,
            productJumpHeight = entry.JumpHeight,
        };
    }

    private static SectionData Section(SectionEntry entry) =>
        new()
        {
            sectionId = entry.Id,
            price = entry.Price,
            requiredStoreLevel = entry.RequiredLevel,
        };

    private static void Register(string name, ITemplate<SceneObject> model, Func<Texture> icon)
    {
        Resources.Current.Add(GeneralProduct.PrefabsPath + name, () => model);
        Resources.Current.Add(GeneralProduct.SpritesPath + name, icon);
    }
}
