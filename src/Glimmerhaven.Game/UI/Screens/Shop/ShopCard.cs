using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Progression;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>
/// A card of the shop, whatever it sells: the item's picture, name, description, price and the level it needs, and
/// the buttons to buy it and to use it. What is owned, chosen and how it is bought is the item's owner's.
/// </summary>
internal abstract class ShopCard : Component
{
    public const string RequiredLevelKey = "UI_REQUIRED_LEVEL";

    internal required ShopCardFace _face;

    /// <summary>Refreshes every card of the tab after a purchase or a choice.</summary>
    protected Action? refresh;

    private bool _isLocked;

    public bool IsLocked => _isLocked;

    /// <summary>The item's own level; none for an item that is never locked.</summary>
    protected abstract int? RequiredLevel { get; }

    protected abstract Texture? ItemIcon { get; }

    protected abstract string NameKey { get; }

    protected abstract PriceType PriceType { get; }

    protected abstract int Price { get; }

    public abstract bool IsOwned();

    public abstract bool IsSelected();

    /// <summary>Shows the item, and when asked, whether the player owns it, uses it and may have it.</summary>
    public virtual void UpdateVisuals(bool updateStatus)
    {
        if (ItemIcon is { } icon)
            _face.Icon.Texture = icon;
        _face.Name.Text = LocalizationManager.GetLocalizedString(NameKey);
        _face.Description.Text = Description();
        _face.Cost.Text = Price.ToString(CultureInfo.InvariantCulture);
        _face.CostIcon.Texture = PriceType switch
        {
            PriceType.Gold => _face.Look.Dollars,
            PriceType.Premium => _face.Look.Stars,
            _ => throw new NotImplementedException($"No price in {PriceType}."),
        };
        _isLocked = RequiredLevel is { } level && PlayerLevel < level;
        SetRequiredLevelLabel();
        if (updateStatus)
            UpdateStatus(IsOwned(), IsSelected(), _isLocked);
    }

    /// <summary>The background and colours of the item's state, and which of its buttons show.</summary>
    public virtual void UpdateStatus(bool owned, bool selected, bool locked)
    {
        _face.Background.Color =
            owned ? _face.Look.OwnedBackground
            : locked ? _face.Look.LockedBackground
            : _face.Look.PurchasableBackground;
        Color words = owned || locked ? _face.Look.DefaultText : _face.Look.PurchasableText;
        _face.Name.Color = words;
        _face.Description.Color = words;
        _face.BuyElements.SetActive(!owned && !locked);
        _face.PriceTag.SetActive(!owned);
    }

    public void SetRequiredLevelLabel()
    {
        _face.RequiredLevel.Node.SetActive(_isLocked);
        if (!_isLocked || RequiredLevel is not { } level)
            return;
        _face.RequiredLevel.IsRightToLeft = true;
        _face.RequiredLevel.Text =
            $"{LocalizationManager.GetLocalizedString(RequiredLevelKey)}: {level.ToString(CultureInfo.InvariantCulture)}";
    }

    /// <summary>
    /// Buys the item: pays, gives it to the player and puts it to use, all in one save, so that a game killed at any
    /// moment keeps both the money and the item or neither. A second click on an item owned by now does nothing.
    /// </summary>
    public void OnBuyButtonClicked()
    {
        Sfx.Play(SoundNames.UIClick2, ChannelNames.UI, force: true);
        if (IsOwned() || _isLocked)
            return;
        using (DataSaver.Instance.AsOneSave())
        {
            // A failed payment has opened the bank.
            if (!GameManager.Instance.TryPay(Price, PriceType))
                return;
            if (Unlock())
                Bought();
            else
                GameManager.Instance.IncreaseCurrency(Price, PriceType);
        }
    }

    protected static int PlayerLevel => PlayerStatsController.InstanceIfAlive?.Level ?? 1;

    protected abstract string Description();

    /// <summary>Gives the item to the player at its owner; false when the owner refuses.</summary>
    protected abstract bool Unlock();

    /// <summary>What a card does once its item is the player's.</summary>
    protected abstract void Bought();
}
