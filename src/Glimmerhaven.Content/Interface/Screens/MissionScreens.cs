/*
 * Makes the screens of a mission under one parent and returns them as references, some with
 * callbacks for being shown or hidden. Each screen has a method of its own that lays it out, adds
 * its component and binds its buttons. The overlays hold no buttons; the windows come from Dialog,
 * with their content in the body and their buttons in the footer. In a window the component is
 * added before the footer is filled, since the buttons call its methods. The sounds of success and
 * failure hang on the showing callbacks and not on the layouts.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Text;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Content.Interface.Screens;

/// <summary>
/// The screens of a mission's course: the title card, the countdown and the warnings leave the player in control; the
/// offer of more time, the question of leaving, the results and the failure are windows over the dimmed game. The
/// results and the failure have no cross and no Escape, since nothing but their button may close them.
/// </summary>
internal static class MissionScreens
{
    /// <summary>
    /// Measured down from the top edge of the screen, to which the title card is anchored.
    /// </summary>
    private const float BannerRise = 150;
    private const float BannerWidth = 900;
    /// <summary>
    /// Shared by the column, the bar's track and its fill. The three have to agree, or a full bar
    /// would fall short of its track or run past it.
    /// </summary>
    private const float TimerWidth = 230;
    private const float WarningWidth = 520;

    /// <summary>From the screen's middle up to the warning: over the crosshair and clear of the countdown.</summary>
    private const float WarningRise = 110;

    /// <summary>Under the HUD's clock, which is as tall and stands in the same place.</summary>
    private const float BelowTheClock = Theme.Margin + 52 + Theme.Spacing;

    /// <summary>
    /// Made at the first read and then kept, so the dialogs that use it share one style. If two
    /// threads came here at once, EnsureInitialized would still keep a single value.
    /// </summary>
    private static TextStyle Reading =>
        LazyInitializer.EnsureInitialized(ref field, () => Theme.Message with { IsRightToLeft = true });

    /// <summary>The entries of the mission's screens, with what the scene binds to the title card's showing and hiding.</summary>
    /// <param name="home">Where a player who leaves a place without a mission is brought.</param>
    public static UIScreenReference[] Build(Element screens, Node home)
    {
        // Kept in a variable because both of its callbacks refer to it. The other screens are made
        // inside the array, so they are added to the parent in the array's order, after this one.
        UIMissionStartScreen start = Start(screens);
        return
        [
            new UIScreenReference
            {
                // Showing the card activates the title's node and hiding it runs the screen's own
                // callback, so a title that was switched off in the meantime is back at the next
                // showing.
                uiScreen = start,
                onScreenShown = () => start.missionTitleLabel.Node.SetActive(true),
                onScreenHidden = start.OnHiddenCallback,
            },
            new UIScreenReference
            {
                uiScreen = End(screens),
                onScreenShown = () => Sfx.Play(SoundNames.MissionComplete, ChannelNames.UI),
            },
            new UIScreenReference
            {
                uiScreen = Failed(screens),
                onScreenShown = () => Sfx.Play(SoundNames.MissionFailed, ChannelNames.UI),
            },
            new UIScreenReference { uiScreen = TimeLimit(screens) },
            new UIScreenReference { uiScreen = ExtendTimeLimit(screens) },
            new UIScreenReference { uiScreen = ConfirmLeaving(screens, home) },
            new UIScreenReference { uiScreen = LeavingTheArea(screens) },
        ];
    }

    private static UIMissionStartScreen Start(Element screens)
    {
        View view = screens.Overlay("Mission start");
        view.HiddenShift = new Vector2(0, 24);
        // A row around a single label, so the card is only as wide as a short title needs. It
        // stops at 900, where a longer title wraps.
        Image card = view.Panel("Card", Theme.Glass)
            .AsRow(0, new Padding(36, 18), Anchor.Center)
            .AtMost(BannerWidth)
            .At(Anchor.Top, 0, BannerRise);
        card.Edged(Theme.Accent, 2);
        Label title = card.Label("Title", Theme.Title with { Wraps = true, IsRightToLeft = true });
        return view.Node.Add(new UIMissionStartScreen { missionTitleLabel = title });
    }

    private static UITimeLimitScreen TimeLimit(Element screens)
    {
        View view = screens.Overlay("Time limit");
        Image pill = view.Panel("Countdown", Theme.Glass, Theme.ControlRadius)
            .AsRow(12, new Padding(16, 10, 20, 12), Anchor.Center)
            .At(Anchor.Top, 0, BelowTheClock);
        pill.Icon(Icons.Stopwatch, 30, Theme.Gold);
        Element column = pill.Column("Time", spacing: 6).Wide(TimerWidth);
        Label label = column.Label("Time left", Theme.Heading with { IsRightToLeft = true });
        Image track = column.Panel("Bar", Theme.Track, Image.FullyRound).Sized(TimerWidth, 10);
        // Anchored along the track's left edge from bottom to top, so the height follows the track
        // while the width, 230 when full, is its own. The pivot at the left keeps that end in
        // place when the bar is shortened: at half its width it covers the left 115. It ignores
        // the layout, which would otherwise place and size it as a child of the track.
        Image fill = track
            .Panel("Fill", Theme.Gold, Image.FullyRound)
            .Shaped(element =>
            {
                (element.AnchorMin, element.AnchorMax, element.Pivot) = (
                    Anchor.BottomLeft,
                    Anchor.TopLeft,
                    Anchor.Left
                );
                (element.Size, element.IgnoresLayout) = (new Vector2(TimerWidth, 0), true);
            });
        // The channel is read here, while the screen is built, so the screen is given the one that
        // is current at that moment.
        return view.Node.Add(
            new UITimeLimitScreen
            {
                _levelTimerLabel = label,
                _progressBar = fill.Element,
                _levelTimerEventChannel = Channels.Current.LevelTimer,
            }
        );
    }

    private static UIExtendTimeLimitScreen ExtendTimeLimit(Element screens)
    {
        Dialog dialog = screens.Dialog("Extend time limit", "UI_EXTEND_TIME_TITLE", width: 700);
        Picture(dialog.Body, Icons.Stopwatch, Theme.Gold);
        dialog.Body.Text("UI_EXTEND_TIME_TEXT", Reading, Theme.MutedInk);
        UIExtendTimeLimitScreen screen = dialog.Node.Add(new UIExtendTimeLimitScreen());
        // Enter goes to the plain choice, so a hasty press of the key picks neither the video nor
        // the stars.
        dialog.Footer.Button("UI_CONTINUE", screen.OnContinueClicked).WithKey(Key.Enter);
        dialog.Footer.Button("UI_EXTEND_TIME_FOR_VIDEO", screen.OnIncreaseTimerForAdsClicked, Theme.Card, Icons.Video);
        dialog.Footer.Button("UI_EXTEND_TIME_FOR_STARS", screen.OnIncreaseForStarsClicked, Theme.Accent, Icons.Star);
        return screen;
    }

    private static UIConfirmLeaveMission ConfirmLeaving(Element screens, Node home)
    {
        Dialog dialog = screens.Dialog("Confirm leaving", "UI_LEAVE_MISSION_TITLE", width: 540);
        dialog.Body.Text("UI_LEAVE_MISSION_TEXT", Reading, Theme.MutedInk);
        UIConfirmLeaveMission screen = dialog.Node.Add(new UIConfirmLeaveMission { _home = home });
        // Escape answers no, so the key that backs out of a window keeps the player in the
        // mission. Leaving has no key of its own and needs a click.
        dialog.Footer.Button("UI_STAY", screen.OnNoButtonClicked, Theme.Accent).WithKey(Key.Escape);
        dialog.Footer.Button("UI_LEAVE", screen.OnYesButtonClicked, Theme.Bad, Icons.Exit);
        return screen;
    }

    /// <summary>
    /// The component is given no labels, since the words of the warning are fixed, and there is no
    /// button to bind. The panel is as wide as its text needs, up to 520, where the text wraps.
    /// </summary>
    private static UILeavingMissionArea LeavingTheArea(Element screens)
    {
        View view = screens.Overlay("Leaving the area");
        Image panel = view.Panel("Warning", Theme.Glass)
            .AsRow(14, new Padding(20, 14, 24, 14), Anchor.Center)
            .AtMost(WarningWidth)
            .At(Anchor.Center, 0, WarningRise);
        panel.Edged(Theme.Bad, 2);
        panel.Icon(Icons.Warning, 32, Theme.Bad);
        panel.Text("UI_LEAVING_AREA", Theme.Heading with { Wraps = true, IsRightToLeft = true });
        return view.Node.Add(new UILeavingMissionArea());
    }

    /// <summary>
    /// The mission's name and the amounts are blank in this layout; the component receives their
    /// labels and has to fill them before the player reads them.
    /// </summary>
    private static UIMissionEndScreen End(Element screens)
    {
        Dialog dialog = screens.Dialog("Mission end", "UI_MISSION_COMPLETE", width: 600);
        Element body = dialog.Body;
        Picture(body, Icons.Trophy, Theme.Gold);
        Label name = body.Label(
            "Mission",
            Theme.Heading with
            {
                Align = TextAlign.Center,
                Wraps = true,
                IsRightToLeft = true,
            }
        );

        Element rewards = body.Row("Rewards", spacing: 14, align: Anchor.Center);
        Label cash = Reward(rewards, "Cash");
        Label stars = Reward(rewards, "Stars");
        // Put together here and not by Reward, because this pill has an icon before its figure,
        // while Reward makes a pill with the label alone.
        Image xpPill = rewards.Pill("Experience", Theme.Card);
        xpPill.Icon(Icons.LevelBadge, 26);
        Label xp = xpPill.Label("Amount", Theme.Heading);

        Label levelUp = body.Label(
            "Level up",
            Theme.Heading with
            {
                Align = TextAlign.Center,
                Wraps = true,
                IsRightToLeft = true,
            },
            Theme.Gold
        );
        // Hidden at the start, so that no empty line shows after a mission that brings no new
        // level. The component holds the label and can switch its node on.
        levelUp.Node.SetActive(false);

        UIMissionEndScreen screen = dialog.Node.Add(
            new UIMissionEndScreen
            {
                missionTitleLabel = name,
                cashRewardLabel = cash,
                starRewardLabel = stars,
                xpRewardLabel = xp,
                levelUpLabel = levelUp,
            }
        );
        dialog.Footer.Button("UI_DOUBLE_FOR_VIDEO", screen.OnBonusButtonClicked, Theme.Card, Icons.Video);
        // Enter collects the plain reward; doubling it for a video takes a deliberate click.
        dialog.Footer.Button("UI_COLLECT", screen.OnOkButtonClicked, Theme.Accent).WithKey(Key.Enter);
        return screen;
    }

    /// <summary>
    /// The component needs no labels, since the text is the same for each mission. It is only
    /// called by the two buttons.
    /// </summary>
    private static UIMissionFailedScreen Failed(Element screens)
    {
        Dialog dialog = screens.Dialog("Mission failed", "UI_MISSION_FAILED", width: 600);
        Picture(dialog.Body, Icons.Close, Theme.Bad);
        dialog.Body.Text("UI_MISSION_FAILED_TEXT", Reading, Theme.MutedInk);
        UIMissionFailedScreen screen = dialog.Node.Add(new UIMissionFailedScreen());
        dialog.Footer.Button("UI_TRY_AGAIN_FOR_VIDEO", screen.OnTryAgainButtonClicked, Theme.Card, Icons.Video);
        // Enter accepts the failure, in line with the results window, and trying again for a video
        // has no key.
        dialog.Footer.Button("UI_OK", screen.OnOkButtonClicked, Theme.Accent).WithKey(Key.Enter);
        return screen;
    }

    /// <summary>
    /// The icon gets a row of its own so that it stands in the middle of the body's width, whatever
    /// the lines under it.
    /// </summary>
    private static void Picture(Element body, Texture icon, Color color) =>
        body.Row("Picture", align: Anchor.Center).Icon(icon, 64, color);

    /// <summary>
    /// Returns the label inside the pill, as that is what the end screen writes to. The name is
    /// given to the pill, which tells cash and stars apart although both labels are called Amount.
    /// </summary>
    private static Label Reward(Element rewards, string name) =>
        rewards.Pill(name, Theme.Card).Label("Amount", Theme.Heading);
}
