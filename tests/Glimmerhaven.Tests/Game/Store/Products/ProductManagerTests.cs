/*
 * Checks how goods are looked up through the licences that list them, and how their models are
 * found and spawned. Goods builds bare product data for both tests, which pass their own licences
 * to a fresh ProductManager.
 */
using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Tests.Game.Store.Products;

public sealed class ProductManagerTests : WorldTest
{
    private static ProductData Goods(int id, string model = "") =>
        new()
        {
            productId = id,
            productPrefabName = model,
            productClass = new ProductClassData(),
            productProducer = new ProductProducerData(),
        };

    [Fact]
    public void Goods_on_two_licences_are_found_as_the_earlier_ones_and_listed_by_both_belonging_to_the_later()
    {
        ProductData first = Goods(5);
        // Has the same id as the first but is another object, while the shared goods are one
        // object on both licences. This tells a lookup by id from one by reference.
        ProductData twin = Goods(5);
        ProductData shared = Goods(6);
        ProductLicenseData early = new() { productId = 0, licensedProducts = [first, shared] };
        ProductLicenseData late = new() { productId = 1, licensedProducts = [twin, shared] };
        ProductManager manager = Spawn(new ProductManager { LicensedProducts = [early, late] });

        Assert.Same(first, manager.GetProductData(5));
        Assert.Null(manager.GetProductData(7));
        Assert.Equal([first, shared, twin, shared], manager.GetAllProducts());
        Assert.Same(late, shared.ProductLicense);
        // Goods that are on no licence count as unlocked.
        Assert.True(Goods(8).IsUnlocked());
    }

    [Fact]
    public void A_model_that_is_missing_is_looked_for_again_on_the_next_request()
    {
        ProductData soap = Goods(1, "Soap");
        Assert.Null(soap.ProductPrefab);

        Template<ShopProduct> model = new("Soap", node => node.Add(new ShopProduct()));
        // The request above found nothing. That result must not be remembered, or the model added
        // now would stay unseen.
        Resources.Current.Add<ITemplate<SceneObject>>("_Prefabs/Soap", () => model);
        Assert.Same(model, soap.ProductPrefab);

        ShopProduct made = Spawn(new ProductManager { LicensedProducts = [] }).SpawnProduct(soap);
        Assert.Same(soap, made.ProductData);
        RunFrames();
        Assert.False(made.CanInteract);
    }
}
