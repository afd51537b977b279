using Glimmerhaven.Game.Services.Gdpr;

namespace Glimmerhaven.Content.Texts;

/// <summary>The consent screen's texts, read from the CSV file beside this one by the screen's own importer.</summary>
internal static class ConsentTexts
{
    public const string GameName = "Glimmerhaven";

    private const string FileName = "ConsentTexts.csv";

    public static GDPRLocalizationDataSO Load()
    {
        GDPRLocalizationDataSO data = new();
        data.LoadLocalization(Csv, GameName);
        return data;
    }

    /// <summary>The table as written, or null if it is not embedded in the game.</summary>
    private static string? Csv
    {
        get
        {
            using Stream? csv = typeof(ConsentTexts).Assembly.GetManifestResourceStream(FileName);
            if (csv is null)
                return null;
            using StreamReader reader = new(csv);
            return reader.ReadToEnd();
        }
    }
}
