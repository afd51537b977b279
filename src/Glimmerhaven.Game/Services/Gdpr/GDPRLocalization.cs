using System.Globalization;
using Glimmerhaven.Engine.Hosting;

namespace Glimmerhaven.Game.Services.Gdpr;

/// <summary>
/// The consent screen's texts in the player's language (the system's, until the player chooses another), or in English
/// where the texts lack it.
/// </summary>
internal sealed class GDPRLocalization(GDPRLocalizationDataSO localizationData, bool areDebugMessagesEnabled)
{
    private const string FallbackLanguage = "English";

    private readonly GDPRLocalizationDataSO _localizationData = localizationData;
    private readonly bool _areDebugMessagesEnabled = areDebugMessagesEnabled;

    /// <summary>The text of a key: empty when there is no such key, null when not even English has it.</summary>
    public string? GetLocalizedString(string stringKey) =>
        _localizationData.GetLocalizedString(
            stringKey,
            GetAppropriateLanguage(ChosenLanguage),
            _areDebugMessagesEnabled
        );

    /// <summary>The name by which the texts know the game's language, such as "Spanish".</summary>
    private static string ChosenLanguage =>
        World.Current.Strings.IsReady
            ? CultureInfo.GetCultureInfo(World.Current.Strings.SelectedLocale.Code).EnglishName
            : World.Current.Host.LanguageName;

    private string GetAppropriateLanguage(string language) =>
        _localizationData.GetAvaliableLanguages().Contains(language) ? language : FallbackLanguage;
}
