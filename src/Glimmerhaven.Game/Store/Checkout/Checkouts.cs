namespace Glimmerhaven.Game.Store.Checkout;

/// <summary>Finds the till that the player serves at, for the screens that hold no till of their own.</summary>
internal static class Checkouts
{
    public static Checkout? Serving() =>
        Environment.InstanceIfAlive?.Supermarket?.GetCheckouts().FirstOrDefault(till => till.PlayerInCheckout);
}
