using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Widgets;
using Glimmerhaven.Game.Store.Orders;
using Glimmerhaven.Game.Store.Products;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>
/// A step of the store's tutorial done when the player buys an order, wherever from, and something is then on its way;
/// the hand may point at the button that does it. When the step asks for certain goods, the hand points first at their
/// card's add button, brought into view, for as long as the cart holds none of them.
/// </summary>
internal sealed class CustomActionShowButtonObjective : TutorialStep
{
    internal Button? ButtonsToCheck;
    internal Vector3 HandShift;

    /// <summary>Degrees.</summary>
    internal Vector3 HandRotation;

    /// <summary>The goods that the order is to hold, if the step asks for any.</summary>
    internal GeneralProduct? WantedProduct;

    /// <summary>The catalogue's page on which the card of <see cref="WantedProduct"/> stands.</summary>
    internal ProductStoreView? WantedPage;

    /// <summary>Where the hand sits on the card's add button.</summary>
    internal Vector3 AddHandShift;

    private ProductManager? listenedTo;
    private ProductStoreView? pageListenedTo;

    public override void SetActive()
    {
        base.SetActive();
        PointAtWhatIsNext();
        listenedTo = ProductManager.InstanceIfAlive;
        listenedTo?.OnStoreCartBought.Add(OnCartBought);
        pageListenedTo = WantedPage;
        pageListenedTo?.CartChanged.Add(PointAtWhatIsNext);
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
        pageListenedTo?.CartChanged.Remove(PointAtWhatIsNext);
        pageListenedTo = null;
    }

    /// <summary>The wanted goods' add button while the cart has none of them, and the order button once it has.</summary>
    private void PointAtWhatIsNext()
    {
        if (WantedCard() is { } card)
        {
            TutorialManager.InstanceIfAlive?.ShowGuiHand(
                card.AddButton.Node.Require<Element>(),
                AddHandShift,
                HandRotation
            );
            WantedPage!.BringIntoView(card);
        }
        else if (ButtonsToCheck is { } button)
            TutorialManager.InstanceIfAlive?.ShowGuiHand(button.Node.Require<Element>(), HandShift, HandRotation);
    }

    /// <summary>The card of the goods asked for, while they are for sale and the cart holds none of them.</summary>
    private ProductEntry? WantedCard()
    {
        if (WantedProduct is not { } product || WantedPage is null || !product.IsUnlocked())
            return null;
        if (ProductManager.InstanceIfAlive?.GetStoreCart()?.FindEntry(product) is not null)
            return null;
        return WantedPage.Entries.OfType<ProductEntry>().FirstOrDefault(card => card.CurrentProduct == product);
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
