namespace Glimmerhaven.Game.Services.Platform;

/// <summary>The reward that an ads-mediation service grants for a rewarded video watched to its end.</summary>
internal readonly record struct MediationReward(string Label, int Amount);
