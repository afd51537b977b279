using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Store.Customers;

namespace Glimmerhaven.Game.Store.Checkout;

/// <summary>The cash or the card that a customer holds out at the till, for the player to take.</summary>
internal sealed class PaymentObject : Interactable
{
    private const float ShrinkTime = 0.3f;
    private const float DestroyDelay = 0.4f;

    internal required CheckoutType PaymentType;

    private StoreClient? storeClient;

    public void Init(StoreClient cl)
    {
        storeClient = cl;
        ShowOutline(true);
    }

    /// <summary>The player stands fixed at the till and points at it freely, so what is held out is always to be had.</summary>
    public override bool IsReadyForInteraction(InteractionSystem context) => storeClient is not null && CanInteract;

    public override void OnInteractionAction(InteractionSystem context)
    {
        if (storeClient is not { } client)
            return;
        // Taken once: a second tap while the note shrinks would pay twice.
        CanInteract = false;
        if (PaymentType == CheckoutType.Card)
        {
            ShowOutline(false);
            client.PayByCard(Node);
            return;
        }
        Node.TweenScale(Vector3.Zero, ShrinkTime);
        client.PayByCash();
        Tween.After(Node, DestroyDelay, Node.Destroy);
    }
}
