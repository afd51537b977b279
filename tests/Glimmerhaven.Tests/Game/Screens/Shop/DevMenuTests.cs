/*
 * Checks that repeated clicks on the settings' title open a testers' menu only when the deployment
 * settings hold an access code, and that the menu keeps its options hidden until that code is
 * entered. StartWithTheCode restarts the game with the setting in place and then loads the scene,
 * so it must come before a test touches the menu; TapTheTitle does the clicking.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Scenes;
using Glimmerhaven.Engine.Hosting;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Dev;

namespace Glimmerhaven.Tests.Game.Screens.Shop;

/// <summary>The testers' menu behind the settings' title, its access code, and what its buttons give.</summary>
public sealed class DevMenuTests : GameSceneTest
{
    private const string Code = "qwerty";

    private UIDevMenu Menu => Find<UIDevMenu>();

    [Fact]
    public void Without_a_code_in_the_deployment_no_number_of_taps_opens_the_menu()
    {
        SkipTheIntroduction();
        // Thirty is well past the twenty-one taps that suffice when a code is set, so only the
        // missing code can keep the menu shut.
        TapTheTitle(30);
        Assert.False(UIController.Instance.IsShown(typeof(UIDevMenu)));
        Assert.DoesNotContain(Logged.Lines, line => line.Message.Contains("DevPassword", StringComparison.Ordinal));
    }

    [Fact]
    public void The_twenty_first_tap_opens_the_menu_and_only_the_exact_code_its_options()
    {
        StartWithTheCode();
        TapTheTitle(20);
        Assert.False(UIController.Instance.IsShown(typeof(UIDevMenu)));
        // The count carries over from the earlier twenty, although the settings screen was shown
        // again in between.
        TapTheTitle(1);
        Assert.True(UIController.Instance.IsShown(typeof(UIDevMenu)));

        // Wrong in case, one letter short, and empty.
        foreach (string wrong in new[] { "QWERTY", "qwert", "" })
        {
            Menu.CheckPassword(wrong);
            Assert.False(Menu.IsOptionsTabShown);
        }
        Menu.CheckPassword(Code);
        Assert.True(Menu.IsOptionsTabShown);
        Assert.Equal(Menu._levelSelectDropdown.Options.Count, Menu._levelSelectDropdown.Options.Distinct().Count());

        // Opened again, it asks for the code again and lists each mission once.
        int missions = Menu._levelSelectDropdown.Options.Count;
        Menu.OnExitButtonClicked();
        // One tap is enough here, since leaving the menu does not start the count again.
        TapTheTitle(1);
        Assert.False(Menu.IsOptionsTabShown);
        Menu.CheckPassword(Code);
        Assert.Equal(missions, Menu._levelSelectDropdown.Options.Count);
        Assert.True(missions > 0);
    }

    [Fact]
    public void Amounts_go_in_as_they_are_and_resets_with_nothing_owned_change_nothing()
    {
        StartWithTheCode();
        // Makes a bonus visible if one were applied: the 100 must arrive as 100, not 150.
        Modifiers.Current.CashGained.Value = 1.5f;
        float dollars = DataSaver.Instance.GetDollars();
        Menu.OnAddMoneyButtonClicked(100);
        Assert.Equal(dollars + 100, DataSaver.Instance.GetDollars());

        // Set by hand with no skill or fame behind it, so a reset that wrote a default back would
        // lose the 1.25.
        Modifiers.Current.MopPower.Value = 1.25f;
        Menu.OnResetAllSkillsButtonClicked();
        Menu.OnResetAllFameButtonClicked();
        Assert.Equal(1.25f, Modifiers.Current.MopPower.Value);
    }

    private void StartWithTheCode()
    {
        // The setting has to be in the host before the scene is loaded below.
        Restart(host => host with { Settings = DeploymentSettings.None.With((UIDevMenu.DevPasswordSetting, Code)) });
        World.Scenes.Define(GameScene.Definition);
        World.Scenes.Load(GameScene.Name);
        RunFrames(2);
        SkipTheIntroduction();
    }

    private void TapTheTitle(int taps)
    {
        Hud.SettingsScreen.Show();
        for (int tap = 0; tap < taps; tap++)
            Hud.SettingsScreen.OnTitleClicked();
        RunFrames();
    }
}
