/*
 * Checks the objective panel, which lists a quest's open objectives beneath its title. The tests
 * speak to it through two shared channels, one for the quest's name and one for objectives, and
 * never call the panel to change it. An objective is reported again after its state changes, and
 * the panel then adds, keeps or retires its row. Rows are pooled and leave with an animation that
 * outlasts the panel's own hiding, so several tests check what remains of them.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Interface.Hud;
using Glimmerhaven.Content.Texts;
using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.UI.Hud.Objectives;

namespace Glimmerhaven.Tests.Game.Hud;

public sealed class TutorialMessageScreenTests : CanvasTest
{
    private readonly TutorialMessageScreen _panel;
    private readonly ManualObjective _low;
    private readonly ManualObjective _high;

    public TutorialMessageScreenTests()
    {
        World.Strings.Start(GameTexts.Table);
        Spawn(new LocalizationManager());
        _panel = ObjectivePanel.Build(Root);
        Node quest = new("Quest");
        // The less important objective is created first, so creation order cannot pass for order
        // of priority.
        _low = quest.Child("Low").Add(new ManualObjective { description = "OBJ_BAG_RUBBISH", Priority = 1 });
        _high = quest.Child("High").Add(new ManualObjective { description = "OBJ_CLEAN_THE_FLAT", Priority = 5 });
        RunFrames();
    }

    private static void Report(PlayerObjective objective) => Channels.Current.Objectives.RaiseEvent(objective);

    private static void Name(string quest) => Channels.Current.QuestName.RaiseEvent(quest);

    /// <summary>
    /// Lists the rows in the order of their nodes, which the tests take as the order on screen;
    /// pooled rows that are inactive are left out.
    /// </summary>
    private ObjectiveMessageUIElement[] ActiveRows =>
        [
            .. _panel
                ._elementHolder.Node.Children.Where(child => child.IsActiveSelf)
                .Select(child => child.Get<ObjectiveMessageUIElement>())
                .OfType<ObjectiveMessageUIElement>(),
        ];

    [Fact]
    public void Open_objectives_get_one_row_each_under_the_title_the_most_important_first_in_the_players_language()
    {
        Name("QUEST_QUIET_FLAT");
        Report(_low);
        Report(_high);
        // Reporting an open objective twice must not give it a second row.
        Report(_low);
        Settle();

        Assert.True(_panel.IsVisible());
        Assert.Equal([_high, _low], ActiveRows.Select(row => row.Objective));
        // The title sits inside a parent of its own, and that parent must stay ahead of the rows.
        Assert.Equal(0, _panel.TutorialTitle.Node.Parent!.SiblingIndex);
        Assert.True(ActiveRows[0].Node.SiblingIndex < ActiveRows[1].Node.SiblingIndex);
        Assert.Equal("The Quiet Flat", _panel.TutorialTitle.Text);
        Assert.Equal("Bag the rubbish", ActiveRows[1]._content.Text);

        World.Strings.Select(new Locale("es"));
        RunFrames();
        Assert.Equal(
            ("El piso tranquilo", "Embolsa la basura"),
            (_panel.TutorialTitle.Text, ActiveRows[1]._content.Text)
        );
    }

    [Fact]
    public void The_last_row_to_complete_plays_its_leaving_as_the_panel_hides_and_a_new_one_starts_afresh()
    {
        Name("QUEST_QUIET_FLAT");
        Report(_low);
        Settle();
        ObjectiveMessageUIElement row = ActiveRows.Single();

        _low.HandleDone();
        // Completion alone tells the panel nothing; the objective has to be reported again.
        Report(_low);
        Assert.False(_panel.IsVisible());
        RunSeconds(3.6f);
        // At 3.6 seconds the text has faded but the row still holds its place; by 5.6 seconds it
        // has gone back to the pool.
        Assert.True(row.Node.IsActiveSelf);
        Assert.Equal(0, row._content.Alpha);
        RunSeconds(2);
        Assert.False(row.Node.IsActiveSelf);

        // A completion never reported open changes nothing; the pooled row comes back as it was first.
        _high.HandleDone();
        Report(_high);
        Assert.False(_panel.IsVisible());
        // The reset makes the objective open again, so the next report counts as new.
        _low.ResetObjective();
        Report(_low);
        Assert.True(_panel.IsVisible());
        // The same row object returns, so what its leaving changed, such as the text's alpha and
        // the node's name, must have been put back.
        Assert.Same(row, ActiveRows.Single());
        Assert.Equal(1, row._content.Alpha);
        Assert.Equal(_panel._rowTemplate.Name, row.Node.Name);
    }

    [Fact]
    public void Rows_still_leaving_as_the_panel_hid_go_at_once_when_another_quest_takes_the_panel()
    {
        ManualObjective other = new Node("Other").Add(new ManualObjective { description = "OBJ_WALK_TO_CAR" });
        Name("QUEST_QUIET_FLAT");
        Report(_low);
        Report(_high);
        Settle();
        _high.HandleDone();
        Report(_high);
        _low.HandleDone();
        Report(_low);
        // One second is well inside the leaving animation, so both old rows are still active when
        // the quest changes.
        RunSeconds(1);
        Name("");

        Name("QUEST_TALK_TO_LAWYER");
        Report(other);
        Settle();

        // Without the clean-up, the two leaving rows would be listed beside the new one.
        Assert.Equal([other], ActiveRows.Select(row => row.Objective));
    }

    [Fact]
    public void After_an_empty_name_objectives_are_recorded_but_bring_no_panel_back_until_a_quest_is_named()
    {
        Name("QUEST_QUIET_FLAT");
        Report(_low);
        Name("");
        Assert.False(_panel.IsVisible());
        Assert.Empty(ActiveRows);

        // Reported while no quest is named: the panel stays hidden but remembers the objective.
        Report(_high);
        Assert.False(_panel.IsVisible());
        Name("QUEST_TALK_TO_LAWYER");
        Assert.True(_panel.IsVisible());
        // The objective recorded in between appears under the new quest, while the one from the
        // earlier quest does not return.
        Assert.Equal([_high], ActiveRows.Select(row => row.Objective));
    }
}
