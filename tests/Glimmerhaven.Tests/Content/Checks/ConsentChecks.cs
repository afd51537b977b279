/*
 * Checks the consent table against two outside sources: the system names of the game's languages,
 * which its column heads must match in order, and the key-shaped string literals in the assembly
 * that holds GDPRUI. MissingTexts loads the table once and yields one sentence for each mismatch,
 * so an empty sequence means success. ContentCheck gathers these sentences with those of the other
 * checks.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Engine.Hosting;
using Glimmerhaven.Game.Services.Gdpr;

namespace Glimmerhaven.Tests.Content.Checks;

/// <summary>What can be wrong with the consent screen's texts, which come in a table of their own.</summary>
internal static partial class ConsentChecks
{
    /// <summary>The game's languages, whose system names head the table's columns.</summary>
    private static readonly string[] LanguageCodes = ["en", "es", "ar"];

    /// <summary>
    /// At least one character must follow the prefix: "gdpr_title" matches, while "gdpr" alone and
    /// "gdpr_Title" do not.
    /// </summary>
    [GeneratedRegex("^gdpr[a-z0-9_]+$")]
    private static partial Regex KeyShape { get; }

    public static IEnumerable<string> MissingTexts()
    {
        GDPRLocalizationDataSO texts = ConsentTexts.Load();
        string[] languages = [.. LanguageCodes.Select(SystemNameOf)];
        // A mismatch is reported and the search for missing texts still goes on.
        if (!texts.GetAvaliableLanguages().SequenceEqual(languages))
            yield return $"The consent texts are headed {string.Join(", ", texts.GetAvaliableLanguages())}, "
                + $"where the system names the game's languages {string.Join(", ", languages)}.";

        IEnumerable<string> keys = StringLiterals
            .Of(typeof(GDPRUI).Assembly)
            .Where(literal => KeyShape.IsMatch(literal))
            .Distinct();
        foreach (string key in keys)
        {
            foreach (string language in languages)
            {
                if (!texts._localizedStrings.Any(text => Says(text, key, language)))
                    yield return $"The consent texts have no {language} for {key}.";
            }
        }
    }

    /// <summary>
    /// A row whose text is blank counts as missing.
    /// </summary>
    private static bool Says(LocalizedString text, string key, string language) =>
        text.StringKey == key && text.Language == language && !string.IsNullOrWhiteSpace(text.StringValue);

    private static string SystemNameOf(string code) =>
        new Host
        {
            DataFolder = "",
            Log = new MemoryLog(),
            Locale = CultureInfo.GetCultureInfo(code),
        }.LanguageName;
}
