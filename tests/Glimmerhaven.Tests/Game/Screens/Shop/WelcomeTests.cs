/*
 * Takes the first run through consent, controls and set-up to the welcome, where clicking a swatch
 * picks the colour of blood, closes the screen and unlocks input. A second test skips that path,
 * opens the welcome directly and measures its labels in other languages.
 */
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Screens.Shop;

namespace Glimmerhaven.Tests.Game.Screens.Shop;

/// <summary>The first run's welcome and its card of blood colours.</summary>
public sealed class WelcomeTests : GameSceneTest
{
    [Fact]
    public void The_welcome_comes_once_after_the_controls_and_a_swatch_gives_blood_its_colour()
    {
        AnswerTheConsentScreen();
        RunSeconds(0.5f);
        Hud.ControlsTutorialScreen.Hide();
        // Called once the controls are hidden; this is the call that brings up the welcome on a
        // first run.
        GameManager.Instance.FinishGameSetup();
        RunSeconds(0.5f);
        Assert.True(Hud.WelcomeScreen.IsVisible() && System.IsInputLocked);

        SelectColorElement[] swatches = [.. Hud.WelcomeScreen.Node.GetAllInChildren<SelectColorElement>()];
        Assert.Equal(BlotGlobalController.Instance.GetBloodColors().Length, swatches.Length);
        // The third swatch: its place in the row, 2, is the index the game then uses and the save
        // keeps.
        swatches[2].OnClicked();
        RunSeconds(0.5f);
        Assert.False(Hud.WelcomeScreen.IsVisible() || System.IsInputLocked);
        Assert.Equal(2, BlotGlobalController.Instance.CurrentBloodIndex);

        // A later run's set-up brings no welcome, and the colour was kept.
        GameManager.Instance.FinishGameSetup();
        RunSeconds(0.5f);
        Assert.False(Hud.WelcomeScreen.IsVisible());
        LoadTheGameAgain();
        Assert.Equal(2, DataSaver.Instance.GetBloodSetting());
    }

    [Theory]
    [InlineData(1024, 768, "es")]
    [InlineData(1280, 720, "ar")]
    public void The_welcome_fits_its_words(int width, int height, string language)
    {
        World.Screen.Resize(width, height);
        World.Strings.Select(new Locale(language));
        SkipTheIntroduction();
        // Shown by a direct call, because the introduction has been skipped.
        GameManager.Instance.ShowWelcomeMessage();
        RunSeconds(0.5f);
        Label[] labels =
        [
            .. World.Canvas.VisibleLabels.Where(label => label.Node.GetInParents<WelcomeScreen>() is not null),
        ];
        // Without any label the next check would pass and prove nothing.
        Assert.NotEmpty(labels);
        Assert.All(labels, label => Assert.False(label.Overflows || label.IsClipped, label.Text));
    }
}
