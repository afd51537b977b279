using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Saving;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>A card of an item that, once owned, is chosen from among its kind: a tool, a car or a piece of furnishing.</summary>
internal abstract class ShopSelectableCard : ShopCard
{
    /// <summary>Shown while the item is the one in use.</summary>
    internal required Node _inUseMarker;

    /// <summary>Shown while the item is owned but another is in use.</summary>
    internal required Node _selectButton;

    public override void UpdateStatus(bool owned, bool selected, bool locked)
    {
        base.UpdateStatus(owned, selected, locked);
        _inUseMarker.SetActive(selected);
        _selectButton.SetActive(owned && !selected);
    }

    public void OnSelectButtonClicked()
    {
        Sfx.Play(SoundNames.UIClick2, ChannelNames.UI, force: true);
        using (DataSaver.Instance.AsOneSave())
        {
            if (Select())
                refresh?.Invoke();
        }
    }

    /// <summary>Puts the owned item to use at its owner; false when the owner refuses.</summary>
    protected abstract bool Select();

    protected override void Bought()
    {
        Select();
        refresh?.Invoke();
    }
}
