/*
 * Draws one paid service and carries out its purchase. Setup stores the service, and UpdateVisuals
 * redraws the card from it and the services manager, on enabling, on a language change and when
 * the service stops. A routine takes over the status label while a timed service runs; it is
 * started by the manager's event or on enabling, and stopped by the stop event or on disabling.
 * Buy asks the manager again before it charges, so it does not rely on what the card last showed.
 */
using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.PaidServices;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.UI.Screens.Shop;

/// <summary>
/// A paid service's card: its name, description, level and price, and either the button to buy it or why it cannot be
/// bought now. While the service runs, the card counts its time down in place of the level.
/// </summary>
internal sealed class StoreServiceView : Component
{
    public const string RemainingTimeKey = "UI_SERVICE_REMAINING_TIME";
    public const float DoneMessageSeconds = 3;

    internal static readonly Color _invalidDescriptionDefaultColor = new(216 / 255f, 14 / 255f, 29 / 255f);
    internal static readonly Color _invalidDescriptionUsedColor = new(137 / 255f, 248 / 255f, 141 / 255f);

    /// <summary>A picture that serves for both states is faded while the service cannot be bought.</summary>
    private static readonly Color UnavailablePictureTint = Color.White with { A = 0.75f };

    internal required ShopCardLook _look;
    internal required Image _background;

    /// <summary>Shows the service's picture for whether it can be bought.</summary>
    internal required Image _picture;
    internal required Label _nameText;
    internal required Label _descriptionText;
    internal required Label _requiredLevelText;
    internal required Label _serviceStatusText;
    internal required Label _priceText;
    internal required Image _priceIcon;
    internal required Label _invalidDescriptionText;
    internal required Node _useButton;
    internal required Color _requiredLevelTextColorAvailable;
    internal required Color _requiredLevelTextColorBlocked;

    /// <summary>
    /// Null until Setup runs. Enabling the card before that is harmless, since UpdateVisuals
    /// returns early without a service.
    /// </summary>
    private StoreService? storeService;

    public StoreService? Service => storeService;

    private static StoreServicesManager? Manager => StoreServicesManager.InstanceIfAlive;

    private static string RemainingTimeString => LocalizationManager.GetLocalizedString(RemainingTimeKey);

    public void Setup(StoreService service)
    {
        storeService = service;
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        if (storeService is not { } service || Manager is not { } manager)
            return;
        _nameText.Text = LocalizationManager.GetLocalizedString(service.NameKey);
        _descriptionText.Text = LocalizationManager.GetLocalizedString(service.DescriptionKey);
        // While the service is active both labels are left as the countdown set them, so a redraw,
        // such as after a language change, does not bring the level back over the remaining time.
        if (!manager.IsServiceActive(service))
        {
            _requiredLevelText.Node.SetActive(true);
            _serviceStatusText.Node.SetActive(false);
        }
        _requiredLevelText.Color = service.HasRequiredLevel()
            ? _requiredLevelTextColorAvailable
            : _requiredLevelTextColorBlocked;
        _requiredLevelText.IsRightToLeft = true;
        _requiredLevelText.Text =
            $"{LocalizationManager.GetLocalizedString(ShopCard.RequiredLevelKey)}: "
            + service.RequiredLevel.ToString(CultureInfo.InvariantCulture);
        _priceText.Text = service.Price.ToString(CultureInfo.InvariantCulture);
        // Any other price type leaves the icon as it was.
        if (service.PriceType is PriceType.Gold or PriceType.Premium)
            _priceIcon.Texture = service.PriceType == PriceType.Gold ? _look.Dollars : _look.Stars;

        // This one answer decides background, picture, tint, and whether the button or the reason
        // shows. Buy checks the money separately, so the button does not promise that the player
        // can pay.
        bool runnable = manager.CanRunService(service);
        _background.Color = runnable ? _look.PurchasableBackground : _look.LockedBackground;
        // A service with no unavailable picture falls back to its available one; with neither, the
        // texture stays as it is. The tint below follows runnable alone, so a separate unavailable
        // picture is also drawn at 0.75 alpha.
        if ((runnable ? service.AvailableBG : service.UnavailableBG ?? service.AvailableBG) is { } picture)
            _picture.Texture = picture;
        _picture.Color = runnable ? Color.White : UnavailablePictureTint;
        _useButton.SetActive(runnable);
        _invalidDescriptionText.Node.SetActive(!runnable);
        if (runnable)
            return;
        _invalidDescriptionText.IsRightToLeft = true;
        // A null or empty key means that no reason is given, and clears any text left from an
        // earlier redraw.
        _invalidDescriptionText.Text = service.GetInvalidDescriptionKey() is { Length: > 0 } reason
            ? LocalizationManager.GetLocalizedString(reason)
            : "";
        // The used colour needs both a current level and a use of the service; outside a level the
        // default colour applies even if the service was used.
        bool usedHere =
            QuestManager.InstanceIfAlive?.CurrentLevelInstance is not null && manager.WasServiceUsed(service);
        _invalidDescriptionText.Color = usedHere ? _invalidDescriptionUsedColor : _invalidDescriptionDefaultColor;
    }

