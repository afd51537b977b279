using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Products;

namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>
/// A step of the store's tutorial done when the player buys an order, wherever from, and something is then on its way;
/// the hand may point at the button that does it.
/// </summary>
internal sealed class CustomActionShowButtonObjective : TutorialStep
{
    internal Button? ButtonsToCheck;
    internal Vector3 HandShift;

    /// <summary>Degrees.</summary>
    internal Vector3 HandRotation;

    private ProductManager? listenedTo;

    public override void SetActive()
    {
        base.SetActive();
        if (ButtonsToCheck is { } button)
            TutorialManager.InstanceIfAlive?.ShowGuiHand(button.Node.Require<Element>(), HandShift, HandRotation);
        listenedTo = ProductManager.InstanceIfAlive;
        listenedTo?.OnStoreCartBought.Add(OnCartBought);
    }

    public override void HandleDone()
    {
        base.HandleDone();
        StopListening();
    }

    public override void StopListening()
    {
        TutorialManager.InstanceIfAlive?.HideGuiHand();
        listenedTo?.OnStoreCartBought.Remove(OnCartBought);
        listenedTo = null;
    }

    private void OnCartBought()
    {
        // An empty cart counts as an order placed, but it brings nothing, and the step after this one waits for a delivery.
        if (OrdersManager.InstanceIfAlive is { Orders.Count: 0 })
            return;
        Log.Info("Button clicked tutorial");
        Complete();
    }
}
