namespace Glimmerhaven.Game.Core;

/// <summary>The currency that a price is in.</summary>
internal enum PriceType
{
    /// <summary>Dollars.</summary>
    Gold = 0,

    /// <summary>Stars.</summary>
    Premium = 1,
}
