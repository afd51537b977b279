namespace Glimmerhaven.Game.Missions.Hideout;

/// <summary>A piece of furnishing that the player can buy for the hideout and choose for its category.</summary>
internal abstract class HideoutElementSO
{
    /// <summary>The element's identity in the save.</summary>
    internal required string ElementID;
    internal HideoutElementType Category;
    internal required string NameKey;
    internal Texture? Icon;
    internal PriceType PriceType;
    internal int Price;

    public abstract string GetDescription();

    /// <summary>Puts the element into the hideout, as it is chosen and again on every load.</summary>
    public abstract void OnSelect(HideoutManager hideoutManager);
}
