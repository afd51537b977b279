using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// Learns to look and walk, which brings the lawyer's mission: talks to the lawyer, walks to the computer and to the
/// car in the garage, which opens the map; collects nothing for that first job but its pay, then drives from the map to
/// The Quiet Flat, timed here, where it takes more time, then leaves the job and comes home. What the places do not
/// yet offer, a way out of a job, it asks of the rules directly.
/// </summary>
internal sealed class MissionsScenario() : Scenario("missions")
{
    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        game.Wait(0.5f);
        QuestManager missions = QuestManager.Instance;
        float dollars = DataSaver.Instance.GetDollars();

        Quest lawyer = game.PlayTheLawyersMission();
        game.Expect(DataSaver.Instance.GetDollars() == dollars + 50);
        Quest flat = missions.GetQuests().Single(quest => quest.ID == "QuietFlatQuest");
        flat.TimeLimit = 300;
        game.StartFromTheMap(flat, "flat");
        game.Expect(missions.GetCurrentQuest()?.ID == "QuietFlatQuest");
        game.Wait(1);
        game.Shot("flat-countdown");

        missions.SetCurrentTimerValue(10.5f);
        game.Wait(1);
        game.Shot("more-time");
        game.Expect(game.World.Clock.Scale == 0);
        game.Click("UI_CONTINUE");
        game.Expect(game.World.Clock.Scale == 1);

        UIController.Instance.ShowUIScreen(typeof(UILeavingMissionArea), false, null, true);
        game.Wait(0.5f);
        game.Shot("leaving-the-area");
        UIController.Instance.ShowUIScreen(typeof(UIConfirmLeaveMission), true, null, true);
        game.Wait(0.5f);
        game.Shot("leave");
        game.Click("UI_LEAVE");
        game.Wait(0.5f);
        game.Shot("failed");
        game.Press(Key.Enter);
        game.Wait(1);
        game.Expect(missions.GetCurrentQuest() is null && missions.CurrentLevelInstance is null);
        game.Shot("home");
    }
}
