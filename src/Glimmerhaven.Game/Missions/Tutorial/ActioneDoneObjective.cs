using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Interaction.Holding;

namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>
/// A step of the store's tutorial done once the player has done one kind of action a number of times. A pick-up is
/// counted at each object that comes into the hand.
/// </summary>
internal class ActioneDoneObjective : TutorialStep
{
    internal int ActionsNumber = 1;
    internal ActionType ActionType;

    private int actionsDoneCounter;
    private InteractionSystem? listenedTo;

    public override void SetActive()
    {
        base.SetActive();
        actionsDoneCounter = 0;
        listenedTo = InteractionSystem.InstanceIfAlive;
        if (ActionType == ActionType.PICK_UP)
            listenedTo?.OnObjectGrabbed.Add(OnObjectGrabbed);
        else
            listenedTo?.OnActionDone.Add(OnActionDone);
    }

    public override void HandleDone()
    {
        base.HandleDone();
        StopListening();
    }

    public override void StopListening()
    {
        listenedTo?.OnObjectGrabbed.Remove(OnObjectGrabbed);
        listenedTo?.OnActionDone.Remove(OnActionDone);
        listenedTo = null;
    }

    private void OnObjectGrabbed(GrabbedObject? grabbed)
    {
        if (grabbed is not null)
            OnActionDone(ActionType.PICK_UP);
    }

    private void OnActionDone(ActionType type)
    {
        if (type == ActionType && Hears && ++actionsDoneCounter >= ActionsNumber)
            Complete();
    }
}
