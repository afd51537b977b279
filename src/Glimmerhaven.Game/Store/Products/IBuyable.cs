namespace Glimmerhaven.Game.Store.Products;

/// <summary>Something the catalogue sells: goods, a licence, a shelving unit or a section of the store.</summary>
internal interface IBuyable
{
    /// <summary>In dollars.</summary>
    float GetPrice();

    bool IsUnlocked();

    string GetName();
}
