using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Store.Checkout;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.Store.Shelving;

namespace Glimmerhaven.Game.Store.Boxes;

/// <summary>A box of goods, which the player opens and empties onto shelves one unit at a time.</summary>
internal sealed class Cardbox : CardboxGeneral, ICanInteractWithOthers
{
    /// <summary>Goods jump least from a box held this high, in metres.</summary>
    private const float HighestHold = 1.2f;

    private const string Refusal = "<color=white>";

    private readonly List<ShopProduct> products = [];
    private ProductData? prod;

    public IReadOnlyList<ShopProduct> Products => products;

    /// <summary>Fills the spots in order; goods beyond the last spot stay out.</summary>
    public override void Init(GeneralProduct pr, int number)
    {
        base.Init(pr, number);
        prod = (ProductData)pr;
        for (int i = 0; i < number && i < spots.Length; i++)
        {
            ShopProduct product = ProductManager.Instance.SpawnProduct(prod);
            product.Node.SetPose(spots[i].Position, spots[0].Rotation);
            product.Node.SetParent(spots[i], keepWorldPose: true);
            products.Add(product);
        }
    }

    public override int GetProductsNumber() => products.Count;

    public override GeneralProduct? GetProductData() => prod;

    public override bool HasProducts() => products.Count > 0;

    public override string? GetInfo(InteractionSystem context)
    {
        if (!HasProducts())
            return LocalizationManager.GetLocalizedString("HINT_THROW_THE_BOX_TO_TRASH");
        if (!IsOpened())
            return LocalizationManager.GetLocalizedString("HINT_OPEN_THE_BOX");
        return products[0].ProductData.GetDestinationLabel();
    }

    /// <summary>Sends the next unit of goods onto the shelf, if it has room.</summary>
    public void PlaceItem(Shelf shelf)
    {
        if (products is not [var first, ..] || shelf.GetNextSpot(first.ProductData) is not { } spot)
            return;
        shelf.AddProduct(first, save: true);
        float jump = MathF.Max(0, (HighestHold - Node.Position.Y) * 0.5f) + shelf.GetJumpHeight();
        first.PlaceOnSpot(spot, jump, immediate: false);
        products.RemoveAt(0);
    }

    /// <summary>Why the next unit cannot go onto the shelf, in the player's language; none when it can.</summary>
    public string? GetCanPlaceInfo(Shelf shelf)
    {
        if (products is not [var first, ..])
            return LocalizationManager.GetLocalizedString("HINT_NO_MORE_PRODUCTS");
        if (shelf.GetNextSpot(first.ProductData) is null)
            return Refusal + LocalizationManager.GetLocalizedString("HINT_NO_MORE_SPACE");
        if (shelf.CanPlaceProduct(first))
            return null;
        if (!shelf.HasProducts())
            return Refusal
                + LocalizationManager.GetLocalizedString("HINT_CANNOT_PLACE", StorageName(first.ProductData));
        return Refusal + LocalizationManager.GetLocalizedString("HINT_MUST_BE_SAME");
    }

    public bool CanInteractWith(Interactable other) => other is Shelf;

    public void HandleInteractionOn(Interactable other)
    {
        if (other is not Shelf shelf || !IsOpened() || GetCanPlaceInfo(shelf) is not null)
            return;
        PlaceItem(shelf);
        // A tap stocks, not an action button, so the tutorial hears of it here.
        InteractionSystem.InstanceIfAlive?.OnActionDone.Raise(ActionType.PUT_ON);
        // The hint moves on with the shelf, to the refusal once it is full.
        InteractionSystem.InstanceIfAlive?.ForceRefresh();
    }

    public string GetInteractionInfoKey(Interactable other) => "";

    /// <summary>Aimed at a shelf, an open box says why it cannot stock it, or else where its goods go.</summary>
    public string? GetInteractionInfo(Interactable other) =>
        other is Shelf shelf && IsOpened() && HasProducts()
            ? GetCanPlaceInfo(shelf) ?? GetInfo(InteractionSystem.Instance)
            : GetInfo(InteractionSystem.Instance);

    public float GetInteractionMaxDistance(Interactable other) =>
        InteractionSystem.InstanceIfAlive?.InteractionDistanceDefault ?? 3;

    private static string StorageName(ProductData product) =>
        FurnitureManager.Instance.GetFurnitureByType(product.StorageType, reverse: true) is { } unit
            ? LocalizationManager.GetLocalizedString(unit.GetName())
            : product.StorageType.ToString();
}
