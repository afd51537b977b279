namespace Glimmerhaven.Game.Store.Checkout;

/// <summary>A till and its queue: the customer being served stands on the first place, the others wait on the rest.</summary>
internal sealed class Checkout : Component
{
    /// <summary>The first is where the customer being served stands; the waiting places follow in order.</summary>
    internal required Node[] queuePositions;

    /// <summary>The customers in line, the one being served first; each stands on the place of its index.</summary>
    internal readonly List<Component> clientsQueue = [];

    public int GetQueueLength() => clientsQueue.Count;

    /// <summary>Whether the line is full: a till with five places takes four customers.</summary>
    public bool HasMaxQueue() => clientsQueue.Count >= queuePositions.Length - 1;

    /// <summary>The place where the next customer to join would stand; none when every place is taken.</summary>
    public Node? GetNextQueuePosition() =>
        clientsQueue.Count < queuePositions.Length ? queuePositions[clientsQueue.Count] : null;
}
