using Glimmerhaven.Engine.Hosting;
using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.UI;

namespace Glimmerhaven.Game.Services.Gdpr;

/// <summary>
/// Holds the player's answers on analytics, advertising and age, which everything that starts a service reads, and
/// runs the game's one callback once they are complete. It sits with the consent screen, whose canvas is its first
/// child.
/// </summary>
internal sealed class GDPRMain : Component
{
    internal const string _LOCALIZATION_DATA_NAME = "GDPRLocalization/GDPRLocalizationData";

    private const string AnalyticsConsentKey = "ANALYTICS_CONSENT";
    private const string AdvertisementConsentKey = "ADVERTISEMENT_CONSENT";
    private const string AppropriateAgeKey = "APPROPRIATE_AGE";

    private static readonly string[] EuropeanUnionCountries =
    [
        "AT",
        "BE",
        "BG",
        "HR",
        "CY",
        "CZ",
        "DK",
        "EE",
        "FI",
        "FR",
        "GR",
        "ES",
        "NL",
        "IE",
        "LT",
        "LU",
        "MT",
        "DE",
        "PL",
        "PT",
        "RO",
        "SE",
        "SK",
        "SI",
        "HU",
        "IT",
        "LV",
    ];

    private static readonly WorldLocal<Action?> _onFilledConsentsAction = new(() => null);
    private static readonly WorldLocal<GDPRUI?> _gdprUi = new(() => null);

    /// <summary>Logs the keys and languages that the texts lack.</summary>
    internal bool EnableDebugMessages;

    /// <summary>Lets an adult who passes the age check accept everything at once.</summary>
    internal bool ExpressGDPRPopup;

    internal bool AgeControl;

    /// <summary>The youngest in the audience. Under the region's age of consent the screen asks for an age.</summary>
    internal required int TargetAge;

    internal List<PartnerData> _partnersData = [];

    /// <summary>Whether the system's country is in the European Union, as it counts when none is named.</summary>
    public bool IsEUPlayer { get; private set; } = true;

    private static Preferences Preferences => World.Current.Preferences;

    public static bool IsAnalyticsConsent() => IsGiven(AnalyticsConsentKey);

    public static bool IsAdvertisementConsent() => IsGiven(AdvertisementConsentKey);

    public static bool IsPlayerInAppropriateAge() => IsGiven(AppropriateAgeKey);

    /// <summary>Whether all three answers are stored, as they are once the player has confirmed the screen.</summary>
    public static bool AreConsentsFilled() =>
        Preferences.Has(AnalyticsConsentKey)
        && Preferences.Has(AdvertisementConsentKey)
        && Preferences.Has(AppropriateAgeKey);

    /// <summary>Replaces the callback that runs once the answers are complete.</summary>
    public static void SetOnFilledConsentsAction(Action? callback) => _onFilledConsentsAction.Value = callback;

    /// <summary>Opens the screen again at its choices; not for a player who was found to be under age.</summary>
    public static void EnableGdprPanel()
    {
        if (IsPlayerInAppropriateAge())
            _gdprUi.Value?.EnableGdprPanel(true);
    }

    public static bool IsEuropeanUnionMember(string countryCode) => EuropeanUnionCountries.Contains(countryCode);

    /// <summary>Stores the three answers together, runs the callback once, and closes the screen, letting time run.</summary>
    public void HandleConsents(bool analytics, bool advertisement, bool adult)
    {
        Preferences.SetInts(
            (AnalyticsConsentKey, analytics ? 1 : 0),
            (AdvertisementConsentKey, advertisement ? 1 : 0),
            (AppropriateAgeKey, adult ? 1 : 0)
        );
        _onFilledConsentsAction.Value?.Invoke();
        _onFilledConsentsAction.Value = null;
        Node.Children[0].SetActive(false);
        TimeStops.Release(this);
    }

    public GDPRLocalizationDataSO GetLocalizationData()
    {
        if (Resources.Current.Load<GDPRLocalizationDataSO>(_LOCALIZATION_DATA_NAME) is { } data)
            return data;
        Log.Error($"GDPR: there are no texts at {_LOCALIZATION_DATA_NAME}.");
        return new GDPRLocalizationDataSO();
    }

    public List<PartnerData> GetPartnersDataList() => [.. _partnersData];

    public void CheckCountry()
    {
        if (World.Host.Country is { } country)
            IsEUPlayer = IsEuropeanUnionMember(country);
    }

    /// <summary>A hook for the tracking prompt of phones that have one; nothing here does.</summary>
    public void HandleATTPopup() { }

    public bool CanHandleATTPopup() => false;

    public IEnumerator<Wait> WaitForATTData()
    {
        yield return Wait.NextFrame;
    }

    protected override void OnCreate()
    {
        CheckCountry();
        _gdprUi.Value = Node.Get<GDPRUI>();
    }

    // A later start with every answer stored goes on at once, and leaves the callback for the screen to run again.
    protected override void OnFirstFrame()
    {
        if (AreConsentsFilled())
            _onFilledConsentsAction.Value?.Invoke();
    }

    private static bool IsGiven(string key) => Preferences.GetInt(key, fallback: 0) == 1;
}
