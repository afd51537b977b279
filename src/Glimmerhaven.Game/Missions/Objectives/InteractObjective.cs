using Glimmerhaven.Game.Cleaning.Interaction;

namespace Glimmerhaven.Game.Missions.Objectives;

/// <summary>Done when the player has used any one of its objects.</summary>
internal class InteractObjective : PlayerObjective
{
    internal List<Interactable> InteractObjects = [];

    /// <summary>On restore, uses each object once more, so that it is left as the finished interaction left it.</summary>
    internal bool _triggerInteractionOnLoad;

    public override void SetActive()
    {
        base.SetActive();
        if (InteractObjects.Count == 0)
        {
            stepCompleted = true;
            return;
        }
        foreach (Interactable interactable in InteractObjects)
            interactable.OnInteractionDone.Add(HandleDone);
    }

    public override void HandleDone()
    {
        stepCompleted = true;
        base.HandleDone();
        StopListening();
        AdvanceQuest();
    }

    public override bool TryForceComplete(string questName)
    {
        if (!base.TryForceComplete(questName))
            return false;
        if (_triggerInteractionOnLoad && InteractionSystem.InstanceIfAlive is { } system)
        {
            foreach (Interactable interactable in InteractObjects)
                interactable.OnInteraction(system);
        }
        return true;
    }

    public override void StopListening()
    {
        foreach (Interactable interactable in InteractObjects)
            interactable.OnInteractionDone.Remove(HandleDone);
    }
}
