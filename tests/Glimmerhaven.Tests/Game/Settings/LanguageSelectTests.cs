/*
 * Checks the language picker and the label switcher against a small table of four languages.
 * StartOn restarts the world under a given system culture, loads the table and spawns a new
 * picker, so a second StartOn shows what was remembered.
 */
using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.UI.Settings;

namespace Glimmerhaven.Tests.Game.Settings;

public sealed class LanguageSelectTests : WorldTest
{
    /// <summary>
    /// The order of the columns is the order of the steps: en, es, ar, fr, and round to en again.
    /// </summary>
    private static readonly StringTable Table = StringTable.Read(
        new MemoryStream("key,en,es,ar,fr\nNAME,English,Español,العربية,Français"u8.ToArray())
    );

    private LanguageSelect _select = null!;

    private string Selected => World.Strings.SelectedLocale.Code;

    [Fact]
    public void The_picker_starts_at_the_systems_language_steps_round_both_ways_and_is_remembered()
    {
        StartOn("es-MX");
        // No frame has run since the picker was spawned, so this step has no effect yet. After two
        // frames the same call moves on to Arabic.
        _select.SetNextLocaleSelected();
        Assert.Equal("es", Selected);

        RunFrames(2);
        _select.SetNextLocaleSelected();
        Assert.Equal("ar", Selected);

        // The system language is Spanish again, yet the remembered Arabic wins over it.
        StartOn("es-MX");
        Assert.Equal("ar", Selected);
        RunFrames(2);
        List<string> visited = [];
        // From ar the steps go forward to fr and round to en, then back round to fr, ar and es.
        foreach (Action step in new Action[] { Next, Next, Previous, Previous, Previous })
        {
            step();
            visited.Add(Selected);
        }
        Assert.Equal(["fr", "en", "fr", "ar", "es"], visited);
    }

    [Fact]
    public void A_switched_label_runs_right_to_left_exactly_while_arabic_is_selected()
    {
        StartOn("ar-SA");
        Label label = Spawn(new Label());
        label.Node.Add(new RTLSwitcher());
        List<bool> seen = [];
        RunFrames(2);
        seen.Add(label.IsRightToLeft);

        foreach (string code in new[] { "en", "ar", "fr" })
        {
            World.Strings.Select(new Locale(code));
            // Read with no frame in between, so the label must turn as soon as the language is
            // selected.
            seen.Add(label.IsRightToLeft);
        }
        Assert.Equal([true, false, true, false], seen);
    }

    private void Next() => _select.SetNextLocaleSelected();

    private void Previous() => _select.SetPrevLocaleSelected();

    private void StartOn(string system)
    {
        Restart(host => host with { Locale = CultureInfo.GetCultureInfo(system) });
        World.Strings.Start(Table);
        _select = Spawn(new LanguageSelect());
    }
}
