namespace Glimmerhaven.Game.Services.Platform;

/// <summary>Why an ads-mediation service could not load or show an ad.</summary>
internal readonly record struct MediationError(int Code, string Message);
