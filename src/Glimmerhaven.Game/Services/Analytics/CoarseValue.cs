namespace Glimmerhaven.Game.Services.Analytics;

/// <summary>The rough band of a conversion value, as install attribution reports it beside the value.</summary>
internal enum CoarseValue
{
    LOW = 0,
    MEDIUM = 1,
    HIGH = 2,
}
