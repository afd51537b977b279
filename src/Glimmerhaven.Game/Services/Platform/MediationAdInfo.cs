namespace Glimmerhaven.Game.Services.Platform;

/// <summary>What an ads-mediation service tells of one ad: its unit and the network that filled it.</summary>
internal readonly record struct MediationAdInfo(string AdUnitId, string NetworkName);
