using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Store;

namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>A step of the store's tutorial done when the player buys a section, or at once when they have one.</summary>
internal sealed class NewSectionObjective : TutorialStep
{
    private Supermarket? listenedTo;

    public override void SetActive()
    {
        base.SetActive();
        listenedTo = Store.Environment.InstanceIfAlive?.Supermarket;
        listenedTo?.OnNewSectionBought.Add(Complete);
        CatchUp();
    }

    public override void CatchUp()
    {
        if (DataSaver.Instance.GetStoreEnlargements() >= 1)
            Complete();
    }

    public override void HandleDone()
    {
        base.HandleDone();
        StopListening();
    }

    public override void StopListening()
    {
        listenedTo?.OnNewSectionBought.Remove(Complete);
        listenedTo = null;
    }
}
