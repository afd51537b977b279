namespace Glimmerhaven.Playtest.Harness;

/// <summary>The game itself went wrong, as by logging a fault, rather than a player's plan coming to nothing.</summary>
internal sealed class GameFault(string message) : ScenarioException(message);
