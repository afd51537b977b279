namespace Glimmerhaven.Game.UI.Hud.Messages;

/// <summary>A queued HUD message: text that its sender has already put into the player's language, and its time on show.</summary>
/// <param name="LocalizedString">The text as it is shown.</param>
/// <param name="Duration">Real seconds on show, which pass even while time stands still.</param>
internal readonly record struct Message(string LocalizedString, float Duration);
