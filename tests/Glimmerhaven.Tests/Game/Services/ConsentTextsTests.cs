/*
 * Exercises the import of the consent texts from a CSV table and the lookup of a text by its key.
 * The tests load a table into a fresh data object; those for the lookup restart the world with a
 * locale first, because the localization takes its language from the system. Errors and fallbacks
 * are checked through the log.
 */
using System.Globalization;
using Glimmerhaven.Game.Services.Gdpr;

namespace Glimmerhaven.Tests.Game.Services;

public sealed class ConsentTextsTests : WorldTest
{
    /// <summary>
    /// In this raw literal \n is a backslash and an n, which the import must turn into a line
    /// break. The blank row has to be skipped, and each empty cell leaves a key without a text in
    /// one language.
    /// </summary>
    private const string Table = """
        Key,English,Spanish
        GREETING,"Hello, {GAME_NAME}!",Hola {GAME_NAME}
        UNTRANSLATED,Only English,

        UNWRITTEN,,Sin inglés
        TWO_PARAGRAPHS,"First, then\nsecond",Uno\nDos
        """;

    [Fact]
    public void The_import_keeps_quoted_commas_breaks_lines_and_names_the_game_and_a_second_one_adds_to_the_first()
    {
        GDPRLocalizationDataSO texts = new();
        texts.LoadLocalization(Table.Replace("\n", "\r\n"), "Ada");
        texts.LoadLocalization(Table.Replace("Hello", "Hi"), "Bea");

        Assert.Equal(["English", "Spanish", "English", "Spanish"], texts.GetAvaliableLanguages());
        // Entries are stored language by language: four keys in two languages fill the first eight
        // places, and the ninth is the first one of the second load.
        Assert.Equal(
            [
                new("English", "GREETING", "Hello, Ada!"),
                new("English", "UNTRANSLATED", "Only English"),
                new("English", "UNWRITTEN", ""),
                new("English", "TWO_PARAGRAPHS", "First, then\nsecond"),
                new("Spanish", "GREETING", "Hola Ada"),
                new("Spanish", "UNTRANSLATED", ""),
                new("Spanish", "UNWRITTEN", "Sin inglés"),
                new("Spanish", "TWO_PARAGRAPHS", "Uno\nDos"),
                new LocalizedString("English", "GREETING", "Hi, Bea!"),
            ],
            texts._localizedStrings.Take(9)
        );
        // Both loads hold this key, and the lookup returns the earlier entry.
        Assert.Equal("Hello, Ada!", texts.GetLocalizedString("GREETING", "English", debugMessages: false));
    }

    [Fact]
    public void A_missing_table_changes_nothing()
    {
        GDPRLocalizationDataSO texts = new();
        texts.LoadLocalization(null, "Ada");

        Assert.Empty(texts._localizedStrings);
        Assert.Equal(["GDPR: LOCALIZATION CSV IS MISSING!"], Logged.At(LogLevel.Error));
    }

    /// <summary>
    /// An empty Spanish cell falls back on English, but English has no further fallback, so
    /// UNWRITTEN gives an empty text under fr-FR, as an unknown key does.
    /// </summary>
    [Theory]
    [InlineData("es-MX", "GREETING", "Hola Ada")]
    [InlineData("es-MX", "UNTRANSLATED", "Only English")]
    [InlineData("es-MX", "UNWRITTEN", "Sin inglés")]
    [InlineData("fr-FR", "GREETING", "Hello, Ada!")]
    [InlineData("fr-FR", "UNWRITTEN", "")]
    [InlineData("es-MX", "NOPE", "")]
    public void Texts_come_in_the_systems_language_or_else_in_english(string locale, string key, string? expected)
    {
        Restart(host => host with { Locale = CultureInfo.GetCultureInfo(locale) });
        GDPRLocalizationDataSO texts = new();
        texts.LoadLocalization(Table, "Ada");

        Assert.Equal(expected, new GDPRLocalization(texts, areDebugMessagesEnabled: false).GetLocalizedString(key));
    }

    [Fact]
    public void Debug_messages_name_the_missing_language_and_key()
    {
        Restart(host => host with { Locale = CultureInfo.GetCultureInfo("es") });
        GDPRLocalizationDataSO texts = new();
        texts.LoadLocalization(Table, "Ada");
        GDPRLocalization localization = new(texts, areDebugMessagesEnabled: true);
        localization.GetLocalizedString("UNTRANSLATED");
        localization.GetLocalizedString("NOPE");

        // The success message is logged as a warning too, so it belongs in this exact list.
        Assert.Equal(
            [
                "GDPR: LOCALIZATION CSV LOADED SUCCESFULLY! (AVALIABLE LANGUAGES: 2)",
                "GDPR: THERE IS NO 'Spanish' LOCALIZATION FOR 'UNTRANSLATED' KEY. USING ENGLISH INSTEAD.",
                "GDPR: KEY 'NOPE' DOES NOT EXIST!",
            ],
            Logged.At(LogLevel.Warning)
        );
    }
}
