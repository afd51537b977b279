using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Core.Localization;

namespace Glimmerhaven.Content.Texts;

/// <summary>Every text that the player reads, from the CSV file beside this one.</summary>
internal static class GameTexts
{
    public static StringTable Table => LazyInitializer.EnsureInitialized(ref field, () => Read());

    private static StringTable Read()
    {
        const string name = LocalizationManager.LocalizationTable + ".csv";
        using Stream csv = typeof(GameTexts).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"{name} is not embedded in the game.");
        return StringTable.Read(csv);
    }
}
