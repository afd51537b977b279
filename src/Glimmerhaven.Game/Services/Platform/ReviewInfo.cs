namespace Glimmerhaven.Game.Services.Platform;

/// <summary>The store's leave to show its review prompt, as the request for the flow gives it.</summary>
internal sealed record ReviewInfo(string Token);
