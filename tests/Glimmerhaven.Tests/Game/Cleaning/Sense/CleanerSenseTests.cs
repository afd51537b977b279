/*
 * Runs the cleaner sense and its paid button in the full game scene, inside the quiet flat's
 * quest. The constructor skips the introduction and starts the quest, and the static helpers then
 * read the live level: Work counts what should be marked, Marked finds the things that carry a
 * mark, and Highlights finds the mark nodes themselves. The tests compare these with the
 * controller's own count, move time past the sense's 30 seconds, and end the quest to see the
 * sense and button go with it.
 */
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Cleaning.Robot;
using Glimmerhaven.Game.Cleaning.Sense;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Controls;
using Glimmerhaven.Game.UI.Screens.Shop;

namespace Glimmerhaven.Tests.Game.Cleaning.Sense;

/// <summary>The cleaner sense and its button, in The Quiet Flat as the game places it.</summary>
public sealed class CleanerSenseTests : GameSceneTest
{
    public CleanerSenseTests()
    {
        SkipTheIntroduction();
        // The flat's player start sits outside its door; the test only needs the place.
        QuestManager.Instance.StartQuest("QuietFlatQuest", true);
        RunSeconds(0.5f);
    }

    private static CleanerSenseController Sense => CleanerSenseController.Instance;

    private static Level Flat => QuestManager.Instance.CurrentLevelInstance!;

    /// <summary>What the sense has put its highlights on.</summary>
    private static List<Node> Marked() =>
        [
            .. Flat.GetAllLayers()
                .Values.SelectMany(layer => layer.Children)
                .Where(child => child.Children.Any(grand => grand.Name == "Sense highlight")),
        ];

    /// <summary>The highlights on show, each on what it marks.</summary>
    private static List<Node> Highlights() =>
        [
            .. Flat.GetAllLayers()
                .Values.SelectMany(layer => layer.Children)
                .SelectMany(child => child.Children)
                .Where(grand => grand.Name == "Sense highlight" && !grand.IsDestroyed && grand.IsActive),
        ];

    /// <summary>What is still to do in the layers, which the sense marks.</summary>
    private static int Work() =>
        Flat.GetAllLayers()
            .Where(pair => pair.Key != CleanerSenseController.NpcLayer)
            .Sum(pair => pair.Value.Children.Count(child => !child.IsDestroyed));

    /// <summary>
    /// The two waits straddle the 30 second limit: the sense is still on at 29.5 seconds and off at
    /// 30.5.
    /// </summary>
    [Fact]
    public void It_marks_all_that_is_left_in_the_layers_and_takes_the_marks_off_after_half_a_minute()
    {
        Sense.ActivateCleanerSense();
        Assert.True(Sense.CleanerSenseActive);
        int work = Work();
        Assert.Equal(work, Sense.ActiveEffectCount);
        Assert.Equal(work, Marked().Count);

        RunSeconds(29.5f);
        Assert.True(Sense.CleanerSenseActive);
        RunSeconds(1);
        Assert.False(Sense.CleanerSenseActive);
        // Marked goes by the child's name alone, so an empty list means the highlights have left
        // the things, not that they are merely hidden.
        Assert.Empty(Marked());
        Assert.Equal(0, Sense.ActiveEffectCount);
    }

