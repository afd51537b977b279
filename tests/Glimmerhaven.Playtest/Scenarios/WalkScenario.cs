namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>Starts the game and walks through the hideout.</summary>
internal sealed class WalkScenario() : Scenario("walk")
{
    public override void Play(Playthrough game)
    {
        game.Wait(1);
        game.Shot("living-room");
    }
}
