using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.PaidServices;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.Services.Ads;
using Glimmerhaven.Game.Services.Analytics;
using Glimmerhaven.Game.Services.Gdpr;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Missions;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Game.Core.Startup;

/// <summary>
/// Starts the game once both the save and the player's consent are in, and owns what the player earns and pays.
/// </summary>
internal sealed partial class GameManager : Singleton<GameManager>
{
    private const int TargetFrameRate = 60;

    internal required GameDataSO _gameData;
    internal required MainUIManager mainUIManager;
    internal required Modifier _cashGainedModifier;
    internal required Modifier _starsGainedModifier;

    /// <summary>Raised on the first run, as soon as the save is loaded.</summary>
    internal Action? _onFirstGameSetUp;

    /// <summary>Raised by the till after each sale; the tutorial's till step counts it.</summary>
    public Signal OnCheckoutDone { get; } = new();

    /// <summary>Raised with the analytics and advertising consents when the consent screen reopened from the options closes.</summary>
    public Signal<bool, bool> OnAnalyticsAdsConsentChanged { get; } = new();

    public bool GDPRCompleted { get; private set; }

    /// <summary>True until the game has been started; it starts once only.</summary>
    public bool ShouldStart { get; private set; } = true;

    public MainUIManager MainUIManager => mainUIManager;

    private static DataSaver Saver => DataSaver.Instance;

    public GameDataSO GetGameData() => _gameData;

    /// <summary>Called by the consent screen once all answers are in.</summary>
    public void OnGDPRDone()
    {
        Log.Info($"GDPR DONE!{Clock.Now}");
        // The services start once: a second start would hear of every reward twice.
        if (!GDPRCompleted)
            InitServices();
        GDPRCompleted = true;
        if (Saver.IsDataLoaded())
            OnInitializationDone();
    }

    /// <summary>Starts the game, once, on the first call that finds consent given and the save loaded.</summary>
    public void OnInitializationDone()
    {
        Log.Info("AAAA OnInitializationDone() in GameManager");
        if (GDPRCompleted && Saver.IsDataLoaded() && ShouldStart)
        {
            ShouldStart = false;
            Log.Info("BBBB Try AnalyticsManager.ReportCV in GameManager");
            if (Saver.GetGameRuns() != 0)
            {
                Log.Info("CCCC Game runs != 0");
                AnalyticsManager.ReportCV(1, false);
                HandleGameStarted();
            }
            else
            {
                Log.Info("CCCC Game runs == 0");
                AnalyticsManager.ReportCV(0, false);
                AnalyticsManager.ReportCV(1, false);
                ShowTutorial();
            }
        }
        Log.Info("DDDDDD After OnInitializationDone() in GameManager");
    }

    /// <summary>Opens the consent screen again from the options, and reports the answers when it closes.</summary>
    public void ShowGDPRFromOptions()
    {
        GDPRMain.SetOnFilledConsentsAction(OnGDPRChanged);
        GDPRMain.EnableGdprPanel();
    }

    public void OnGDPRChanged() =>
        OnAnalyticsAdsConsentChanged.Raise(GDPRMain.IsAnalyticsConsent(), GDPRMain.IsAdvertisementConsent());

    /// <summary>Called when the controls tutorial closes; on the first run the welcome follows, once.</summary>
    public void FinishGameSetup()
    {
        bool isFirstRun = Saver.GetGameRuns() == 0;
        HandleGameStarted();
        if (isFirstRun)
            StartRoutine(WelcomeOnceClear());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        World.Screen.TargetFrameRate = TargetFrameRate;
        GDPRMain.SetOnFilledConsentsAction(OnGDPRDone);
    }

    protected override void OnFirstFrame() => InitGame();

    protected override void OnDestroy() => GameTimeManager.e_OnDayStateChanged.Remove(OnDayStateChanged);

    protected override void OnApplicationFocus(bool focus)
    {
        if (focus)
            UpdateTimePassed();
        else
            SaveOnExit();
    }

    /// <summary>Starts analytics and advertising, each with the player's own answer for it.</summary>
    private void InitServices()
    {
        AnalyticsManager.InstanceIfAlive?.Initialize(GDPRMain.IsAnalyticsConsent());
        if (AdvertisingManager.InstanceIfAlive is not { } ads)
            return;
        ads.OnRewardedShown.Add(OnRewardedSuccess);
        ads.OnRewardedFailure.Add(OnRewardedFailed);
        ads.InitAds(GDPRMain.IsAdvertisementConsent());
    }

    private void InitGame()
    {
        GameTimeManager.e_OnDayStateChanged.Add(OnDayStateChanged);
        // Every manager subscribed when it was created, so the game applies its part of the save last.
        DataSaver.OnDataLoaded.Add(OnDataLoaded);
        Saver.LoadData(false);
    }

    private void OnDataLoaded()
    {
        StartRoutine(ScheduledInitGame());
        if (Saver.GetGameRuns() == 0)
            _onFirstGameSetUp?.Invoke();
    }

    private IEnumerator<Wait> ScheduledInitGame()
    {
        Log.Info($"Before localization laod {Clock.Now}");
        yield return Wait.Until(() => World.Strings.IsReady);
        Log.Info($"After localization laod {Clock.Now}");
        InitData();
        UpdateUI();
    }

    /// <summary>
    /// Builds the store from the save: the catalogue first, then the building's size before the units that stand in it,
    /// the boxes, and the orders, which the time away then moves on; the paid services that still run act on all that.
    /// </summary>
    private void InitData()
    {
        ProductManager.InstanceIfAlive?.GetAllProducts();
        mainUIManager.ShopScreen.InitServices(StoreServicesManager.InstanceIfAlive?.Services ?? []);
        Environment.InstanceIfAlive?.Supermarket?.UpdateSize(true, false);
        FurnitureManager.InstanceIfAlive?.SpawnLoadedShelves();
        Environment.InstanceIfAlive?.LoadCardboxes();
        OrdersManager.InstanceIfAlive?.InitOrders();
        UpdateTimePassed();
        StoreServicesManager.InstanceIfAlive?.Init();
    }

    private void UpdateUI()
    {
        UpdateDollars();
        UpdatePremium();
        OnInitializationDone();
    }

    /// <summary>The welcome waits for the first mission's title card, which would cover it.</summary>
    private IEnumerator<Wait> WelcomeOnceClear()
    {
        yield return Wait.Until(() => UIController.RegisteredController?.IsShown(typeof(UIMissionStartScreen)) != true);
        ShowWelcomeMessage();
    }

    private void ShowTutorial()
    {
        ShowInGame();
        mainUIManager.ControlsTutorialScreen.Show();
    }

    private void HandleGameStarted()
    {
        Saver.IncreaseGameRuns();
        ShowInGame();
        CheckShowMoreProductsInfo(true);
    }
}
