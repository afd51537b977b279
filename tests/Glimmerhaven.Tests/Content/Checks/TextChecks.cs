/*
 * Inspects the string table from both sides: MissingLanguages and MalformedRows read its columns
 * and rows, while DanglingKeys starts from the keys that the game's code uses and looks for their
 * rows. Each yields one sentence per problem, which ContentCheck collects. The regular expressions
 * decide what counts as a key, a placeholder or an Arabic letter.
 */
using System.Text.RegularExpressions;
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.UI.Hud.Displays;

namespace Glimmerhaven.Tests.Content.Checks;

/// <summary>What can be wrong with the string table, and with the keys that name its rows.</summary>
internal static partial class TextChecks
{
    /// <summary>Literals that have the shape of a text key but are something else.</summary>
    private static readonly string[] NotKeys = ["ADVERTISEMENT_CONSENT", "ANALYTICS_CONSENT", "APPROPRIATE_AGE"];

    /// <summary>The languages that the game is made in, in the table's column order.</summary>
    private static readonly string[] Languages = ["en", "es", "ar"];

    private static StringTable Table => GameTexts.Table;

    /// <summary>
    /// The first part needs two characters and at least one more part must follow: "UI_LEAVE"
    /// matches, while "UI", "UI_" and "A_B" do not.
    /// </summary>
    [GeneratedRegex("^[A-Z][A-Z0-9]+([._][A-Z0-9]+)+$")]
    private static partial Regex KeyShape { get; }

    /// <summary>
    /// The last choice catches a brace left without its partner, so a broken placeholder shows up
    /// as a difference between languages.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]+>|[{}]")]
    private static partial Regex PlaceholderOrTag { get; }

    [GeneratedRegex(@"\p{IsArabic}")]
    private static partial Regex ArabicLetter { get; }

    public static IEnumerable<string> MissingLanguages()
    {
        string[] columns = [.. Table.Locales.Select(locale => locale.Code)];
        if (!columns.SequenceEqual(Languages))
            yield return $"The string table has the columns {string.Join(", ", columns)}, not {string.Join(", ", Languages)}.";

        int arabic = Array.IndexOf(columns, "ar");
        if (arabic < 0)
            yield break;
        // A cell copied from another column still has letters, only none of them Arabic.
        foreach ((string key, string[] texts) in Table.Rows)
        {
            // Placeholders and tags go first, since their Latin letters would count as words. A
            // cell of digits or marks alone has no letter left and passes.
            if (
                arabic < texts.Length
                && WithoutMarks(texts[arabic]).Any(char.IsLetter)
                && !ArabicLetter.IsMatch(texts[arabic])
            )
                yield return $"The Arabic text of {key} has no Arabic in it.";
        }
    }

    public static IEnumerable<string> MalformedRows()
    {
        HashSet<string> seen = [];
        foreach ((string key, string[] texts) in Table.Rows)
        {
            if (!seen.Add(key))
                yield return $"The text {key} has two rows.";
            // Marks are compared only in a row with all its cells, so texts[0] is there to compare
            // with.
            if (texts.Length != Table.Locales.Count || texts.Any(string.IsNullOrWhiteSpace))
                yield return $"The text {key} needs one cell for each language; quote a cell that holds a comma.";
            else if (texts.Any(text => !Marks(text).SequenceEqual(Marks(texts[0]))))
                yield return $"The languages of the text {key} differ in their placeholders or tags.";
        }
    }

    /// <summary>
    /// Except and Union work on sets, so a key used in many places is reported once. Looking in the
    /// first locale is enough here, as MalformedRows reports rows with blank cells.
    /// </summary>
    public static IEnumerable<string> DanglingKeys() =>
        StringLiterals
            .Of(typeof(LocalizationManager).Assembly)
            .Concat(StringLiterals.Of(typeof(GameTexts).Assembly))
            .Where(literal => KeyShape.IsMatch(literal))
            .Except(NotKeys)
            .Union(ComposedKeys())
            .Where(key => Table.Find(key, Table.Locales[0]) is null)
            .Select(key =>
                $"No text has the key {key}. If it is no key, add it to {nameof(TextChecks)}.{nameof(NotKeys)}."
            );

    /// <summary>Keys that are put together at run time, and so are no literal.</summary>
    private static IEnumerable<string> ComposedKeys() =>
        [
            .. Skills.Current.Ordinary.Concat(Skills.Current.Fame).Select(skill => skill.DescriptionKey),
            .. Enum.GetValues<DayType>().Select(CalendarView.DayKey),
        ];

    private static string WithoutMarks(string text) => PlaceholderOrTag.Replace(text, "");

    /// <summary>
    /// Sorting lets a translation reorder its marks: "{0} of {1}" and "{1} of {0}" give the same
    /// list, but a mark used twice must be there twice in both.
    /// </summary>
    private static IEnumerable<string> Marks(string text) =>
        PlaceholderOrTag.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);
}
