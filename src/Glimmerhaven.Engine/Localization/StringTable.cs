using nietras.SeparatedValues;

namespace Glimmerhaven.Engine.Localization;

/// <summary>Texts by key in several languages. It never changes, so worlds and threads can share it.</summary>
public sealed class StringTable
{
    private readonly Dictionary<string, string[]> _textsByKey = [];

    private StringTable(Locale[] locales, List<(string Key, string[] Texts)> rows)
    {
        Locales = locales;
        Rows = rows;
        foreach ((string key, string[] texts) in rows)
            _textsByKey.TryAdd(key, texts);
    }

    /// <summary>The languages in column order. The first stands in for any text that another lacks.</summary>
    public IReadOnlyList<Locale> Locales { get; }

    /// <summary>The rows as written, mistakes included, for checks to inspect.</summary>
    public IReadOnlyList<(string Key, string[] Texts)> Rows { get; }

    /// <summary>Reads CSV with a column of keys and then one headed by each language's code. <c>\n</c> breaks a line.</summary>
    public static StringTable Read(Stream csv)
    {
        using SepReader reader = Sep.New(',')
            .Reader(options => options with { Unescape = true, DisableColCountCheck = true })
            .From(csv);

        List<(string Key, string[] Texts)> rows = [];
        foreach (SepReader.Row row in reader)
        {
            if (row.Span.IsWhiteSpace())
                continue;
            string[] texts = new string[row.ColCount - 1];
            for (int i = 0; i < texts.Length; i++)
                texts[i] = row[i + 1].ToString().Replace(@"\n", "\n");
            rows.Add((row[0].ToString(), texts));
        }
        return new StringTable([.. reader.Header.ColNames.Skip(1).Select(code => new Locale(code))], rows);
    }

    /// <summary>The text of a key, or null when the table has none.</summary>
    public string? Find(string key, Locale locale)
    {
        if (!_textsByKey.TryGetValue(key, out string[]? texts) || texts.Length == 0)
            return null;
        for (int i = 1; i < Math.Min(Locales.Count, texts.Length); i++)
        {
            if (Locales[i] == locale && texts[i].Length > 0)
                return texts[i];
        }
        return texts[0];
    }
}
