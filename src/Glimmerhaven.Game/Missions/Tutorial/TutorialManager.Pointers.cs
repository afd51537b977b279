using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Behaviours;

namespace Glimmerhaven.Game.Missions.Tutorial;

// The arrow over the object that a step is about, and the hand over the button to press.
internal sealed partial class TutorialManager
{
    internal required ITemplate<FollowingObject> TutorialArrowPrefab;

    /// <summary>The hand drawn over a button. It waits, hidden, under the node it was made on.</summary>
    internal required Element GuiHand;

    private FollowingObject? tutorialArrow;
    private Node? handHome;

    /// <summary>Shows the arrow at the position, making it on first use, and has it follow the object.</summary>
    public void ShowTutorialArrow(Vector3 pos, Node tr)
    {
        if (tutorialArrow is not { IsDestroyed: false } arrow)
            arrow = tutorialArrow = TutorialArrowPrefab.Instantiate(pos, Quaternion.Identity, Node);
        else
            arrow.Node.Position = pos;
        arrow.Node.SetActive(true);
        arrow.SetFollowed(tr);
    }

    public void HideArrow() => tutorialArrow?.Node.SetActive(false);

    /// <summary>Puts the hand on the rectangle, moved by the shift's x and y and turned by the angles in degrees.</summary>
    public void ShowGuiHand(Element parent, Vector3 shift, Vector3 rotation)
    {
        if (GuiHand.IsDestroyed)
            return;
        handHome ??= GuiHand.Node.Parent;
        GuiHand.Node.SetParent(parent.Node, keepWorldPose: false);
        GuiHand.Node.SetActive(true);
        GuiHand.Offset = new Vector2(shift.X, shift.Y);
        GuiHand.Node.LocalRotation = Quaternion.Euler(rotation);
    }

    /// <summary>Hides the hand and takes it home, so that it does not go with a button that its screen destroys.</summary>
    public void HideGuiHand()
    {
        if (GuiHand.IsDestroyed)
            return;
        GuiHand.Node.SetActive(false);
        if (handHome is { IsDestroyed: false } home)
            GuiHand.Node.SetParent(home, keepWorldPose: false);
    }
}
