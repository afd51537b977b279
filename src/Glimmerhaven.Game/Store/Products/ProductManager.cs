using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.Store.Orders;

namespace Glimmerhaven.Game.Store.Products;

/// <summary>
/// The store's catalogue: the licences and the goods they list, found by id, the objects of goods, licence
/// purchases, and the cart of the order being put together.
/// </summary>
internal sealed class ProductManager : Singleton<ProductManager>
{
    internal required List<ProductLicenseData> LicensedProducts;

    private readonly Dictionary<int, ProductData> productMap = [];
    private StoreCart? cart;

    public Signal<ProductLicenseData> OnNewLicenseBought { get; } = new();

    public Signal OnStoreCartBought { get; } = new();

    public ProductData? GetProductData(int id) => productMap.GetValueOrDefault(id);

    /// <summary>
    /// Every licence's goods in order, each linked to its licence. Goods listed twice appear twice and belong to the
    /// later licence.
    /// </summary>
    public List<ProductData> GetAllProducts()
    {
        List<ProductData> all = [];
        foreach (ProductLicenseData license in LicensedProducts)
        {
            foreach (ProductData product in license.LicensedProducts)
            {
                product.ProductLicense = license;
                all.Add(product);
            }
        }
        return all;
    }

    public List<ProductData> LoadAllProducts() => GetAllProducts();

    /// <summary>A new object of the goods, which knows what it is.</summary>
    public ShopProduct SpawnProduct(ProductData baseProduct)
    {
        ShopProduct product = baseProduct.ProductPrefab?.Instantiate() switch
        {
            Node node => node.Require<ShopProduct>(),
            Component component => component.Node.Require<ShopProduct>(),
            _ => throw new InvalidOperationException(
                $"Product {baseProduct.ProductId} has no template \"{baseProduct.productPrefabName}\"."
            ),
        };
        product.ProductData = baseProduct;
        return product;
    }

    /// <summary>Records a licence as owned, which writes the save.</summary>
    public void UnlockLicense(ProductLicenseData pd)
    {
        pd.SetUnlocked();
        OnNewLicenseBought.Raise(pd);
    }

    /// <summary>Whether the licence is for sale to the player now: not yet owned, and their level high enough.</summary>
    public bool CanBuyLicense(ProductLicenseData pd) => !pd.IsUnlocked() && pd.HasEnoughLevel();

    /// <summary>Buys a licence at its price, if the player may and can pay; the money and the licence are saved together.</summary>
    public bool BuyLicense(ProductLicenseData pd)
    {
        if (!CanBuyLicense(pd) || !DataSaver.Instance.HasEnoughMoney(pd.GetPrice()))
            return false;
        using (DataSaver.Instance.AsOneSave())
        {
            GameManager.Instance.DecreaseDollars(pd.GetPrice());
            UnlockLicense(pd);
        }
        return true;
    }

    public void InitCart() => cart = new StoreCart();

    public StoreCart? GetStoreCart() => cart;

    public bool CanBuyCurrentCart() => cart is not null && cart.GetPrice() <= DataSaver.Instance.GetDollars();

    /// <summary>Pays for the cart and turns it into orders; the money and the orders are saved together.</summary>
    public void BuyCurrentCart()
    {
        if (cart is null)
            return;
        using (DataSaver.Instance.AsOneSave())
        {
            GameManager.Instance.DecreaseDollars(cart.GetPrice());
            cart.ConfirmNewOrders();
        }
        OnStoreCartBought.Raise();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (ProductLicenseData license in LicensedProducts)
        {
            foreach (ProductData product in license.LicensedProducts)
                productMap.TryAdd(product.ProductId, product);
        }
    }
}
