namespace Glimmerhaven.Game.Store.Customers;

/// <summary>How a customer pays.</summary>
internal enum CheckoutType
{
    Cash = 0,
    Card = 1,
}
