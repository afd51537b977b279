/*
 * Checks the texts and the right-to-left flag that LocalizationManager gives, using a table of one
 * word in three locales. The constructor sets the locale and starts the strings before it spawns
 * the manager.
 */
using System.Globalization;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Core.Localization;

namespace Glimmerhaven.Tests.Game.Localization;

public sealed class LocalizationManagerTests : WorldTest
{
    public LocalizationManagerTests()
    {
        Restart(host => host with { Locale = CultureInfo.GetCultureInfo("ar-MA") });
        // The table has no ar-MA column, so this locale falls back to ar and reads "abc".
        World.Strings.Start(StringTable.Read(new MemoryStream("key,en,ar,ar-EG\nWORD,word,abc,def"u8.ToArray())));
        Spawn(new LocalizationManager());
        RunFrames();
    }

    [Fact]
    public void Arabic_is_reversed_only_where_the_caller_allows_and_the_text_exists()
    {
        Assert.Contains("cba", LocalizationManager.GetLocalizedString("WORD", allowRTL: true));
        Assert.Equal("abc", LocalizationManager.GetLocalizedString("WORD", allowRTL: false));
        // A missing key comes back as it is, not reversed, and leaves the one fault taken below.
        Assert.Equal("NOPE", LocalizationManager.GetLocalizedString("NOPE", allowRTL: true));
        Assert.Single(TakeFaults());
    }

    [Fact]
    public void Listeners_hear_of_a_change_once_the_direction_has_followed_it()
    {
        List<bool> heard = [];
        // The flag is read inside the listener, so a notice sent before the flag was updated would
        // record the previous direction.
        LocalizationManager.LanguageDidChanged.Add(() => heard.Add(LocalizationManager.HasRTLEnabled()));

        foreach (string code in new[] { "en", "ar", "ar-EG" })
            World.Strings.Select(new Locale(code));

        Assert.Equal([false, true, false], heard);
    }
}
