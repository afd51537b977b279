/*
 * Checks how World.Strings picks a language, looks up texts and keeps bound labels up to date.
 * Each test calls StartOn, which restarts the world under a given system language and loads the
 * small table below; only then can texts be looked up. Selecting a locale raises LocaleChanged,
 * and LocalizedLabel components follow along.
 */
using System.Globalization;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Localization;

namespace Glimmerhaven.Tests.Engine.Localization;

public sealed class StringsTests : WorldTest
{
    /// <summary>
    /// Covers the awkward cases of the format: doubled quotes, a comma inside quotes, a blank line
    /// and an empty translation. The literal is raw, so \n reaches the reader as two characters and
    /// has to be turned into a line break there.
    /// </summary>
    private static readonly StringTable Table = StringTable.Read(
        new MemoryStream(
            """"
            key,en,es
            GREETING,"Hello, ""{X}""\nBye",Hola {X}

            UNTRANSLATED,Only English,
            """"u8.ToArray()
        )
    );

    [Theory]
    [InlineData("es-MX", "es")]
    [InlineData("ja-JP", "en")]
    [InlineData("", "en")]
    public void The_system_language_is_the_first_choice(string system, string expected)
    {
        StartOn(system);

        // The locale is settled as soon as Start returns, but IsReady turns true only once a frame
        // has run.
        Assert.Equal(expected, World.Strings.SelectedLocale.Code);
        Assert.False(World.Strings.IsReady);
        RunFrames();
        Assert.True(World.Strings.IsReady);
    }

    [Fact]
    public void The_players_choice_is_announced_once_and_remembered()
    {
        StartOn("es-ES");
        List<string> announced = [];
        World.Strings.LocaleChanged.Add(locale => announced.Add(locale.Code));

        World.Strings.Select(new Locale("en"));
        World.Strings.Select(new Locale("en"));
        // The system language is Spanish again after this restart, so English below can only come
        // from the remembered choice.
        StartOn("es-ES");

        Assert.Equal(["en"], announced);
        Assert.Equal("Hello, \"Ada\"\nBye", World.Strings.Get("GREETING", "X", "Ada"));
    }

    [Fact]
    public void A_missing_translation_falls_back_and_a_missing_key_is_one_fault()
    {
        StartOn("es");

        Assert.Equal("Only English", World.Strings.Get("UNTRANSLATED"));
        // An empty key gives an empty text and no fault. An unknown key is shown as it stands, and
        // its second lookup adds no second fault.
        Assert.Equal("", World.Strings.Get(""));
        Assert.Equal("NOPE", World.Strings.Get("NOPE"));
        Assert.Equal("NOPE", World.Strings.Get("NOPE"));
        Assert.Contains("NOPE", Assert.Single(TakeFaults()));
    }

    [Fact]
    public void A_bound_label_on_the_screen_or_in_the_world_follows_its_key_and_the_language_even_while_hidden()
    {
        StartOn("en");
        Label label = Spawn(new Label());
        LocalizedLabel binding = label.Node.Add(new LocalizedLabel { Key = "UNTRANSLATED" });
        Assert.Equal("Only English", label.Text);

        WorldLabel sign = Spawn(new WorldLabel());
        sign.Node.Add(new LocalizedLabel { Key = "GREETING" });
        // No value was given for X, so the placeholder stays in the text.
        Assert.Equal("Hello, \"{X}\"\nBye", sign.Text);

        binding.Key = "GREETING";
        // Hidden before the language changes, so the label must be updated while its node is
        // inactive.
        label.Node.SetActive(false);
        World.Strings.Select(new Locale("es"));

        Assert.Equal("Hola {X}", label.Text);
        Assert.Equal("Hola {X}", sign.Text);
    }

    private void StartOn(string system)
    {
        // The restart has to come first, because the table must be loaded into the world that the
        // test goes on to use.
        Restart(host => host with { Locale = CultureInfo.GetCultureInfo(system) });
        World.Strings.Start(Table);
    }
}
