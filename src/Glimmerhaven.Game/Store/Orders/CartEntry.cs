using System.Text.Json;
using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Store.Orders;

/// <summary>A line of the cart and, once bought, a pending order: so many boxes of one product and the time until they come.</summary>
internal sealed class CartEntry : TypedValue
{
    public CartEntry(GeneralProduct p, int am)
    {
        product = p;
        amount = am;
        productType = p is ProductData ? ProductType.StoreProduct : ProductType.Furniture;
        productId = p.productId;
    }

    private CartEntry(ProductType type, int id, float remaining, int am)
    {
        productType = type;
        productId = id;
        remainingOrderTime = remaining;
        amount = am;
    }

    private readonly ProductType productType;
    private readonly int productId;
    private float remainingOrderTime;
    private int amount;

    /// <summary>Not saved: found again from the type and id after loading.</summary>
    private GeneralProduct? product;

    public int Amount => amount;

    public ProductType ProductType => productType;

    public int ProductId => productId;

    /// <summary>None for a loaded order whose product no longer exists.</summary>
    public GeneralProduct? Product => product;

    /// <summary>Seconds until delivery; 0 once due.</summary>
    public float RemainingOrderTime => remainingOrderTime;

    public static CartEntry Read(JsonElement json) =>
        new(
            (ProductType)json.GetProperty(nameof(productType)).GetInt32(),
            json.GetProperty(nameof(productId)).GetInt32(),
            json.GetProperty(nameof(remainingOrderTime)).GetSingle(),
            json.GetProperty(nameof(amount)).GetInt32()
        );

    /// <summary>Finds the product again by its type and id.</summary>
    public void SetProduct() =>
        product =
            productType == ProductType.Furniture
                ? FurnitureManager.Instance.GetFurnitureDataById(productId)
                : ProductManager.Instance.GetProductData(productId);

    /// <summary>In dollars.</summary>
    public float GetPrice() => (product?.GetBoxPrice() ?? 0) * amount;

    public void Increase(int am) => amount += am;

    /// <summary>Counts down, not below 0. True when the time has run out.</summary>
    public bool DecreaseTime(float time)
    {
        float left = remainingOrderTime - time;
        remainingOrderTime = Math.Max(0, left);
        return left <= 0;
    }

    public void SetOrderTime(float time) => remainingOrderTime = time;

    public override void WriteFields(Utf8JsonWriter writer)
    {
        writer.WriteNumber(nameof(productType), (int)productType);
        writer.WriteNumber(nameof(productId), productId);
        writer.WriteNumber(nameof(remainingOrderTime), remainingOrderTime);
        writer.WriteNumber(nameof(amount), amount);
    }
}
