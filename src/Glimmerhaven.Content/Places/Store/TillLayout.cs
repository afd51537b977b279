namespace Glimmerhaven.Content.Places.Store;

/// <summary>
/// The till's nodes. Its root lies under the middle of the counter; customers come to the counter from the hall and the
/// cashier stands between it and the shop front. Places for people face the way the person looks, and places for goods
/// and money face the cashier.
/// </summary>
internal sealed record TillLayout
{
    /// <summary>Carries the counter's mesh and colliders; the till's rules go on it.</summary>
    public required Node Root { get; init; }

    /// <summary>Behind the scanner, facing the customers.</summary>
    public required Node PlayerPosition { get; init; }

    /// <summary>Beside the counter's end towards the door, clear of the counter and the queue, facing into the hall.</summary>
    public required Node PlayerLeftPosition { get; init; }

    /// <summary>The served customer's place at the counter, then four waiting places in a line away from it.</summary>
    public required IReadOnlyList<Node> QueuePositions { get; init; }

    /// <summary>Six spots on the counter, filled in order.</summary>
    public required IReadOnlyList<Node> ProductPositions { get; init; }

    /// <summary>On the bag stand.</summary>
    public required Node CheckoutBag { get; init; }

    /// <summary>In the register's drawer, from which handed-back money comes.</summary>
    public required Node ChangeSpawnPoint { get; init; }

    /// <summary>In the change tray on the counter, where it lands.</summary>
    public required Node ChangePoint { get; init; }

    /// <summary>On the register's screen, where the cash received, the change and the money given show.</summary>
    public required Node CashPaymentView { get; init; }

    /// <summary>On the small display over the register, facing the cashier, where the bill shows.</summary>
    public required Node BillDisplay { get; init; }

    /// <summary>Over the middle of the counter, where the mark of a payment accepted shows.</summary>
    public required Node PaymentCorrect { get; init; }

    /// <summary>Over the card terminal, where the card payment shows.</summary>
    public required Node CardPaymentView { get; init; }

    /// <summary>On the card terminal's screen, where the typed amount shows.</summary>
    public required Node TerminalDisplay { get; init; }

    /// <summary>On the counter beside the terminal, where a handed-over card lies.</summary>
    public required Node CardPos { get; init; }
}
