namespace Glimmerhaven.Game.Store.Customers;

/// <summary>What a customer is walking to. One walking to a till, or moving up in its line, walks to <see cref="Checkout"/>.</summary>
internal enum ClientDestionation
{
    Shelf = 0,
    Queue = 1,
    Checkout = 2,
    Exit = 3,
}
