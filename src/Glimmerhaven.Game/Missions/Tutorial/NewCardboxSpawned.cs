using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Store.Boxes;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>A step of the store's tutorial done when a delivered box comes into the store.</summary>
internal sealed class NewCardboxSpawned : PlayerObjective
{
    private Environment? listenedTo;

    public override void SetActive()
    {
        base.SetActive();
        listenedTo = Environment.InstanceIfAlive;
        listenedTo?.OnCardboxSpawned.Add(OnCardboxSpawned);
    }

    public override void HandleDone()
    {
        base.HandleDone();
        StopListening();
    }

    public override void StopListening()
    {
        listenedTo?.OnCardboxSpawned.Remove(OnCardboxSpawned);
        listenedTo = null;
    }

    private void OnCardboxSpawned(CardboxGeneral box)
    {
        if (stepCompleted)
            return;
        stepCompleted = true;
        TutorialManager.InstanceIfAlive?.NotifyObjetiveChanged();
    }
}
