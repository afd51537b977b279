/*
 * Follows TutorialManager from step to step, through the step it keeps in the save and the hints
 * it shows at the till. Tests build steps with Step, put a step number into the save if needed,
 * call StartTutorial and then ShowTutorial, in that order. Which step is shown is learnt from each
 * step's onObjectiveSetActive, recorded in a list.
 */
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Tutorial;
using Glimmerhaven.Game.UI.Hud.Messages;

namespace Glimmerhaven.Tests.Game.Missions.Tutorial;

/// <summary>The tutorial's run through its steps, its saved step and its hints.</summary>
public sealed class TutorialManagerTests : TutorialTest
{
    private static MessageScreen BottomLine => GameManager.Instance.MainUIManager.BottomMessageScreen;

    /// <summary>
    /// Steps count from zero, so the ninth is 8. Without wooden boxes a saved 3 is raised to 8 and
    /// a saved 9 stays; with them 3 stays too.
    /// </summary>
    [Theory]
    [InlineData(3, false, 8)]
    [InlineData(9, false, 9)]
    [InlineData(3, true, 3)]
    public void A_store_without_wooden_boxes_takes_up_the_tutorial_at_the_ninth_step_at_the_earliest(
        int saved,
        bool woodenBoxes,
        int resumed
    )
    {
        PlayerObjective[] steps = [.. Enumerable.Range(0, 12).Select(i => Step(new PlayerObjective(), $"Step {i}"))];
        List<int> shown = [];
        for (int i = 0; i < steps.Length; i++)
        {
            // The loop variable is shared by all the lambdas made in a for loop. Without this copy
            // each would record 12, its value when the loop is over.
            int index = i;
            steps[i].onObjectiveSetActive.Add(() => shown.Add(index));
        }
        Saver.SetTutorialStep(saved);
        if (woodenBoxes)
            StartTutorial(steps);
        else
            StartTutorialWithoutWoodenBoxes(steps);

        Tutorial.ShowTutorial();

        Assert.Equal([resumed], shown);
        // The raised step is written back to the save as well, so the next start resumes there.
        Assert.Equal((resumed, resumed), (Tutorial.CurrentStep, Saver.GetTutorialStep()));
    }

    [Fact]
    public void A_done_step_is_saved_at_once_and_the_next_shown_half_a_second_later_even_one_done_as_it_is_shown()
    {
        Button buy = Buy();
        var press = Step(new PressButtonObjective { ButtonsToCheck = [buy] }, "Press");
        // The save holds two licences, so this step is done the moment it is shown.
        Assert.True(Store.Products.BuyLicense(Store.Dairy));
        var licence = Step(new NewLicenseObjective(), "Licence");
        var last = Step(new PlayerObjective(), "Last");
        List<string> shown = [];
        foreach (PlayerObjective step in new[] { press, licence, last })
            step.onObjectiveSetActive.Add(() => shown.Add(step.Node.Name));
        StartTutorial(press, licence, last);
        Tutorial.ShowTutorial();

        // Saving does not wait for the pause: step 1 is in the save at once, while Licence is
        // still hidden after 0.45 seconds and shown by 0.55. Being done already, it takes the save
        // to 2 as it appears.
        buy.Clicked.Raise();
        Assert.Equal(1, Saver.GetTutorialStep());
        RunSeconds(0.45f);
        Assert.Equal(["Press"], shown);
        RunSeconds(0.1f);
        Assert.Equal(["Press", "Licence"], shown);
        Assert.Equal(2, Saver.GetTutorialStep());

        // A word from a step that is no longer current changes nothing.
        buy.Clicked.Raise();
        Tutorial.NotifyObjetiveChanged();
        RunSeconds(0.4f);
        Assert.Equal(["Press", "Licence"], shown);
        // Licence appeared about 0.05 seconds before the earlier wait ended. Adding 0.4 stays
        // within the half second, and 0.15 more passes it. The second click neither shortened the
        // pause nor skipped a step.
        RunSeconds(0.15f);
        Assert.Equal(["Press", "Licence", "Last"], shown);
        Assert.Equal(2, Saver.GetTutorialStep());
    }

    [Fact]
    public void A_saved_step_beyond_the_last_shows_nothing()
    {
        var only = Step(new PlayerObjective(), "Only");
        bool shown = false;
        only.onObjectiveSetActive.Add(() => shown = true);
        // The only step has index 0, so 1 is what a finished tutorial leaves in the save.
        Saver.SetTutorialStep(1);
        StartTutorial(only);

        Tutorial.ShowTutorial();

        Assert.False(shown || Tutorial.IsTutorialVisible);
    }

    [Fact]
    public void The_tills_hints_show_on_the_bottom_line_unless_hints_are_off()
    {
        StartTutorial(Step(new PlayerObjective(), "Only"));

        Assert.True(Tutorial.ShowInitialInteractionHint(InitialIteractionHint.GiveTheChange, left: false));
        Assert.Equal("Hand back the change and confirm", BottomLine.ActionName.Text);
        Tutorial.ShowInteractionError(ErrorHint.WrongChangeTooMuch, left: true);
        Assert.Equal("That is far too much change", BottomLine.ActionName.Text);

        // Clears the earlier message and gives it a second to go, so the bottom line can only be
        // showing if a hint put something there.
        BottomLine.HideInfo();
        RunSeconds(1);
        Tutorial.initialInteractionHints = false;
        // Goes through every value of the enum, so a hint added later is checked too.
        foreach (InitialIteractionHint hint in Enum.GetValues<InitialIteractionHint>())
            Assert.False(Tutorial.ShowInitialInteractionHint(hint, left: true));
        Assert.False(Tutorial.ShouldShowInitialInteractionHints() || BottomLine.IsShowing);
    }

    private static Button Buy()
    {
        Node node = GameManager.Instance.MainUIManager.Node.Child("Buy");
        node.Add(new Element { Size = new Vector2(120, 40) });
        return node.Add(new Button());
    }
}
