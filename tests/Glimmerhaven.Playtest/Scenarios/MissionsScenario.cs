using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// Opens the map from the HUD, starts the first mission from its card, collects its results and drives to The Quiet
/// Flat, timed here, where it takes more time, then leaves the job and comes home. What the places do not yet offer,
/// the lawyer's talk and a way out of a job, it asks of the rules directly.
/// </summary>
internal sealed class MissionsScenario() : Scenario("missions")
{
    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        game.Wait(0.5f);
        QuestManager missions = QuestManager.Instance;

        StartFromTheMap(game, "lawyer");
        game.Expect(missions.GetCurrentQuest()?.ID == "TalkToLawyerQuest");
        game.Shot("lawyer-objectives");

        float dollars = DataSaver.Instance.GetDollars();
        Quest lawyer = missions.GetCurrentQuest()!;
        lawyer.ShowMissionCompletedUI = true;
        lawyer.ForceCompleteQuest();
        game.Wait(0.6f);
        game.Shot("results");
        game.Press(Key.Escape);
        game.Expect(UIController.Instance.ActiveScreen == typeof(UIMissionEndScreen));
        game.Click("UI_COLLECT");
        game.Expect(DataSaver.Instance.GetDollars() == dollars + 50);

        missions.GetQuests().Single(quest => quest.ID == "QuietFlatQuest").TimeLimit = 300;
        StartFromTheMap(game, "flat");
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

    /// <summary>Frees the pointer, opens the map, taps its only marker and drives off from the card.</summary>
    private static void StartFromTheMap(Playthrough game, string name)
    {
        if (game.Desk.IsMouseCaptured)
            game.Press(Key.Tab);
        game.Click("UI_MAP");
        game.Wait(1.2f);
        game.Shot($"{name}-map");
        game.Click("Marker");
        game.Wait(0.6f);
        game.Shot($"{name}-card");
        game.Click("UI_START_MISSION");
        game.Wait(0.3f);
        game.Shot($"{name}-title");
        game.Wait(1.5f);
    }
}
