using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Store.Customers;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Screens.Store;

namespace Glimmerhaven.Game.Store.Checkout;

/// <summary>
/// A till: its line of customers on fixed places, the counter on which the first puts the shopping, and the player's
/// post behind it, from which they scan the goods into the bag and take the payment.
/// </summary>
internal sealed partial class Checkout : Interactable, ILeavable
{
    /// <summary>Where the player stands while serving, and where they are put when they leave the till.</summary>
    internal required Node PlayerPosition;

    internal required Node PlayerLeftPosition;

    /// <summary>The first is where the customer being served stands; the waiting places follow in order.</summary>
    internal required Node[] queuePositions;

    /// <summary>Filled in order; the last takes any goods beyond.</summary>
    internal required Node[] productPositions;

    /// <summary>Into which scanned goods fly; shown while a customer is served.</summary>
    internal required Node CheckoutBag;

    internal required ActionData CheckoutAction;

    /// <summary>Offered while the player serves.</summary>
    internal required ActionData LeaveAction;

    /// <summary>The bill's display.</summary>
    internal required WorldLabel toPayAmount;

    /// <summary>Where handed-back money comes from, and where it lands.</summary>
    internal required Node changeSpawnPoint;

    internal required Node changePoint;

    internal required ChangeLabels CashPaymentView;

    /// <summary>Flashes as a payment is accepted.</summary>
    internal required Node PaymentCorrect;

    internal required Node CardPaymentView;

    /// <summary>The card terminal's display.</summary>
    internal required WorldLabel TerminalValue;

    /// <summary>Where a handed-over card lies.</summary>
    internal required Node CardPos;

    /// <summary>The customers in line, the one being served first; each stands on the place of its index.</summary>
    internal readonly List<StoreClient> clientsQueue = [];

    private bool playerInCheckout;

    public bool PlayerInCheckout => playerInCheckout;

    private static MainUIManager? Hud => GameManager.InstanceIfAlive?.MainUIManager;

    /// <summary>Steps the player behind the till, where the goods on the counter are theirs to scan.</summary>
    public override void OnInteractionAction(InteractionSystem context) => InteractionCorrect(context);

    public override ActionData? GetDefaultAction(InteractionSystem context) => CheckoutAction;

    /// <summary>The way out, while the player serves and no payment is under way.</summary>
    public override List<ActionData> GetAvailableActions(InteractionSystem context) =>
        playerInCheckout && !paymentUnderWay ? [LeaveAction] : [];

    /// <summary>Gives the till back: the goods stay on the counter, and the player steps out beside it.</summary>
    public void Leave()
    {
        if (!playerInCheckout)
            return;
        CanInteract = true;
        playerInCheckout = false;
        if (InteractionSystem.InstanceIfAlive is { } interaction && interaction.Post == this)
            interaction.Post = null;
        foreach (ShopProduct product in checkoutedProducts)
            product.SetCanBeScanned(false);
        InteractionSystem.InstanceIfAlive?.ShowActions(null);
        Hud?.ShowTill(false);
        PlayerManager.InstanceIfAlive?.MovePlayerToFixedPosition(PlayerLeftPosition, false);
    }

    public int GetQueueLength() => clientsQueue.Count;

    /// <summary>Whether the line is full: a till with five places takes four customers.</summary>
    public bool HasMaxQueue() => clientsQueue.Count >= queuePositions.Length - 1;

    /// <summary>The place where the next customer to join would stand; none when every place is taken.</summary>
    public Node? GetNextQueuePosition() =>
        clientsQueue.Count < queuePositions.Length ? queuePositions[clientsQueue.Count] : null;

    public void AddToQueue(StoreClient client) => clientsQueue.Add(client);

    /// <summary>Whether the customer is first in line.</summary>
    public bool CheckCanCheckout(StoreClient cl) => clientsQueue.Count > 0 && clientsQueue[0] == cl;

    public Node GetCheckoutPosition() => queuePositions[0];

    public Node GetQueuePosition() => queuePositions[1];

    /// <summary>Takes a customer out of the line, and the others move up a place each.</summary>
    public void RemoveFromQueue(StoreClient client)
    {
        clientsQueue.Remove(client);
        for (int i = 0; i < clientsQueue.Count; i++)
            clientsQueue[i].MoveInQueue(queuePositions[i]);
    }

    /// <summary>Steps behind the till to serve: the goods on the counter can be scanned while the player stands there.</summary>
    private void InteractionCorrect(InteractionSystem context)
    {
        CanInteract = false;
        playerInCheckout = true;
        context.Post = this;
        PlayerManager.InstanceIfAlive?.MovePlayerToFixedPosition(PlayerPosition, true);
        Hud?.ShowTill(true);
        context.ShowActions(null);
        foreach (ShopProduct product in checkoutedProducts)
            product.SetCanBeScanned(true);
        if (checkoutedProducts.Count > 0)
            TillHints.ShowInitial(TillHints.TapToScan);
    }
}
