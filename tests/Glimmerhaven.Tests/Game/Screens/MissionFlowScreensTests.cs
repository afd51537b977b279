/*
 * Runs two quests, one limited to 300 seconds with a level and one with neither limit nor level,
 * through the screens shown around a mission. The constructor starts the game, loads the texts and
 * begins recording what the quest-name channel sends before it lets frames pass. The tests then
 * drive the quest manager or the screen controller, advance time in steps that fall just before
 * and just after an expected moment, and read labels, visibility and the current quest. Setting
 * the clock's scale to zero tells screens that count real time from those that count play time.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Tests.Game.Screens;

/// <summary>The title card, the countdown, the area warning and the failed screen, over quests of five minutes or none.</summary>
public sealed class MissionFlowScreensTests : MissionTest
{
    private readonly List<string> _names = [];

    public MissionFlowScreensTests()
    {
        StartGame();
        World.Strings.Start(GameTexts.Table);
        Channels.Current.QuestName.RegisterListener(_names.Add);
        RunFrames();
    }

    /// <summary>
    /// The index follows the order of the array BuildQuests returns, so reordering that array would
    /// swap Timed and Untimed.
    /// </summary>
    private Quest Timed => Manager.GetQuests()[0];

    private Quest Untimed => Manager.GetQuests()[1];

    /// <summary>
    /// Looks for the component on each node of each root's tree; OfType drops the nodes that yield
    /// nothing, and Single fails the test when there is no such screen or more than one.
    /// </summary>
    private T ScreenOf<T>()
        where T : UIScreen =>
        World.Scenes.Roots.SelectMany(root => root.Tree()).Select(n => n.Get<T>()).OfType<T>().Single();

    private protected override Quest[] BuildQuests(Node root) =>
        [
            QuestOn(root, "Timed", "QUEST_QUIET_FLAT", 300, LevelOf(("Stains", 1))),
            QuestOn(root, "Untimed", "QUEST_TALK_TO_LAWYER", 0, null),
        ];

    private static Quest QuestOn(Node root, string id, string name, float limit, Template<Level>? level)
    {
        Node node = root.Child(id);
        // No start delay and no completion screen, so the only waits left are those of the screens
        // under test.
        return node.Add(
            new Quest
            {
                ID = id,
                _name = name,
                TimeLimit = limit,
                _missionLevelPrefab = level,
                _onStartDelay = 0,
                ShowMissionCompletedUI = false,
                _missionObjectives = [node.Child("Step").Add(new ManualObjective { description = "OBJ_BAG_RUBBISH" })],
            }
        );
    }

    [Fact]
    public void The_title_card_names_the_mission_for_a_second_of_real_time_then_starts_the_countdown_before_it_goes()
    {
        UIMissionStartScreen card = ScreenOf<UIMissionStartScreen>();
        View countdown = ScreenOf<UITimeLimitScreen>().Node.Require<View>();
        bool? countdownBeforeHiding = null;
        // Keeps the first reading alone, taken as the card begins to hide; it stays null if the
        // card never hides, which fails the assertion too.
        card.Node.Require<View>().HideBegan.Add(() => countdownBeforeHiding ??= countdown.IsVisible);

        Manager.StartQuest(Timed);
        // With play time stopped, the card can only get through its second on real time: 0.9 s is
        // still short of it, 1.1 s is past it.
        World.Clock.Scale = 0;
        RunSeconds(0.9f);
        Assert.Equal("Mission: The Quiet Flat", card.missionTitleLabel.Text);
        Assert.Equal([""], _names);
        RunSeconds(0.2f);

        Assert.True(countdownBeforeHiding);
        Assert.False(card.missionTitleLabel.Node.IsActiveSelf);
        // The countdown is up but has lost nothing, because the clock still stands still.
        Assert.Equal(300, Manager.GetCurrentTimerValue());
        Assert.Equal(["", "QUEST_QUIET_FLAT"], _names);

        // The title comes back with the next card; a card that outlives its mission names nothing.
        World.Clock.Scale = 1;
        Manager.StartQuest(Untimed);
        Assert.True(card.missionTitleLabel.Node.IsActiveSelf);
        Assert.Equal("Mission: A Word with the Lawyer", card.missionTitleLabel.Text);
        Manager.EndQuest(false);
        RunSeconds(1.2f);
        // The lawyer's quest ended before its card's second was over, so its name is missing from
        // the list and only empty ones were added.
        Assert.Equal(["", "QUEST_QUIET_FLAT", "", ""], _names);
    }

    /// <summary>
    /// Shares are of the 300-second limit: 75 / 300 = 0.25. With 330 left the share is held at 1
    /// while the words still give 05:30, and 59.7 is cut to 59 seconds, not rounded up to a minute.
    /// </summary>
    [Theory]
    [InlineData(75, 0.25f, "Time left 01:15")]
    [InlineData(330, 1, "Time left 05:30")]
    [InlineData(59.7f, 0.199f, "Time left 00:59")]
    [InlineData(0, 0, "Time left 00:00")]
    public void The_countdown_shows_the_share_of_the_limit_left_and_whole_minutes_and_seconds(
        float left,
        float share,
        string words
    )
    {
        UITimeLimitScreen countdown = ScreenOf<UITimeLimitScreen>();
        Manager.StartQuest(Timed);

        // The channel reaches the countdown while it is hidden too.
        Manager.SetCurrentTimerValue(left);

        Assert.Equal(words, countdown._levelTimerLabel.Text);
        // A full bar is 230 wide, so 75 seconds make 57.5, with half a unit allowed either way.
        Assert.Equal(230 * share, countdown._progressBar.Size.X, 0.5f);
    }

    [Fact]
    public void A_warning_shown_again_while_up_stays_three_seconds_of_play_from_the_second()
    {
        UILeavingMissionArea warning = ScreenOf<UILeavingMissionArea>();
        View view = warning.Node.Require<View>();
        Screens.ShowUIScreen(typeof(UILeavingMissionArea), false, null, true);
        RunSeconds(2);
        // Shown at 0 and again at 2, the warning is due to go at 5, not 3: it is read at 4.9 and
        // at 5.1.
        Screens.ShowUIScreen(typeof(UILeavingMissionArea), false, null, true);
        RunSeconds(2.9f);
        Assert.True(view.IsVisible);
        RunSeconds(0.2f);
        Assert.False(view.IsVisible);

        // Stopped time stops the warning's seconds.
        Screens.ShowUIScreen(typeof(UILeavingMissionArea), false, null, true);
        World.Clock.Scale = 0;
        RunSeconds(4);
        Assert.True(view.IsVisible);
    }

    [Fact]
    public void Confirming_a_failure_fails_the_quest_once_and_closes_shortly_after_on_the_quest_it_was_shown_for()
    {
        UIMissionFailedScreen failed = ScreenOf<UIMissionFailedScreen>();
        int failures = 0;
        Timed._onQuestFailed.Add(() => failures++);
        Manager.StartQuest(Timed);
        Screens.ShowUIScreen(typeof(UIConfirmLeaveMission), true, null, true);

        ScreenOf<UIConfirmLeaveMission>().OnYesButtonClicked();
        Assert.Equal(typeof(UIMissionFailedScreen), Screens.ActiveScreen);
        // Saying yes only brings up the failed screen; the quest stays current until that screen's
        // button is clicked.
        Assert.Same(Timed, Manager.GetCurrentQuest());
        failed.OnOkButtonClicked();
        // The screen is still up after the first click, so a second one can reach it and must not
        // fail the quest again.
        failed.OnOkButtonClicked();
        Assert.Equal(1, failures);
        Assert.Null(Manager.GetCurrentQuest());
        // Brackets the delay before closing: still open after 0.1 s, gone after 0.2 s.
        RunSeconds(0.1f);
        Assert.Equal(typeof(UIMissionFailedScreen), Screens.ActiveScreen);
        RunSeconds(0.1f);
        Assert.Null(Screens.ActiveScreen);

        // Shown again without a quest, it works on the one it had.
        Screens.ShowUIScreen(typeof(UIMissionFailedScreen), true, null, true);
        failed.OnOkButtonClicked();
        Assert.Equal(2, failures);
    }

    [Fact]
    public void Leaving_without_a_quest_closes_the_question_and_clears_the_place_left_behind()
    {
        Manager.StartQuest(Timed);
        // Ending the quest first sends the yes button down its other path: no failed screen
        // appears, and the level instance is cleared by the click itself, with no frame run before
        // the checks.
        Manager.EndQuest(false);
        Screens.ShowUIScreen(typeof(UIConfirmLeaveMission), true, null, true);

        ScreenOf<UIConfirmLeaveMission>().OnYesButtonClicked();

        Assert.Null(Manager.CurrentLevelInstance);
        Assert.Null(Screens.ActiveScreen);
        Assert.False(ScreenOf<UIConfirmLeaveMission>().Node.Require<View>().IsVisible);
        Assert.False(ScreenOf<UIMissionFailedScreen>().Node.Require<View>().IsVisible);
    }
}
