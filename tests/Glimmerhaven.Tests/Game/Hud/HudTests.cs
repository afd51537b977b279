/*
 * Plays the HUD inside the running game scene with desk controls: the controls tutorial, consent
 * given again from the settings, the ring of a held press and the layout of the panels. Tests that
 * need the game under way answer the consent screen first, then drive simulated mouse, keys and
 * touch and let frames pass before they read the screens. The layout test compares the panels'
 * screen rectangles, found by node name, over several resolutions and languages.
 */
using Glimmerhaven.Desktop.Controls;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Services.Gdpr;
using Glimmerhaven.Game.UI.Hud.Tutorial;

namespace Glimmerhaven.Tests.Game.Hud;

public sealed class HudTests : GameSceneTest
{
    public HudTests()
        : base(atDesk: true) { }

    private static ControlsTutorialScreen Tutorial => Hud.ControlsTutorialScreen;

    [Fact]
    public void The_mouse_and_the_keys_take_a_new_player_through_looking_and_walking_into_the_game()
    {
        AnswerTheConsentScreen();
        RunSeconds(0.5f);
        Assert.True(Tutorial.IsVisible() && Tutorial.DragScreen.IsActive && !Tutorial.MoveScreen.IsActive);
        Assert.True(IsShown(Tutorial.DragScreen, "At the desk") && !IsShown(Tutorial.DragScreen, "By touch"));

        // Walking during the looking step must not count, so the state is still NONE after 1.5
        // seconds of W.
        Hold(Key.W, seconds: 1.5f);
        Assert.Equal(ControlsTutorialState.NONE, Tutorial.State);

        // Looking on and on must not hold the next step back.
        for (float looked = 0; looked < 1.1f; looked += FrameTime)
        {
            Desk.MoveMouseBy(new Vector2(20, 0));
            RunFrames();
        }
        // About 1.1 seconds of steady mouse movement completes the looking step and swaps the two
        // screens.
        Assert.True(Tutorial.State == ControlsTutorialState.MOVE && Tutorial.MoveScreen.IsActive);
        Assert.False(Tutorial.DragScreen.IsActive);
        // The run is counted when the tutorial ends, not when it starts: 0 here and 1 after the
        // walking step.
        Assert.Equal(0, DataSaver.Instance.GetGameRuns());

        Hold(Key.D, seconds: 0.1f);
        Assert.Equal(ControlsTutorialState.DONE, Tutorial.State);
        RunSeconds(1);
        Assert.False(Tutorial.IsVisible());
        Assert.Equal(1, DataSaver.Instance.GetGameRuns());
        Assert.Same(Hud.ActionsScreen, Hud.CurrentScreen);
    }

    [Fact]
    public void Consent_changed_from_the_settings_reaches_the_services_and_starts_nothing_again()
    {
        AnswerTheConsentScreen();
        RunSeconds(0.5f);
        List<(bool Analytics, bool Ads)> heard = [];
        // Subscribing after the first answers keeps them out of the list, so it holds just what
        // the settings change.
        GameManager.Instance.OnAnalyticsAdsConsentChanged.Add((analytics, ads) => heard.Add((analytics, ads)));

        Hud.ShowSettings();
        Hud.SettingsScreen.ShowPrivacy();
        RunSeconds(0.5f);
        Consent.HandleConsents(analytics: false, advertisement: true, adult: true);
        Consent.HandleConsents(analytics: true, advertisement: true, adult: true);

        // Two answers were given, but one notice is expected, with the values of the first. The
        // single log line shows that the start-up which follows consent did not run again.
        Assert.Equal([(false, true)], heard);
        Assert.Single(Logged.Lines, line => line.Message.StartsWith("GDPR DONE!", StringComparison.Ordinal));
    }

    [Fact]
    public void The_instructions_follow_the_controls_in_use()
    {
        AnswerTheConsentScreen();
        Desk.Touch(0, new Vector2(1000, 300));
        RunFrames();
        Assert.True(IsShown(Tutorial.DragScreen, "By touch") && !IsShown(Tutorial.DragScreen, "At the desk"));

        // The finger is lifted before the mouse moves, so that the mouse is the last control in
        // use when the frame runs.
        Desk.EndTouch(0);
        Desk.MoveMouseTo(new Vector2(640, 360));
        RunFrames();
        Assert.True(IsShown(Tutorial.DragScreen, "At the desk"));
    }

