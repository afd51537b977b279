using Glimmerhaven.Game.Store.Boxes;
using Glimmerhaven.Game.Store.Orders;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>
/// A step of the store's tutorial that waits for the delivery of the order before it: done when a delivered box comes
/// into the store. Once nothing is on its way any more, the delivery came before the step was shown (across the street,
/// or before a restart) or during a mission, and a box of it not yet opened does it at once; an old box lying about
/// does not.
/// </summary>
internal sealed class NewCardboxSpawned : TutorialStep
{
    private Environment? listenedTo;

    public override void SetActive()
    {
        base.SetActive();
        listenedTo = Environment.InstanceIfAlive;
        listenedTo?.OnCardboxSpawned.Add(OnCardboxSpawned);
        CatchUp();
    }

    public override void CatchUp()
    {
        if (DeliveryCame())
            Complete();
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

    private bool DeliveryCame() =>
        (OrdersManager.InstanceIfAlive?.Orders.Count ?? 0) == 0
        && listenedTo?.GetAllCardboxes().Any(box => !box.IsOpened()) == true;

    private void OnCardboxSpawned(CardboxGeneral box) => Complete();
}