    /// <summary>
    /// Cleans the downstairs stains down to one, notes which mark nodes sit on the other things,
    /// then lets the marked stain fade away. The 1.5 second waits give a cleaned stain time to fade
    /// and be removed before the layer is read again.
    /// </summary>
    [Fact]
    public void It_finds_the_last_stain_whose_mark_then_goes_with_it_when_it_is_cleaned()
    {
        List<Blot> stains = [.. Flat.GetLayer(CleaningRobot.DownstairsLayer)!.GetAllInChildren<Blot>()];
        foreach (Blot stain in stains.Skip(1))
            stain.CleanHit(1);
        RunSeconds(1.5f);
        Blot last = Assert.Single(Flat.GetLayer(CleaningRobot.DownstairsLayer)!.GetAllInChildren<Blot>());

        Sense.ActivateCleanerSense();
        Assert.Contains(last.Node, Marked());
        Node lastMark = last.Node.Children.Single(child => child.Name == "Sense highlight");
        // These nodes are noted before the stain is cleaned, because the last check compares node
        // identity: the second activation must show these same nodes, not new ones of equal
        // number.
        List<Node> kept = [.. Highlights().Where(mark => mark != lastMark)];
        last.CleanHit(1);
        RunSeconds(1.5f);
        Assert.True(last.IsDestroyed && lastMark.IsDestroyed);
        // With the 1.5 seconds above this makes 31.5 since activation, so the sense has run out
        // and handed its marks back.
        RunSeconds(30);
        Assert.False(Sense.CleanerSenseActive);

        // The pool gives its kept marks again, one on each thing left, and never the one that went with the stain.
        Sense.ActivateCleanerSense();
        int work = Work();
        Assert.Equal(work, kept.Count);
        Assert.Equal(work, Marked().Count);
        Assert.Equal(work, Sense.ActiveEffectCount);
        Assert.Equal(kept.ToHashSet(), Highlights().ToHashSet());
    }

    [Fact]
    public void The_button_shows_in_a_mission_charges_two_stars_counts_the_time_down_and_goes_with_the_mission()
    {
        CleanerSenseButton button = Find<CleanerSenseButton>();
        Label label = button._cleanerSenseButtonLowerLabel;
        Assert.True(button._cleanerSenseButton.IsActive);
        Assert.Equal("2\u00A0<sprite index=1>", label.Text);

        // Short of stars, the button opens the bank instead, over the mission.
        button.OnButtonClicked();
        Assert.False(Sense.CleanerSenseActive);
        ShopScreen bank = GameManager.Instance.MainUIManager.ShopScreen;
        Assert.True(bank.IsShowingBankOnly);
        bank.Close();

        // Five stars less the price of two leaves the three expected below.
        GameManager.Instance.IncreasePremium(5, false);
        button.OnButtonClicked();
        Assert.True(Sense.CleanerSenseActive);
        Assert.Equal(3, DataSaver.Instance.GetPremium());
        RunFrames();
        Assert.Equal("30", label.Text);
        // A click while the sense is running must not charge again, so the balance stays at three.
        button.OnButtonClicked();
        Assert.Equal(3, DataSaver.Instance.GetPremium());
        // About 2.4 seconds are left here, shown as 2. The next waits leave about 1.2, shown as 1,
        // and 0.4, shown as an empty label; the last one passes the 30 seconds and brings the
        // price back.
        RunSeconds(27.6f);
        Assert.Equal("2", label.Text);
        RunSeconds(1.2f);
        Assert.Equal("1", label.Text);
        RunSeconds(0.8f);
        Assert.Equal("", label.Text);
        RunSeconds(0.5f);
        Assert.Equal("2\u00A0<sprite index=1>", label.Text);

        button.OnButtonClicked();
        Assert.True(Sense.CleanerSenseActive);
        // The sense was bought again just above and has nearly all its time left, so it is the end
        // of the quest that stops it here, not the countdown.
        QuestManager.Instance.EndQuest(false);
        Assert.False(Sense.CleanerSenseActive);
        Assert.False(button._cleanerSenseButton.IsActive);
    }

    [Fact]
    public void Without_a_place_the_sense_marks_nothing()
    {
        // Ending the quest is not enough for this case: the level instance is destroyed as well,
        // so the sense has no layers to search and must stay off.
        QuestManager.Instance.EndQuest(false);
        QuestManager.Instance.DestroyCurrentLevelInstance();
        RunFrames();
        Sense.ActivateCleanerSense();
        Assert.False(Sense.CleanerSenseActive);
        Assert.Equal(0, Sense.ActiveEffectCount);
    }
}
