/*
 * Takes a player through the consent gate and checks which panel opens, what is stored and when
 * the game may go on. Start restarts the world with a locale and browser, stores any earlier
 * answers, registers the texts and the callback, then instantiates the gate. Tests act through
 * keys, taps and the slider, or call HandleConsents directly, and then read the three stored
 * answers and the count in _callbacks. The age limit depends on the locale, so many cases pair a
 * locale with an age.
 */
using System.Globalization;
using Glimmerhaven.Content.Interface.Consent;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Engine.Hosting;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Services.Gdpr;

namespace Glimmerhaven.Tests.Game.Services;

public sealed class ConsentGateTests : CanvasTest
{
    private const string Analytics = "ANALYTICS_CONSENT";
    private const string Advertising = "ADVERTISEMENT_CONSENT";
    private const string Age = "APPROPRIATE_AGE";

    private int _callbacks;

    /// <summary>
    /// Reading this before Start throws with a clear message instead of a null reference somewhere
    /// later.
    /// </summary>
    private GDPRUI Ui
    {
        get => field ?? throw new InvalidOperationException("The gate has not been started.");
        set;
    }

    private GDPRMain Main => Ui._gdprMain;

    /// <summary>
    /// Looks at both the panel and the canvas, because an open gate must also hold the pointer.
    /// </summary>
    private bool IsOpen => Ui._parentPanel.IsActive && World.Canvas.NeedsPointer;

    /// <summary>
    /// Lists the active panels by name, so comparing it with a single name also proves that the
    /// other two are hidden.
    /// </summary>
    private string[] Showing =>
        [
            .. new[] { Ui._agePanel, Ui._firstPanel, Ui._secondPanel }
                .Where(panel => panel.IsActive)
                .Select(panel => panel.Name),
        ];

    /// <summary>
    /// Two stored answers out of three still open the screen; with all three present the callback
    /// runs during Start without a question.
    /// </summary>
    [Theory]
    [InlineData(new string[0], true)]
    [InlineData(new[] { Analytics, Advertising }, true)]
    [InlineData(new[] { Analytics, Advertising, Age }, false)]
    public void The_screen_asks_for_any_missing_answer_and_else_the_game_goes_on_at_once(string[] stored, bool asks)
    {
        Start(stored: stored);

        Assert.Equal(asks, IsOpen);
        Assert.Equal(asks ? 0 : 1, _callbacks);
    }

    [Fact]
    public void Confirming_stores_all_three_answers_runs_the_callback_once_and_closes()
    {
        Start(stored: [Analytics, Advertising]);
        Assert.True(World.Canvas.NeedsPointer);
        Main.HandleConsents(analytics: true, advertisement: false, adult: true);
        // The second call overwrites the stored answers, (1, 0, 1) becoming (0, 1, 1), but does
        // not run the callback again.
        Main.HandleConsents(analytics: false, advertisement: true, adult: true);

        Assert.Equal(1, _callbacks);
        Assert.Equal((0, 1, 1), Stored());
        Assert.False(Main.Node.Children[0].IsActiveSelf);
        RunFrames();
        Assert.False(World.Canvas.NeedsPointer);
    }

    /// <summary>
    /// The limit is 16 for de-DE and 13 for en-US, and the cases stand just below and exactly on
    /// it. One age decides all three answers.
    /// </summary>
    [Theory]
    [InlineData("de-DE", 15, 0)]
    [InlineData("de-DE", 16, 1)]
    [InlineData("en-US", 12, 0)]
    [InlineData("en-US", 13, 1)]
    public void The_age_decides_the_answers_and_no_age_gets_nobody_through(string locale, int age, int expected)
    {
        // A target age of 12 is below both limits, so the age panel comes first in every case.
        Start(locale, targetAge: 12);
        Assert.Equal(["Age check"], Showing);

        Slider slider = Widget<Slider>("Age slider");
        // The slider has not been moved, so confirming must leave the player on the same panel.
        Press(Key.Enter);
        Assert.Equal(["Age check"], Showing);

        slider.Value = age;
        // The first Enter confirms the age and the second answers the panel that follows. Between
        // them, managing the data is offered only to a player who is old enough.
        Press(Key.Enter);
        Assert.Equal(expected == 1, Ui._manageDataButton.IsActive);
        Press(Key.Enter);

        Assert.Equal((expected, expected, expected), Stored());
        Assert.Equal(1, _callbacks);
        Assert.False(IsOpen);
    }

    [Fact]
    public void An_express_gate_accepts_everything_for_an_adult_at_once()
    {
        Start(targetAge: 12);
        // Must be set before the age is confirmed, as that step decides whether the consent panel
        // is skipped. A single Enter is then enough.
        Main.ExpressGDPRPopup = true;
        Widget<Slider>("Age slider").Value = 16;
        Press(Key.Enter);

        Assert.Equal((1, 1, 1), Stored());
        Assert.Equal(1, _callbacks);
        Assert.False(IsOpen);
    }

    /// <summary>
    /// The question is asked when the target age is below the limit: 15 is below 16 for de-DE,
    /// while 16 is not. The locale "en" names no region, and 15 still asks there, so the limit of
    /// 13 does not apply to it.
    /// </summary>
    [Theory]
    [InlineData("de-DE", 15, "Age check")]
    [InlineData("de-DE", 16, "Consent")]
    [InlineData("en-US", 12, "Age check")]
    [InlineData("en-US", 13, "Consent")]
    [InlineData("en", 15, "Age check")]
    public void The_age_is_asked_where_the_audience_is_younger_than_the_regions_age_of_consent(
        string locale,
        int targetAge,
        string panel
    )
    {
        Start(locale, targetAge);
        Assert.Equal([panel], Showing);
    }

