using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;

namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>
/// A step of the store's tutorial done when the player presses any one of its screen buttons; the tutorial's hand may
/// point at one of them meanwhile.
/// </summary>
internal class PressButtonObjective : TutorialStep
{
    internal List<Button> ButtonsToCheck = [];

    /// <summary>The button that the hand points at; -1, or one beyond the list, for none.</summary>
    internal int ButtonIndexToFocus = -1;

    internal Vector3 HandShift;

    /// <summary>Degrees.</summary>
    internal Vector3 HandRotation;

    private readonly List<Button> listenedTo = [];

    public override void SetActive()
    {
        base.SetActive();
        foreach (Button button in ButtonsToCheck)
        {
            button.Clicked.Add(OnButtonClicked);
            listenedTo.Add(button);
        }
        if (ButtonIndexToFocus >= 0 && ButtonIndexToFocus < ButtonsToCheck.Count)
        {
            Button focused = ButtonsToCheck[ButtonIndexToFocus];
            TutorialManager.InstanceIfAlive?.ShowGuiHand(focused.Node.Require<Element>(), HandShift, HandRotation);
        }
    }

    public override void HandleDone()
    {
        base.HandleDone();
        StopListening();
    }

    public override void StopListening()
    {
        foreach (Button button in listenedTo)
            button.Clicked.Remove(OnButtonClicked);
        listenedTo.Clear();
        TutorialManager.InstanceIfAlive?.HideGuiHand();
    }

    private void OnButtonClicked()
    {
        Log.Info("Button clicked tutorial");
        Complete();
    }
}