    /// <summary>
    /// The buy button: pays and runs the service in one save, so that a game killed at any moment keeps both the money
    /// and the service's work or neither, then says it is done and closes the shop. A second click finds the service
    /// no longer runnable and charges nothing.
    /// </summary>
    public void Buy()
    {
        Sfx.Play(SoundNames.UIClick2, ChannelNames.UI, force: true);
        if (storeService is not { } service)
        {
            Log.Error("Store Service is not set");
            return;
        }
        if (Manager is not { } manager || !manager.CanRunService(service))
        {
            Sfx.Play(SoundNames.UIWrong, ChannelNames.UI);
            return;
        }
        // Checked after CanRunService, so a player short of money is sent to the store only for a
        // service that could run now.
        if (!service.CanAfford())
        {
            Sfx.Play(SoundNames.UIWrong, ChannelNames.UI);
            GameManager.Instance.ShowIAPStore();
            return;
        }
        Sfx.Play(SoundNames.UIClick, ChannelNames.UI);
        using (DataSaver.Instance.AsOneSave())
        {
            service.ConsumePriceCurrency();
            manager.RunService(service);
        }
        // An empty key means the service finishes without a message.
        if (service.DoneKey.Length > 0)
            GameManager.Instance.MainUIManager.EnqueueMessage(
                LocalizationManager.GetLocalizedString(service.DoneKey),
                DoneMessageSeconds
            );
        GameManager.Instance.MainUIManager.ShopScreen.Close();
    }

    /// <summary>
    /// Disabling stopped the routine and dropped the events, so a service may have started or
    /// stopped unseen. The card is therefore redrawn, and the countdown begun again if the service
    /// is active.
    /// </summary>
    protected override void OnEnable()
    {
        LocalizationManager.LanguageDidChanged.Add(UpdateVisuals);
        UpdateVisuals();
        if (Manager is { } manager)
        {
            manager.ServiceDidStarted.Add(OnServiceStarted);
            manager.ServiceDidStopped.Add(OnServiceStopped);
            if (storeService is { } service && manager.IsServiceActive(service))
                StartRoutine(ShowRemainingTime());
        }
    }

    /// <summary>
    /// Undoes each subscription of OnEnable, so that enabling again does not add the handlers
    /// twice. The manager may already be gone, hence the null checks.
    /// </summary>
    protected override void OnDisable()
    {
        LocalizationManager.LanguageDidChanged.Remove(UpdateVisuals);
        Manager?.ServiceDidStarted.Remove(OnServiceStarted);
        Manager?.ServiceDidStopped.Remove(OnServiceStopped);
        StopRoutines();
    }

    /// <summary>
    /// The manager announces each service to all enabled cards, so each picks out its own, and only
    /// a timed one has a countdown to show.
    /// </summary>
    private void OnServiceStarted(StoreService service)
    {
        if (service == storeService && service.ServiceType == StoreServiceType.TimeBasedService)
            StartRoutine(ShowRemainingTime());
    }

    private void OnServiceStopped(StoreService service)
    {
        if (service != storeService)
            return;
        // The countdown stops before the redraw, which brings the level label back once the
        // manager no longer reports the service as active.
        StopRoutines();
        UpdateVisuals();
    }

    private IEnumerator<Wait> ShowRemainingTime()
    {
        _requiredLevelText.Node.SetActive(false);
        _serviceStatusText.Node.SetActive(true);
        _serviceStatusText.IsRightToLeft = true;
        // Service, manager and format text are read again each frame, so a language change shows
        // at once and the loop ends if the manager goes away. Running out of time does not end it;
        // OnServiceStopped does.
        while (storeService is { } service && Manager is { } manager)
        {
            string left = manager.GetServiceTimeLeft(service).ToLocalizedString();
            _serviceStatusText.Text = string.Format(CultureInfo.InvariantCulture, RemainingTimeString, left);
            yield return Wait.NextFrame;
        }
    }
}