    [Fact]
    public void The_age_shows_as_a_number_once_one_is_chosen()
    {
        Start();
        Slider slider = Widget<Slider>("Age slider");
        slider.Value = 34;
        Assert.Equal("34", Ui._ageLabel.Text);
        // Zero means that no age has been chosen, so the label goes back to its placeholder text
        // and does not show "0".
        slider.Value = 0;
        Assert.Equal(GDPRUI.NoAgeText, Ui._ageLabel.Text);
    }

    [Fact]
    public void The_choices_are_switched_one_by_one_and_go_back_to_the_first_panel()
    {
        Start("en-US");
        Tap(Widget<Button>("Manage data"));
        // Both choices begin as accepted: one tap switches analytics off, and two taps bring
        // advertising back to on. In the toggle group the first entry is the accepted state and
        // the second the refused one.
        Tap(Widget<Button>("Analytics"));
        Tap(Widget<Button>("Advertising"));
        Tap(Widget<Button>("Advertising"));
        Assert.Equal([false, true], Ui._analyticsToggleGroups.Select(state => state.IsActiveSelf));
        // Escape goes back without dropping the choices, and Enter on the first panel then stores
        // them as they were set.
        Press(Key.Escape);
        Press(Key.Enter);

        Assert.Equal((0, 1, 1), Stored());
    }

    [Fact]
    public void Reopening_shows_the_stored_choices_but_not_to_a_player_under_age()
    {
        Start("en-US");
        Main.HandleConsents(analytics: false, advertisement: true, adult: true);
        // Reopening goes straight to the choices and fills them from storage, with analytics
        // refused and advertising accepted.
        GDPRMain.EnableGdprPanel();
        RunFrames();
        Assert.Equal(["Choices"], Showing);
        Assert.Equal([false, true], Ui._analyticsToggleGroups.Select(state => state.IsActiveSelf));
        Assert.Equal([true, false], Ui._advertisementToggleGroups.Select(state => state.IsActiveSelf));
        Press(Key.Enter);

        // Stores the player as under age, after which the same call must leave the gate closed.
        // The callback has still run once in all, since reopening does not count as a first
        // answer.
        Main.HandleConsents(analytics: false, advertisement: false, adult: false);
        GDPRMain.EnableGdprPanel();
        RunFrames();
        Assert.False(IsOpen);
        Assert.Equal(1, _callbacks);
    }

    [Fact]
    public void The_policy_links_open_in_the_systems_browser()
    {
        List<string> shown = [];
        Start("en-US", browser: new Browser(shown.Add));
        Tap(Widget<Button>("Privacy policy"));
        Tap(Widget<Button>("Terms of service"));

        Assert.Equal([PrivacyLinks.PrivacyPolicy, PrivacyLinks.TermsOfService], shown);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("es-ES")]
    [InlineData("ar-SA")]
    public void Every_panel_shows_its_texts_whole_in_each_language(string locale)
    {
        // The target age of 12 makes the age panel appear, so that the walk below passes through
        // all three panels and gathers their problems before asserting.
        Start(locale, targetAge: 12);
        List<string> problems = [.. Problems()];
        Widget<Slider>("Age slider").Value = 30;
        Press(Key.Enter);
        problems.AddRange(Problems());
        Tap(Widget<Button>("Manage data"));
        problems.AddRange(Problems());

        Assert.Empty(problems);
    }

    private void Start(string locale = "de-DE", int targetAge = 13, string[]? stored = null, IBrowser? browser = null)
    {
        // The restart comes first because the stored answers below belong to the world it creates.
        // Texts and callback must be in place before the gate is instantiated, as it may run the
        // callback at once. The target age is set before Settle runs the frames in which the gate
        // picks its panel.
        Restart(host => host with { Locale = CultureInfo.GetCultureInfo(locale), Browser = browser ?? host.Browser });
        foreach (string key in stored ?? [])
            World.Preferences.SetInt(key, 1);
        Resources.Current.Add(GDPRMain._LOCALIZATION_DATA_NAME, ConsentTexts.Load);
        GDPRMain.SetOnFilledConsentsAction(() => _callbacks++);

        Ui = ConsentScreen.Gate.Instantiate();
        Main.TargetAge = targetAge;
        Settle();
    }

    /// <summary>
    /// The default of -1 tells an answer that was never stored from a stored no, which is 0.
    /// </summary>
    private (int, int, int) Stored() =>
        (
            World.Preferences.GetInt(Analytics, -1),
            World.Preferences.GetInt(Advertising, -1),
            World.Preferences.GetInt(Age, -1)
        );

    /// <summary>
    /// Fails the test at once when the widget is missing or of another type, so callers need no
    /// null check.
    /// </summary>
    private T Widget<T>(string name)
        where T : Widget => Assert.IsAssignableFrom<T>(World.Canvas.FindWidget(name));

    /// <summary>Texts of the panel on show that are missing, too big, or cut off where no list scrolls.</summary>
    private IEnumerable<string> Problems() =>
        Ui
            ._parentPanel.GetAllInChildren<Label>()
            .Where(label =>
                label.Text.Length == 0
                || label.Overflows
                || (label.IsClipped && label.Node.GetInParents<ScrollView>() is null)
            )
            .Select(label => $"{label.Node.Path}: \"{label.Text}\"");

    /// <summary>
    /// Hands the address to the test's delegate, so that no real browser is opened.
    /// </summary>
    private sealed class Browser(Action<string> show) : IBrowser
    {
        public void Open(string url) => show(url);
    }
}
