using Glimmerhaven.Game.Store.Boxes;

namespace Glimmerhaven.Game.Store.Products;

/// <summary>
/// Something the store buys wholesale and has delivered in boxes: goods, a licence to sell them, or a shelving unit.
/// </summary>
internal abstract class GeneralProduct : IBuyable
{
    public const string PrefabsPath = "_Prefabs/";
    public const string SpritesPath = "_Sprites/";

    /// <summary>Unique among products of its kind; goods, licences and furniture each count on their own.</summary>
    internal required int productId;

    /// <summary>The box it is delivered in; a licence has none.</summary>
    internal ITemplate<CardboxGeneral>? cardboxPrefab;

    /// <summary>The name of its model's template among the resources.</summary>
    internal string productPrefabName = "";

    /// <summary>The name of its icon among the resources.</summary>
    internal string spritePathName = "";

    /// <summary>The wholesale price of one unit, in dollars.</summary>
    internal float unitPrice = 0.99f;

    /// <summary>Units in a delivered box.</summary>
    internal int boxNumber = 12;

    private ITemplate<SceneObject>? loadedPrefab;
    private Texture? productSprite;

    public int ProductId => productId;

    public ITemplate<CardboxGeneral>? CardboxPrefab => cardboxPrefab;

    public int AmountInBox => boxNumber;

    /// <summary>The model's template, looked for again on each request until it is found.</summary>
    public ITemplate<SceneObject>? ProductPrefab =>
        loadedPrefab ??= Resources.Current.Load<ITemplate<SceneObject>>(PrefabsPath + productPrefabName);

    public Texture? ProductSprite => productSprite ??= Resources.Current.Load<Texture>(SpritesPath + spritePathName);

    public virtual float GetPrice() => unitPrice;

    public virtual bool IsUnlocked() => true;

    public abstract string GetName();

    public float GetBoxPrice() => unitPrice * boxNumber;
}
