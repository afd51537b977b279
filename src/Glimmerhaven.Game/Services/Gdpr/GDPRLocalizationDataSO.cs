using System.Text;

namespace Glimmerhaven.Game.Services.Gdpr;

/// <summary>Every text of the consent screen in every language it comes in, as imported from a table.</summary>
internal sealed class GDPRLocalizationDataSO
{
    private const string EnglishLanguage = "English";
    private const string GameNamePlaceholder = "{GAME_NAME}";
    private const char Quote = '"';

    /// <summary>How a table writes a line break within a text.</summary>
    private const string LineBreak = @"\n";

    internal List<LocalizedString> _localizedStrings = [];
    internal List<string> _avaliableLocalizationLanguages = [];

    public IReadOnlyList<string> GetAvaliableLanguages() => _avaliableLocalizationLanguages;

    /// <summary>The first text with this key and language; English when that is empty, and empty for no key.</summary>
    public string? GetLocalizedString(string stringKey, string language, bool debugMessages)
    {
        foreach (LocalizedString entry in _localizedStrings)
        {
            if (entry.StringKey != stringKey || entry.Language != language)
                continue;
            if (!string.IsNullOrEmpty(entry.StringValue))
                return entry.StringValue;

            if (debugMessages)
                Log.Warning(
                    $"GDPR: THERE IS NO '{language}' LOCALIZATION FOR '{stringKey}' KEY. USING ENGLISH INSTEAD."
                );
            return _localizedStrings
                .FirstOrDefault(english => english.StringKey == stringKey && english.Language == EnglishLanguage)
                .StringValue;
        }

        if (debugMessages)
            Log.Warning("GDPR: KEY '" + stringKey + "' DOES NOT EXIST!");
        return "";
    }

    /// <summary>
    /// Adds the texts of a table with a column of keys and one headed by each language's name, to those already here.
    /// Commas inside double quotes stay in the text, and the game's name replaces its placeholder.
    /// </summary>
    public void LoadLocalization(string? csvText, string gameName)
    {
        if (csvText is null)
        {
            Log.Error("GDPR: LOCALIZATION CSV IS MISSING!");
            return;
        }

        // A line that is blank but for a carriage return counts as empty too.
        List<List<string>> grid =
        [
            .. csvText
                .Split('\n')
                .Select(line => line.Trim())
                .Where(line => line.Length > 0)
                .Select(line => SplitElements(line, gameName)),
        ];
        if (grid.Count == 0)
            return;

        List<string> header = grid[0];
        for (int column = 1; column < header.Count; column++)
        {
            for (int row = 1; row < grid.Count; row++)
            {
                List<string> cells = grid[row];
                _localizedStrings.Add(new LocalizedString(header[column], cells[0], CellAt(cells, column)));
            }
        }

        _avaliableLocalizationLanguages.AddRange(header.Skip(1).Where(language => language.Length > 0));
        Log.Warning(
            $"GDPR: LOCALIZATION CSV LOADED SUCCESFULLY! (AVALIABLE LANGUAGES: {_avaliableLocalizationLanguages.Count})"
        );
    }

    // A line may stop short of the header's width; its missing cells are empty.
    private static string CellAt(List<string> cells, int column) => column < cells.Count ? cells[column] : "";

    private static List<string> SplitElements(string line, string gameName)
    {
        List<string> cells = [];
        StringBuilder cell = new();
        foreach (char character in line)
        {
            if (character == ',' && IsQuoteEnded(cell))
            {
                cells.Add(GetCorrectedString(cell.ToString(), gameName));
                cell.Clear();
            }
            else
                cell.Append(character);
        }

        string last = GetCorrectedString(cell.ToString(), gameName);
        if (last.Length > 0)
            cells.Add(last);
        return cells;
    }

    private static bool IsQuoteEnded(StringBuilder cell)
    {
        int quotes = 0;
        foreach (ReadOnlyMemory<char> chunk in cell.GetChunks())
            quotes += chunk.Span.Count(Quote);
        return quotes % 2 == 0;
    }

    private static string GetCorrectedString(string cell, string gameName)
    {
        if (cell.Length == 0)
            return cell;
        string corrected = cell.Replace(GameNamePlaceholder, gameName);
        if (corrected[0] == Quote)
            corrected = corrected.Length == 1 ? " " : $" {corrected[1..^1]} ";
        // A row is one line of the table, so a text that runs to a second paragraph writes its break as \n.
        return corrected.Trim().Replace(LineBreak, "\n");
    }
}
