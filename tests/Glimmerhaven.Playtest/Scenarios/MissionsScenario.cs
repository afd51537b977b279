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
    /// <summary>Before the lawyer, who stands by the living room's east wall.</summary>
    private static readonly Vector3 ByTheLawyer = new(6.1f, 0, 3.1f);

    /// <summary>Beside the car in the garage, clear of its doors.</summary>
    private static readonly Vector3 ByTheCar = new(18.7f, 0, 4.4f);

    /// <summary>From the living room through the kitchen into the garage.</summary>
    private static readonly Vector3[] ToTheGarage =
    [
        new(5.2f, 0, 3.0f),
        new(7.5f, 0, 2.8f),
        new(12.4f, 0, 2.8f),
        new(14.2f, 0, 2.8f),
        new(18.7f, 0, 2.6f),
        ByTheCar,
    ];

    public override void Play(Playthrough game)
    {
        game.UntilPlayable();
        game.AgreeToEverything();
        game.Wait(0.5f);
        QuestManager missions = QuestManager.Instance;
        float dollars = DataSaver.Instance.GetDollars();

        // Looking round and then walking ends the controls' lesson, and the lawyer's mission begins.
        game.Turn(right: 60);
        game.Wait(1.5f);
        game.Hold(Key.S, 0.4f);
        game.Until(() => missions.GetCurrentQuest()?.ID == "TalkToLawyerQuest", seconds: 4, "the first mission");
        Quest lawyer = missions.GetCurrentQuest()!;
        game.Wait(1.5f);
        game.Shot("lawyer-objectives");

        TalkToTheLawyer(game, lawyer);
        WalkUntil(game, ComputerZone(game), () => lawyer._missionObjectives[1].IsCompleted(), "the computer");
        game.Shot("at-the-computer");
        foreach (Vector3 point in ToTheGarage)
            game.WalkTo(point);
        game.Until(() => lawyer.QuestDone, seconds: 3, "the first mission to be done");
        game.Shot("at-the-car");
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

    /// <summary>Goes to the car in the garage, uses it to open the map, taps its marker and drives off from the card.</summary>
    private static void StartFromTheMap(Playthrough game, string name)
    {
        if (Vector3.Distance(game.Feet.Flat, ByTheCar.Flat) > 1)
            foreach (Vector3 point in ToTheGarage)
                game.WalkTo(point);
        Node car = game.World.Scenes.Roots.SelectMany(root => root.Tree()).First(node => node.Name == "Car zone");
        game.AimAt(car.Position + Vector3.Up * 0.8f);
        game.Wait(0.3f);
        game.Shot($"{name}-car");
        game.ClickInPlay();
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

    private static void TalkToTheLawyer(Playthrough game, Quest lawyer)
    {
        game.WalkTo(ByTheLawyer);
        Node spot = game.World.Scenes.Roots.SelectMany(root => root.Tree()).First(node => node.Name == "Lawyer's spot");
        game.AimAt(spot.Position + Vector3.Up * 1.3f);
        game.Wait(0.3f);
        game.Shot("lawyer");
        game.ClickInPlay();
        game.Wait(0.5f);
        game.Shot("lawyer-talks");
        game.Press(Key.Enter);
        game.Wait(0.5f);
        game.Expect(lawyer._missionObjectives[0].IsCompleted());
    }

    private static Vector3 ComputerZone(Playthrough game) =>
        game.World.Scenes.Roots.SelectMany(root => root.Tree()).First(node => node.Name == "Computer zone").Position;

    /// <summary>Walks towards a point that cannot itself be stood on, such as a desk, until something happens.</summary>
    private static void WalkUntil(Playthrough game, Vector3 point, Func<bool> done, string what)
    {
        game.Face(point);
        game.HoldWhile(
            Key.W,
            () =>
            {
                game.Desk.MoveMouseBy(new Vector2(game.BearingOf(point) * 0.2f / game.Desk.DegreesPerCount, 0));
                return !done();
            },
            seconds: 8,
            $"walking to {what}"
        );
    }
}
