using Glimmerhaven.Engine.Hosting;

namespace Glimmerhaven.Game.Services.Gdpr;

/// <summary>The consent screen's texts in the system's language, or in English where the texts lack it.</summary>
internal sealed class GDPRLocalization(GDPRLocalizationDataSO localizationData, bool areDebugMessagesEnabled)
{
    private const string FallbackLanguage = "English";

    private readonly GDPRLocalizationDataSO _localizationData = localizationData;
    private readonly bool _areDebugMessagesEnabled = areDebugMessagesEnabled;

    /// <summary>The text of a key: empty when there is no such key, null when not even English has it.</summary>
    public string? GetLocalizedString(string stringKey) =>
        _localizationData.GetLocalizedString(
            stringKey,
            GetAppropriateLanguage(World.Current.Host.LanguageName),
            _areDebugMessagesEnabled
        );

    private string GetAppropriateLanguage(string language) =>
        _localizationData.GetAvaliableLanguages().Contains(language) ? language : FallbackLanguage;
}
