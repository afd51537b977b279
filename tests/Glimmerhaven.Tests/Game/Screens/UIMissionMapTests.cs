/*
 * Runs the mission map, its markers and the popup that starts a mission, with five quests built
 * for the purpose. BuildQuests supplies the quests to the base class, and StartGame in the
 * constructor brings up the game they belong to. Each test opens the map through the screen
 * controller, steps time past its fades and reads the markers by position. Clicking a marker opens
 * the popup, which starts the quest or, if that quest is already running, just closes the map.
 */
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens.Map;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Tests.Game.Screens;

/// <summary>Four missions on the map, at its corners and middle (the last of two steps), and one that is not on it.</summary>
public sealed class UIMissionMapTests : MissionTest
{
    public UIMissionMapTests()
    {
        StartGame();
        // A fixed screen size keeps the marker positions comparable from run to run, and the frame
        // afterwards lets the layout take it up.
        World.Screen.Resize(1280, 720);
        World.Strings.Start(GameTexts.Table);
        RunFrames();
    }

    /// <summary>
    /// Searches the whole tree of each root, and Single fails if the map is missing or was built
    /// twice.
    /// </summary>
    private UIMissionMap Map =>
        World
            .Scenes.Roots.SelectMany(root => root.Tree())
            .Select(n => n.Get<UIMissionMap>())
            .OfType<UIMissionMap>()
            .Single();

    /// <summary>
    /// Read afresh on each call, because the map rebuilds its markers when shown again and
    /// references kept from before would be out of date.
    /// </summary>
    private UIMissionMapElement[] Markers =>
        [.. Map._elementHolder.Node.Children.Select(child => child.Require<UIMissionMapElement>())];

    /// <summary>
    /// Hidden gets no marker, so the indexes used in the tests are 0 Middle, 1 Corner, 2 Untimed
    /// and 3 Last. Changing this order changes what each test clicks.
    /// </summary>
    private protected override Quest[] BuildQuests(Node root) =>
        [
            QuestOn(root, "Middle", new(0.5f, 0.5f), limit: 600),
            QuestOn(root, "Corner", new(1, 0), limit: 90),
            QuestOn(root, "Untimed", new(0, 1), limit: 0),
            QuestOn(root, "Hidden", new(0.2f, 0.2f), limit: 0, onMap: false),
            QuestOn(root, "Last", new(0.3f, 0.7f), limit: 0, steps: 2),
        ];

    private static Quest QuestOn(Node root, string id, Vector2 place, float limit, bool onMap = true, int steps = 1)
    {
        Node node = root.Child(id);
        // Each step is a manual objective on its own child node, so a test finishes it by calling
        // HandleDone.
        PlayerObjective[] objectives =
        [
            .. Enumerable.Range(0, steps).Select(index => node.Child($"Step {index}").Add(new ManualObjective())),
        ];
        return node.Add(
            new Quest
            {
                ID = id,
                _name = "QUEST_QUIET_FLAT",
                DescriptionKey = "QUEST_QUIET_FLAT_DESC",
                CashReward = 150,
                TimeLimit = limit,
                ShowOnMap = onMap,
                MapPosition = place,
                ShowMissionCompletedUI = false,
                _missionObjectives = objectives,
            }
        );
    }

    private float[] Opacities => [.. Markers.Select(marker => marker._icon.Alpha)];

