namespace Glimmerhaven.Playtest.Scenarios;

// The Lock-up, against its clock, in the lock-up's own coordinates.
internal sealed partial class CampaignScenario
{
    private static void CleanTheLockUp(Playthrough game)
    {
        Drive(game, "LockUpQuest", "lockup");
        throw new ScenarioException("The lock-up is not played yet.");
    }
}
