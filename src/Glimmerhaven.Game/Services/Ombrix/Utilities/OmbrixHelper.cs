namespace Glimmerhaven.Game.Services.Ombrix.Utilities;

/// <summary>An empty component on a node of the library's own, for whatever needs a place in the scene.</summary>
public sealed class OmbrixHelper : Component;