    [Fact]
    public void The_markers_come_after_half_a_second_and_fade_in_one_after_another_at_their_places()
    {
        Screens.ShowUIScreen(nameof(UIMissionMap));
        Assert.Equal(typeof(UIMissionMap), Screens.ActiveScreen);
        Assert.Equal(4, Markers.Length);
        // At 0.45 seconds the holder is still inactive. At 0.56 the first marker is fading in
        // alone, at 0.82 two are done and the third is under way, and at 1.12 all four are opaque.
        RunSeconds(0.45f);
        Assert.False(Map._elementHolder.Node.IsActiveSelf);
        Assert.All(Opacities, opacity => Assert.Equal(0, opacity));

        RunSeconds(0.11f);
        Assert.True(Map._elementHolder.Node.IsActiveSelf && Map._backButton.IsActiveSelf);
        Assert.InRange(Opacities[0], 0.01f, 0.99f);
        Assert.Equal([0, 0, 0], Opacities[1..]);
        RunSeconds(0.26f);
        Assert.Equal([1, 1], Opacities[..2]);
        Assert.InRange(Opacities[2], 0.01f, 0.99f);
        Assert.Equal(0, Opacities[3]);
        RunSeconds(0.3f);
        Assert.All(Opacities, opacity => Assert.Equal(1, opacity));

        Rect map = Map._elementHolder.ScreenRect;
        Rect middle = Markers[0].Node.Require<Element>().ScreenRect;
        Rect corner = Markers[1].Node.Require<Element>().ScreenRect;
        // Centres are compared with a tolerance of one unit, which absorbs rounding in the layout.
        Assert.InRange(Vector2.Distance(map.Center, middle.Center), 0, 1);
        Assert.InRange(Vector2.Distance(map.At(new Vector2(1, 0)), corner.Center), 0, 1);
        Assert.Equal("<sprite index=0>150", Markers[0]._rewardLabel.Text);

        // Shown again, the map builds its markers anew rather than adding to them.
        Screens.ShowUIScreen(nameof(UIMissionMap));
        RunFrames(2);
        Assert.Equal(4, Markers.Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_marker_stands_at_its_place_on_the_picture_whichever_way_the_language_reads(bool rightToLeft)
    {
        // A right-to-left language mirrors the layout elsewhere, but a mirrored marker would point
        // at the wrong spot on the picture. The corner at (1, 0) would show this most clearly,
        // while the middle would look right either way.
        World.Canvas.IsRightToLeft = rightToLeft;
        Screens.ShowUIScreen(nameof(UIMissionMap));
        RunSeconds(1.2f);

        Rect map = Map._elementHolder.ScreenRect;
        (int Marker, Vector2 Place)[] places = [(0, new(0.5f, 0.5f)), (1, new(1, 0)), (3, new(0.3f, 0.7f))];
        foreach ((int marker, Vector2 place) in places)
        {
            Vector2 centre = Markers[marker].Node.Require<Element>().ScreenRect.Center;
            Assert.InRange(Vector2.Distance(map.At(place), centre), 0, 1);
        }
    }

    /// <summary>
    /// Limits are kept in seconds: 600 reads as 10 minutes and 90 as 1.5. A limit of 0 means none,
    /// and its text stays white instead of taking the limit's colour.
    /// </summary>
    [Theory]
    [InlineData(0, "10 min", true)]
    [InlineData(1, "1.5 min", true)]
    [InlineData(2, "No time limit", false)]
    public void The_popup_tells_the_time_limit_in_minutes_in_its_colour_or_that_there_is_none(
        int marker,
        string words,
        bool coloured
    )
    {
        Screens.ShowUIScreen(nameof(UIMissionMap));
        // Longer than the 1.12 seconds by which the last marker has faded in, so the click comes
        // on a settled map.
        RunSeconds(1.2f);
        UIMissionMapPopup popup = Map._popup;

        Markers[marker].OnClick();
        // Enough for the popup to grow to its full scale, which is checked below.
        RunSeconds(0.6f);

        Assert.Equal(words, popup._timeLimit.Text);
        Assert.Equal(coloured ? popup.TimeLimitColor : Color.White, popup._timeLimit.Color);
        Assert.StartsWith("A ground-floor flat", popup._description.Text);
        Assert.Equal(Vector3.One, popup.Node.LocalScale);
        Assert.False(Map._elementHolder.Node.IsActiveSelf || Map._backButton.IsActiveSelf);
    }

    [Fact]
    public void The_card_of_the_mission_under_way_only_closes_the_map_and_keeps_its_steps_done()
    {
        Quest last = Manager.GetQuests().Single(quest => quest.ID == "Last");
        Manager.StartQuest(last);
        RunFrames(2);
        PlayerObjective first = last._missionObjectives[0];
        // Finishing the first of two steps gives the quest progress that a second start would
        // lose.
        first.HandleDone();
        RunFrames(3);
        Screens.ShowUIScreen(nameof(UIMissionMap));
        Markers[3].OnClick();
        RunSeconds(0.6f);

        Map._popup.OnStartMissionClicked();
        RunSeconds(0.6f);

        Assert.Same(last, Manager.GetCurrentQuest());
        Assert.True(first.IsCompleted());
        Assert.Same(last._missionObjectives[1], last.CurrentObjective());
        // One start line in the log shows that the popup did not start the quest again.
        Assert.Single(Logged.Messages, line => line == "Starting quest Last");
        Assert.False(Map.Node.Require<View>().IsVisible);
    }

    [Fact]
    public void Starting_from_the_popup_hides_the_map_half_a_second_later_and_back_hides_every_screen_at_once()
    {
        Screens.ShowUIScreen(nameof(UIMissionMap));
        // The click comes before the half second after which the markers appear, so the wait below
        // runs past that moment with the popup already open.
        Markers[2].OnClick();
        RunSeconds(0.6f);

        // A marker tapped as the map came up keeps its popup: the markers do not come back over it.
        Assert.True(Map._popup.Node.IsActiveSelf);
        Assert.False(Map._elementHolder.Node.IsActiveSelf);
        Map._popup.OnStartMissionClicked();
        // A second press while the map is closing must not start the quest again, hence the single
        // log line.
        Map._popup.OnStartMissionClicked();
        Assert.Equal("Untimed", Manager.GetCurrentQuest()?.ID);
        Assert.Single(Logged.Messages, line => line == "Starting quest Untimed");
        // The map is still visible 0.4 seconds after the start and gone at 0.6, on either side of
        // the half second.
        RunSeconds(0.4f);
        Assert.True(Map.Node.Require<View>().IsVisible);
        RunSeconds(0.2f);
        Assert.False(Map.Node.Require<View>().IsVisible);

        // Neither call hides the previous screen, so two are open when the back button is pressed,
        // and no active screen may remain.
        Screens.ShowUIScreen(typeof(UIMissionMap), false, null, true);
        Screens.ShowUIScreen(typeof(UILeavingMissionArea), false, null, true);
        Map.OnBackButtonClicked();
        Assert.Null(Screens.ActiveScreen);
        Assert.False(Map.Node.Require<View>().IsVisible);
    }
}
