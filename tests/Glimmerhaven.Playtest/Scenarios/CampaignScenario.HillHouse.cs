namespace Glimmerhaven.Playtest.Scenarios;

internal sealed partial class CampaignScenario
{
    private static void CleanHillHouse(Playthrough game) =>
        throw new ScenarioException("Hill House is not played yet.");
}
