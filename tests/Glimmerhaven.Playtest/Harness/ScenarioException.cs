namespace Glimmerhaven.Playtest.Harness;

/// <summary>The game did not do what a player would expect of it.</summary>
internal sealed class ScenarioException(string message) : Exception(message);
