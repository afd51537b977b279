using System.Globalization;
using Glimmerhaven.Game.Services.Ombrix.Ads;
using Glimmerhaven.Game.Services.Ombrix.Ads.Networks;
using Glimmerhaven.Game.Services.Ombrix.Config;
using Glimmerhaven.Game.Services.Ombrix.Content;
using Glimmerhaven.Game.Services.Ombrix.CrossPromo;
using Glimmerhaven.Game.Services.Ombrix.Utilities;

namespace Glimmerhaven.Game.Services.Ombrix;

/// <summary>
/// The front of the services library. <see cref="Initialize"/> fetches the remote configuration; when that attempt
/// ends, the ad networks, the content and the cross promotion are built from it, the ads manager sets itself up,
/// and <see cref="OnInitializationCompleted"/> tells how it went. Without a configuration every metadata query
/// answers with the caller's default and ads take their default path.
/// </summary>
public static class Ombrix
{
    private static readonly WorldLocal<Configuration?> _configuration = new(() => null);
    private static readonly WorldLocal<AdsNetworksSystem?> _adsNetworksSystem = new(() => null);
    private static readonly WorldLocal<ContentManager?> _contentManager = new(() => null);
    private static readonly WorldLocal<CrossPromoManager?> _crossPromoManager = new(() => null);
    private static readonly WorldLocal<bool> _initialized = new(() => false);
    private static readonly WorldLocal<bool> _debugMode = new(() => false);
    private static readonly WorldLocal<OmbrixDataDownloader?> _dataDownloader = new(() => null);
    private static readonly WorldLocal<OmbrixHelper?> _helper = new(() => null);
    private static readonly WorldLocal<Action<bool>?> _onInitializationCompleted = new(() => null);
    private static readonly WorldLocal<Action?> _onContentDownloaded = new(() => null);
    private static readonly WorldLocal<Action?> _onCrossPromoReady = new(() => null);

    /// <summary>Raised once per configuration result: true after a configuration parsed.</summary>
    public static event Action<bool> OnInitializationCompleted
    {
        add => _onInitializationCompleted.Value += value;
        remove => _onInitializationCompleted.Value -= value;
    }

    /// <summary>Raised each time the content has finished downloading.</summary>
    public static event Action OnContentDownloaded
    {
        add => _onContentDownloaded.Value += value;
        remove => _onContentDownloaded.Value -= value;
    }

    /// <summary>Raised each time the cross promotion has chosen its promotion, or found none.</summary>
    public static event Action OnCrossPromoReady
    {
        add => _onCrossPromoReady.Value += value;
        remove => _onCrossPromoReady.Value -= value;
    }

    /// <summary>True once a configuration has parsed; never set back.</summary>
    public static bool Initialized => _initialized.Value;

    /// <summary>Whether content comes from the test server.</summary>
    public static bool DebugMode => _debugMode.Value;

    public static bool EnableInfoLogs
    {
        get => Logger.EnableInfos;
        set => Logger.EnableInfos = value;
    }

    public static bool EnableErrorLogs
    {
        get => Logger.EnableErrors;
        set => Logger.EnableErrors = value;
    }

    /// <summary>The configuration's application key: empty before any result, none after a failed one.</summary>
    public static string? AppKey => _configuration.Value is { } configuration ? configuration.ApplicationKey : "";

    /// <summary>The shared download component, made on first use and again if it was destroyed.</summary>
    public static OmbrixDataDownloader DataDownloader => KeptAlive.Component(_dataDownloader, "[OmbrixDataDownloader]");

    /// <summary>The library's empty component on a node of its own, made on first use.</summary>
    public static OmbrixHelper Helper => KeptAlive.Component(_helper, "[OmbrixHelper]");

    public static IReadOnlyList<SupportedAdsType> SupportedAdsTypes =>
        _adsNetworksSystem.Value?.SupportedAdsTypes ?? [];

    public static IReadOnlyList<SupportedAdsNetwork> SupportedAdsNetworks =>
        _adsNetworksSystem.Value?.SupportedAdsNetworks ?? [];

    public static bool IsContentManagerReady => _contentManager.Value is not null;

    public static bool CrossPromoInitialized => _crossPromoManager.Value is { Ready: true };

    /// <summary>
    /// Starts fetching the configuration of an application; in debug mode <paramref name="appKey"/> is itself the
    /// address of the file. Once per run.
    /// </summary>
    public static void Initialize(string appKey, bool debugMode)
    {
        _debugMode.Value = debugMode;
        ConfigurationDownloader.OnDownloadConfigCompleted += OnDownloadConfigCompleted;
        if (debugMode)
            ConfigurationDownloader.DownloadFromUrl(appKey);
        else
            ConfigurationDownloader.Download(appKey);
    }

    public static bool HasMetadataKey(string key) => FindMetadata(key) >= 0;

    /// <summary>The value of the first metadata entry with the key; none without one.</summary>
    public static string? GetMetadataValueRaw(string key) =>
        FindMetadata(key) is var index and >= 0 ? _configuration.Value!.Metadata![index].Value : null;

