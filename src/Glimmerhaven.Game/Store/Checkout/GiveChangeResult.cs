namespace Glimmerhaven.Game.Store.Checkout;

/// <summary>What the till says to the change handed back.</summary>
internal enum GiveChangeResult
{
    OK = 0,
    NOT_ENOUGH = 1,
    TOO_MUCH = 2,
}
