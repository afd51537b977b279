using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Store.Shelving;

/// <summary>
/// One shelf of a unit. It holds goods of one product on the spots of that product's arrangement, with a price label
/// while it holds any. A long press on it with empty hands moves its unit.
/// </summary>
internal sealed class Shelf : Interactable
{
    /// <summary>From this step of the store's tutorial on, a shelf tells that a long press moves its unit.</summary>
    private const int LongClickHintTutorialStep = 11;

    /// <summary>The first is the arrangement for goods that have none of their own here.</summary>
    internal required List<ShelfPlacing> ShelfPlacings;

    internal required Node productPricePosition;

    private readonly List<ShopProduct> products = [];
    private IReadOnlyList<Node> productSpots = [];
    private ProductData? currentProductType;
    private PriceLabel? priceLabel;
    private Cupboard? cupboard;

    public ProductData? CurrentProductData => currentProductType;

    public ProductData? CurrentProductType => currentProductType;

    public IReadOnlyList<ShopProduct> Products => products;

    public PriceLabel? PriceLabel => priceLabel;

    public Cupboard Cupboard => cupboard ?? throw new InvalidOperationException($"{Node.Path} stands in no unit.");

    public override void OnInteractionAction(InteractionSystem context)
    {
        Log.Info($"Checking LONG CLICK {Clock.Now}");
        StartLongClickCheck();
    }

    public override ActionData? GetDefaultAction(InteractionSystem context) =>
        context.GetAction(CheckCanPlaceProducts(context) ? defaultAction : ActionType.MOVE);

    public override bool SupportsLongClick() => true;

    public override void HandleLongClick()
    {
        Log.Info($"HANDLING LONG CLICK {Clock.Now}");
        InteractionSystem.Instance.HandleLongClicked(Cupboard);
    }

    public override bool ShouldDisplayLongClickInteractionHint() =>
        DataSaver.Instance.GetTutorialStep() > LongClickHintTutorialStep;

    /// <summary>Whether the player holds an open box with goods left in it.</summary>
    public bool CheckCanPlaceProducts(InteractionSystem context) =>
        context.GetGrabbedObject() is Cardbox box && box.IsOpened() && box.HasProducts();

    public bool HasProducts() => products.Count > 0;

    /// <summary>Whether customers would take goods from here at the player's price.</summary>
    public bool HasProductsToBuy() => HasProducts() && currentProductType?.HasAvailablePrice() == true;

    /// <summary>Whether the goods belong in this kind of unit and the shelf is empty or holds the same.</summary>
    public bool CanPlaceProduct(ShopProduct sp) =>
        sp.ProductData.StorageType == Cupboard.GetStoredType()
        && (products.Count == 0 || currentProductType == sp.ProductData);

    /// <summary>Where the next unit of these goods would stand; none on a full shelf.</summary>
    public Node? GetNextSpot(ProductData pd)
    {
        if (products.Count == 0)
            DetermineSpots(pd.ShelfPlacingType);
        return products.Count < productSpots.Count ? productSpots[products.Count] : null;
    }

    public void DetermineSpots(ShelfPlacingType type) =>
        productSpots = (ShelfPlacings.Find(placing => placing.PlacingType == type) ?? ShelfPlacings[0]).spots;

    /// <summary>Takes a unit of goods; with <paramref name="save"/> the player is stocking, and the unit is saved.</summary>
    public void AddProduct(ShopProduct sp, bool save)
    {
        if (products.Count == 0)
        {
            currentProductType = sp.ProductData;
            DetermineSpots(currentProductType.ShelfPlacingType);
            ShowPrice(currentProductType);
            // The player is holding a box, and a label would catch the aim meant for the shelf.
            if (save)
                priceLabel?.SetColliderEnabled(false);
        }
        products.Add(sp);
        if (save)
            Cupboard.SaveData(false);
    }

    /// <summary>Gives up the last unit; the label goes with the last of the goods.</summary>
    public ShopProduct? RemoveLastProduct()
    {
        if (products.Count == 0)
            return null;
        ShopProduct last = products[^1];
        products.RemoveAt(products.Count - 1);
        if (products.Count == 0)
        {
            if (priceLabel is not null && currentProductType is not null)
            {
                Environment.InstanceIfAlive?.RemovePriceLabel(currentProductType, priceLabel);
                priceLabel.Node.Destroy();
            }
            priceLabel = null;
            currentProductType = null;
        }
        Cupboard.SaveData(false);
        return last;
    }

    public void ShowPrice(ProductData pd)
    {
        if (priceLabel is null)
        {
            priceLabel = Environment.Instance.CreatePrice();
            priceLabel.Node.SetParent(productPricePosition, keepWorldPose: false);
            priceLabel.Node.LocalPosition = Vector3.Zero;
            priceLabel.Node.LocalRotation = Quaternion.Identity;
            priceLabel.Init(this);
            Environment.Instance.AddPriceLabel(pd, priceLabel);
        }
        if (!priceLabel.Node.IsActiveSelf)
            priceLabel.Node.SetActive(true);
        priceLabel.UpdatePrice(pd.MyStorePrice);
    }

    /// <summary>Stocks the shelf at once, as the save left it, without saving.</summary>
    public void SpawnInitialProducts(ProductData pd, int num)
    {
        DetermineSpots(pd.ShelfPlacingType);
        if (num > productSpots.Count - products.Count)
        {
            Log.Error($"{Node.Path} has room for {productSpots.Count - products.Count} of {pd.ProductId}, not {num}.");
            num = productSpots.Count - products.Count;
        }
        for (int i = 0; i < num; i++)
        {
            ShopProduct product = ProductManager.Instance.SpawnProduct(pd);
            product.PlaceOnSpot(productSpots[products.Count], 0, immediate: true);
            AddProduct(product, save: false);
        }
    }

    public float GetJumpHeight() => Cupboard.GetJumpHeight();

    protected override void OnCreate() => cupboard = Node.GetInParents<Cupboard>();
}
