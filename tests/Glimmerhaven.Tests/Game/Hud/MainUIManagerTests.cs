/*
 * Exercises the HUD manager on a canvas without the game scene: switching between full-screen
 * modes, filling action buttons, formatting money, and the interaction prompt across a language
 * change. The constructor loads the texts and spawns the managers before it builds the HUD. Tests
 * call the manager's methods directly and settle the canvas where a screen has to finish showing
 * or hiding.
 */
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Content.Saves;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Quality;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.UI.Hud;

namespace Glimmerhaven.Tests.Game.Hud;

public sealed class MainUIManagerTests : CanvasTest
{
    private readonly MainUIManager _hud;

    public MainUIManagerTests()
    {
        World.Strings.Start(GameTexts.Table);
        Managers.SpawnForHud();
        _hud = HudCanvas.Build(new Node("Scene"));
        Settle();
    }

    private ActionButton[] Buttons => _hud.ActionsScreen.ActionButtons;

    [Fact]
    public void One_full_screen_mode_is_current_at_a_time()
    {
        _hud.ShowInGame();
        _hud.ShowWelcome();
        Settle();
        Assert.Equal((false, true), (_hud.ActionsScreen.IsVisible(), _hud.WelcomeScreen.IsVisible()));

        _hud.ShowInGame();
        // Asking again for the mode already current must not hide it.
        _hud.ShowInGame();
        Settle();
        Assert.Equal((true, false), (_hud.ActionsScreen.IsVisible(), _hud.WelcomeScreen.IsVisible()));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void Actions_fill_the_buttons_in_order_and_follow_the_language(int count)
    {
        _hud.ShowInGame();
        // Just the second action has a different name, so reading button 1 proves that the order
        // is kept.
        List<ActionData> actions =
        [
            .. new[] { "UI_OK", "UI_WELCOME_TITLE", "UI_OK", "UI_OK", "UI_OK" }
                .Take(count)
                .Select((key, i) => new ActionData { actionType = (ActionType)i, actionName = key }),
        ];
        _hud.ShowAvailableActions(actions);
        Settle();

        // There are four buttons: three actions light three, and of five the last gets none.
        Assert.Equal(Math.Min(count, 4), Buttons.Count(button => button.Node.IsActive));
        Assert.Equal("Welcome home", Buttons[1].ActionName.Text);
        World.Strings.Select(new Locale("es"));
        Assert.Equal("Bienvenido a casa", Buttons[1].ActionName.Text);

        // Null hides the whole container, while an empty list leaves it active with no button lit.
        _hud.ShowAvailableActions(null);
        Assert.False(_hud.ActionsScreen.ActionContainer.IsActive);
        _hud.ShowAvailableActions([]);
        Assert.True(_hud.ActionsScreen.ActionContainer.IsActive);
        Assert.DoesNotContain(Buttons, button => button.Node.IsActive);
    }

    /// <summary>
    /// The value is cut and not rounded, so 99999.5 stays 99999, and -0.5 becomes 0 without a minus
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(1234.99f, "1234")]
    [InlineData(-0.5f, "0")]
    [InlineData(0, "0")]
    [InlineData(99999.5f, "99999")]
    public void Dollars_show_whole_without_their_cents(float dollars, string shown)
    {
        _hud.UpdateDollars(dollars);
        Assert.Equal(shown, _hud.CurrencyCounters.Dollars.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_language_chosen_in_the_settings_takes_away_the_prompt_of_the_old_one(bool inSettings)
    {
        DataSaver.Instance.LoadData(forceNew: false);
        RunFrames(2);
        _hud.ShowInteractionInfo("UI_OK", null, left: false);
        if (inSettings)
            _hud.SettingsScreen.Show();
        // The settings must be fully on show before the language changes, since their visibility
        // decides what becomes of the prompt.
        Settle();

        World.Strings.Select(new Locale("es"));
        // With the settings closed, the prompt outlives the change of language.
        Assert.Equal(!inSettings, _hud.IsInteractionInfoShowing());
    }

    [Fact]
    public void Lower_resolution_switches_between_the_two_quality_levels()
    {
        QualityManager quality = QualityManager.Instance;
        quality.SetLowerResolution(true);
        Assert.Equal(0, World.Stage.QualityLevel);
        quality.SetLowerResolution(false);
        // Repeating the call must leave the default level as it is, not step further.
        quality.SetLowerResolution(false);
        Assert.Equal(QualityManager.DefaultQualityIndex, World.Stage.QualityLevel);
    }
}