    /// <summary>
    /// A metadata value read as <typeparamref name="T"/> in the invariant way, integers as whole decimal numbers;
    /// the default when the key is absent or the value does not convert.
    /// </summary>
    public static T GetMetadataValue<T>(string key, T defaultValue)
        where T : IParsable<T>
    {
        if (GetMetadataValueRaw(key) is not { } raw)
            return defaultValue;
        try
        {
            if (typeof(T) == typeof(int))
                return (T)(object)int.Parse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            if (typeof(T) == typeof(long))
                return (T)(object)long.Parse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            return T.Parse(raw, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Logger.Error(string.Format("GetMetadataValue converting error: {0}", exception.Message));
            return defaultValue;
        }
    }

    /// <summary>Replaces the first entry with the key, or appends one; nothing without metadata.</summary>
    public static void SetMetadataValue(string key, string value)
    {
        if (_configuration.Value is not { Metadata: { } metadata } configuration)
            return;
        int index = FindMetadata(key);
        if (index >= 0)
            metadata[index] = new MetadataEntry(key, value);
        else
            configuration.Metadata = [.. metadata, new MetadataEntry(key, value)];
    }

    public static IReadOnlyList<SupportedAdsNetwork>? GetSupportedAdsNetworksForType(string adTypeName) =>
        _adsNetworksSystem.Value?.GetSupportedAdsNetworksForType(adTypeName);

    public static SupportedAdsNetwork NextAdNetworkForType(int adTypeId) =>
        _adsNetworksSystem.Value?.NextAdNetworkForType(adTypeId) ?? SupportedAdsNetwork.None;

    public static SupportedAdsNetwork NextAdNetworkForType(string adTypeName) =>
        _adsNetworksSystem.Value?.NextAdNetworkForType(adTypeName) ?? SupportedAdsNetwork.None;

    public static bool IsAdTypeSupported(string adTypeName) =>
        SupportedAdsTypes.Any(type => type.TypeName == adTypeName);

    public static bool IsAdNetworkSupported(string networkName) =>
        SupportedAdsNetworks.Any(network => network.NetworkName == networkName);

    public static void ReportAdNetworkSuccess(string adTypeName, string networkName) =>
        _adsNetworksSystem.Value?.ReportAdNetworkSuccess(adTypeName, networkName);

    public static void ReportAdNetworkFail(string adTypeName, string networkName) =>
        _adsNetworksSystem.Value?.ReportAdNetworkFail(adTypeName, networkName);

    /// <summary>A stored content asset by its id; false, with an empty asset, before the content has been built.</summary>
    public static bool GetAsset(string assetId, out ContentAsset asset)
    {
        if (_contentManager.Value is { } content)
            return content.GetAsset(assetId, out asset);
        asset = ContentAsset.Empty;
        return false;
    }

    /// <summary>The address of a content file on the content server, or on the test server in debug mode.</summary>
    public static string GetUrlFromFilePath(string filePath) =>
        string.Format(
            DebugMode ? OmbrixSettings.TestServerPathTemplate : OmbrixSettings.ProductionServerPathTemplate,
            filePath
        );

    /// <summary>The current promotion, counting one show.</summary>
    public static CrossPromoData? GetPromoData()
    {
        if (_crossPromoManager.Value is { } crossPromo)
            return crossPromo.GetPromoData();
        Logger.Error("Couldn't access CrossPromoManager, probably Ombrix is not initialized!");
        return null;
    }

    /// <summary>Uses up the shows of every promotion of the clicked one's link.</summary>
    public static void CrossPromoAdClicked(CrossPromoData? crossPromoData)
    {
        if (_crossPromoManager.Value is { } crossPromo)
            crossPromo.CrossPromoAdClicked(crossPromoData);
        else
            Logger.Error("Couldn't access CrossPromoManager, probably Ombrix is not initialized!");
    }

    /// <summary>Shows the privacy notice in the system's dialog; its first button opens the privacy policy.</summary>
    public static bool ShowGdprWindow()
    {
        NativeMessagesEvents.OnDialogPopUpButtonPressed += OnGdprDialogButton;
        Messages.Instance.ShowDialog("Important", OmbrixSettings.GDPRMessage, "Privacy Policy", "Ok");
        return true;
    }

    private static void OnGdprDialogButton(int index)
    {
        Log.Info("OnDialogButton Pressed: " + index);
        if (index == 0)
            World.Current.Host.Browser.Open(OmbrixSettings.PrivacyPolicyURL);
    }

    private static int FindMetadata(string key) =>
        _configuration.Value?.Metadata is { } metadata ? Array.FindIndex(metadata, entry => entry.Key == key) : -1;

    private static void OnDownloadConfigCompleted(DownloadConfigResult result)
    {
        _configuration.Value = new Configuration();
        if (!result.Success)
        {
            Logger.Error("couldn't download any config. default behaviour is enabled.");
            OmbrixAdsManager.Initialize();
            _onInitializationCompleted.Value?.Invoke(false);
            return;
        }

        Logger.Info(result.ConfigurationJson.ToIndentedJson());
        bool parsed = ConfigurationParser.Parse(result.ConfigurationJson, out Configuration configuration);
        _configuration.Value = configuration;
        if (parsed)
        {
            // Only a configuration that parses may replace the backup, so that a broken file never costs the last good one.
            if (result.DownloadedText is { } text)
                ConfigurationBackup.SubmitConfig(text);
            BuildFrom(configuration);
            Logger.Info("successfully initialized");
            _initialized.Value = true;
        }
        else
            Logger.Error("couldn't parse configuration json object!");

        OmbrixAdsManager.Initialize();
        _onInitializationCompleted.Value?.Invoke(parsed);
    }

    private static void BuildFrom(Configuration configuration)
    {
        _adsNetworksSystem.Value = new AdsNetworksSystem(configuration.AdsNetworks ?? []);
        ContentManager content = _contentManager.Value = new ContentManager(configuration.Content);
        content.OnContentDownloaded += () => _onContentDownloaded.Value?.Invoke();
        CrossPromoManager crossPromo = _crossPromoManager.Value = new CrossPromoManager();
        crossPromo.OnInitialized += () => _onCrossPromoReady.Value?.Invoke();
        content.OnContentDownloaded += () => crossPromo.FeedWithAssets(content.GetAllAssets());
        content.Process();
    }
}
