namespace Glimmerhaven.Playtest.Harness;

/// <summary>The game did not do what a player would expect of it.</summary>
internal class ScenarioException(string message) : Exception(message);
