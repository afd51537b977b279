namespace Glimmerhaven.Game.Store.Products;

/// <summary>A shelving unit for sale, delivered flat in a box; its model's template is the unit itself.</summary>
internal sealed class FurnitureData : GeneralProduct
{
    internal string furnitureName = "Shelf";
    internal StorageType storageType;

    /// <summary>How high, in metres, goods jump on their way onto the unit's shelves.</summary>
    internal float productJumpHeight = 0.1f;

    public StorageType StorageType => storageType;

    public float ProductJumpHeight => productJumpHeight;

    /// <summary>The text key of the unit's name.</summary>
    public override string GetName() => furnitureName;
}
