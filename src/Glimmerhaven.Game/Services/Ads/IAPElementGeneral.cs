using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Localization;

namespace Glimmerhaven.Game.Services.Ads;

/// <summary>An offer of the shop's bank: a button, priced as free, that plays a rewarded video of its kind.</summary>
internal class IAPElementGeneral : Component
{
    public const string FreeKey = "UI_FREE";

    /// <summary>What the label says before the texts are in.</summary>
    private const string FreeText = "FREE";

    internal required Label Price;

    /// <summary>Whether the offer is a rewarded video, as every offer of the bank is.</summary>
    internal bool isVideo = true;

    internal required RewardedType VideoType;

    private string freeString = FreeText;

    public virtual void Init() => UpdateLabels(true);

    public virtual void UpdateLabels(bool setPrice)
    {
        if (setPrice)
            Price.Text = FreeText;
    }

    public virtual void LocaleChanged(Locale locale) => LoadFreeString();

    /// <summary>What the video adds; an offer of no amount of its own gives one.</summary>
    public virtual int GetAdditionalAmount() => 1;

    /// <summary>The offer's button: plays the video, whose completion grants the offer.</summary>
    public virtual void PerformPurchase()
    {
        Sfx.Play(SoundNames.UIClick, ChannelNames.UI);
        AdvertisingManager.InstanceIfAlive?.ShowReawardedVideo(VideoType, GetAdditionalAmount());
    }

    protected override void OnCreate() => Init();

    protected override void OnEnable()
    {
        World.Strings.LocaleChanged.Add(LocaleChanged);
        LoadFreeString();
    }

    protected override void OnDisable() => World.Strings.LocaleChanged.Remove(LocaleChanged);

    private void LoadFreeString()
    {
        freeString = LocalizationManager.GetLocalizedString(FreeKey);
        Price.Text = LocalizationManager.HasRTLEnabled() ? LocalizationManager.Reverse(freeString) : freeString;
    }
}
