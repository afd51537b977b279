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

    private static StringTable Table => GameTexts.Table;

    [GeneratedRegex("^[A-Z][A-Z0-9]+([._][A-Z0-9]+)+$")]
    private static partial Regex KeyShape { get; }

    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]+>|[{}]")]
    private static partial Regex PlaceholderOrTag { get; }

    public static IEnumerable<string> MalformedRows()
    {
        HashSet<string> seen = [];
        foreach ((string key, string[] texts) in Table.Rows)
        {
            if (!seen.Add(key))
                yield return $"The text {key} has two rows.";
            if (texts.Length != Table.Locales.Count || texts.Any(string.IsNullOrWhiteSpace))
                yield return $"The text {key} needs one cell for each language; quote a cell that holds a comma.";
            else if (texts.Any(text => !Marks(text).SequenceEqual(Marks(texts[0]))))
                yield return $"The languages of the text {key} differ in their placeholders or tags.";
        }
    }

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

    private static IEnumerable<string> Marks(string text) =>
        PlaceholderOrTag.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);
}
