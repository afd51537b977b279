namespace Glimmerhaven.Game.Core.Demo.Screenshots;

/// <summary>Marks a scene from which the developers take pictures by hand; it does nothing in the game.</summary>
internal sealed class ScreenshotUtility : Component;