    [Fact]
    public void The_hold_ring_shows_only_while_a_press_is_held()
    {
        Assert.False(Hud.HoldControl.IsVisible());
        // Ending a press that never began must do no harm.
        Hud.EndLongClick();

        Hud.StartLongClick();
        Hud.UpdateLongClick(0.4f);
        RunFrames();
        Assert.True(Hud.HoldControl.IsVisible());
        Assert.Equal(0.4f, Hud.HoldControl.progress.Value);

        Hud.EndLongClick();
        Hud.StartLongClick();
        // Read before any frame runs: starting a press must itself clear the 0.4 left by the one
        // before.
        Assert.Equal(0, Hud.HoldControl.progress.Value);
        Hud.EndLongClick();
        Assert.False(Hud.HoldControl.IsVisible());
    }

    [Fact]
    public void The_panels_keep_clear_of_each_other_and_of_the_edges_on_every_shape_of_screen()
    {
        AnswerTheConsentScreen();
        Hud.StartLongClick();
        ActionData action = new() { actionType = ActionType.OPEN, actionName = "UI_LOOK_TITLE" };
        // Four actions occupy all four action buttons, which gives the panel its fullest layout.
        Hud.ShowAvailableActions([action, action, action, action]);
        string[] panels = ["Money", "Level", "Calendar", "Hold", "Look", "Actions"];

        // Three shapes from 4:3 to ultra-wide, each in a left-to-right and a right-to-left
        // language, make six layouts.
        foreach ((int width, int height) in (ReadOnlySpan<(int, int)>)[(1024, 768), (1280, 720), (2560, 1080)])
        foreach (string language in (ReadOnlySpan<string>)["es", "ar"])
        {
            World.Screen.Resize(width, height);
            World.Strings.Select(new Locale(language));
            // The layout needs frames to follow the new size and language before its rectangles
            // are read.
            RunSeconds(0.3f);
            Rect screen = new(Vector2.Zero, World.Screen.Size);
            Rect[] rects = [.. panels.Select(name => Panel(name).ScreenRect)];
            for (int i = 0; i < panels.Length; i++)
            {
                string where = $"{panels[i]} at {width}x{height} in {language}";
                // An empty rectangle would pass the overlap check below without proving anything,
                // so it is ruled out here.
                Assert.True(screen.Contains(rects[i]) && !rects[i].IsEmpty, $"{where} is off the screen.");
                // Starting at i + 1 compares each pair once: 15 pairs for the six panels.
                for (int j = i + 1; j < panels.Length; j++)
                    Assert.True(rects[i].Intersection(rects[j]).IsEmpty, $"{where} overlaps {panels[j]}.");
                foreach (
                    Label label in Panel(panels[i])
                        .Node.GetAllInChildren<Label>()
                        .Where(label => label.Element.IsVisible)
                )
                    Assert.False(label.Overflows || label.IsClipped, $"{label.PlainText} in {where} is cut off.");
            }
        }
    }

    /// <summary>
    /// Takes the first node of that name in the scene trees and throws when there is none, so a
    /// renamed panel fails the test instead of being skipped.
    /// </summary>
    private Element Panel(string name) =>
        World.Scenes.Roots.SelectMany(root => root.Tree()).First(node => node.Name == name).Require<Element>();

    /// <summary>What the consent screen does once the player has answered all its questions.</summary>
    private GDPRMain Consent => Find<GDPRMain>();

    /// <summary>
    /// A null from Find counts as not shown, just like an inactive node.
    /// </summary>
    private static bool IsShown(Node step, string instruction) => step.Find(instruction) is { IsActive: true };

    private void Hold(Key key, float seconds)
    {
        Desk.PressKey(key);
        RunSeconds(seconds);
        Desk.ReleaseKey(key);
        // One more frame lets the game see the release before the test goes on.
        RunFrames();
    }
}
