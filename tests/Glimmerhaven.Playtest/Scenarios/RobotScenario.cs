using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Saves;
using Glimmerhaven.Engine.Input;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Engine.Storage;
using Glimmerhaven.Game.Cleaning.Robot;
using Glimmerhaven.Game.Cleaning.Sense;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Playtest.Scenarios;

/// <summary>
/// A player who owns a cleaning robot and has stars to spare takes it to The Quiet Flat, puts it down in the living
/// room and buys the cleaner sense, whose marks show where the stains are. Once the robot has set off the player picks
/// it up, which sends its body back onto its dock, puts it down again and, once it is on its way, lowers the resolution
/// in the settings. A little later the player closes the game and starts it again, and the robot must be back where it
/// was and go on. It must then clean every floor stain of the flat, all of which it can reach from there, and never be
/// inside a wall on its way.
/// </summary>
internal sealed class RobotScenario() : Scenario("robot")
{
    private const string Flat = "QuietFlatQuest";
    private const int Stars = 10;

    /// <summary>Seconds between looks at the robot at work, of which the player takes a few.</summary>
    private const float LookEvery = 15;

    private const int Looks = 4;

    /// <summary>Longer than the best robot takes over the whole flat.</summary>
    private const float MostTime = 400;

    /// <summary>In the living room, on the way in from the front door, facing the spot where the robot goes down.</summary>
    private static readonly Vector3[] WayIn = [new(4.6f, 0, -1.2f), new(4.7f, 0, 1.5f), new(4.4f, 0, 2.6f)];

    /// <summary>On the floor beside the coffee table, a step ahead of the player.</summary>
    private static readonly Vector3 RobotSpot = new(3.4f, 0, 2.6f);

    /// <summary>From the living room up the hall to the bedroom's door, where the last stain of the flat lies.</summary>
    private static readonly Vector3[] ToTheBedroom = [new(5.4f, 0, 2.4f), new(4.9f, 0, 4.4f), new(4.9f, 0, 5.8f)];

    /// <summary>How much of a wall the robot's middle may take up, which is none: a thin sliver across its middle.</summary>
    private static readonly Vector3 Middle = new(0.16f, 0.02f, 0.16f);

    public override void Play(Playthrough game)
    {
        if (!new SaveFiles(game.World).TryWriteFirst(Save()))
            throw new ScenarioException("The robot's owner's save could not be written.");
        game.UntilPlayable();
        game.AgreeToEverything();
        game.Wait(0.5f);
        Quest flat = QuestManager.Instance.GetQuests().Single(quest => quest.ID == Flat);
        game.StartFromTheMap(flat, "flat");
        game.Until(() => flat.HasBroughtPlayerToStart, seconds: 3, "the drive to the flat");
        game.Wait(0.5f);
        Level place = QuestManager.Instance.CurrentLevelInstance!;
        Vector3 spot = place.Node.Position + RobotSpot;

        game.Walk(WayIn.Select(point => place.Node.Position + point));
        game.Press(Key.Digit7);
        game.AimAt(spot);
        game.Wait(0.6f);
        game.Shot("robot-in-hand");
        CleaningRobot robot = (CleaningRobot)game.InHand!;
        PutDown(game, robot);
        game.Shot("robot-placed");

        // The marks are seen best over the floor, where the stains nearest the player lie.
        game.Press(Key.G);
        game.Wait(0.3f);
        game.Expect(CleanerSenseController.Instance.CleanerSenseActive);
        game.Expect(DataSaver.Instance.GetPremium() == Stars - CleanerSenseController.Instance.CleanerSenseCost);
        game.Expect(CleanerSenseController.Instance.ActiveEffectCount >= Stains(place).Count);
        game.AimAt(Stains(place).MinBy(stain => Vector3.Distance(stain.Node.Position, game.Feet))!.Node.Position);
        game.Shot("sense-on");

        TakeUpAndPutDownAgain(game, robot, spot);
        LowerTheResolution(game, robot);
        robot = RestartWhileItWorks(game, robot);
        place = QuestManager.Instance.CurrentLevelInstance!;
        WatchTheRobot(game, robot);
        // The last stain fades, and the job's list catches up.
        game.Wait(1.5f);
        game.Walk(ToTheBedroom.Select(point => place.Node.Position + point));
        game.AimAt(robot.Body.Position);
        game.Shot("robot-done");
        List<Blot> missed = [.. Stains(place).Where(stain => !stain.IsGone && stain.CanClean())];
        using (game.Reporting(() => $"{string.Join(", ", missed.Select(stain => stain.Node.Position))} were left"))
            game.Expect(missed.Count == 0);
    }

    private static List<Blot> Stains(Level place) =>
        [
            .. place
                .GetLayer(CleaningRobot.DownstairsLayer)!
                .Children.Select(child => child.Get<FloorBlot>())
                .OfType<Blot>(),
        ];

    private static void PutDown(Playthrough game, CleaningRobot robot)
    {
        game.PressAction("ACTION_PLACE");
        game.Wait(0.6f);
        game.Expect(game.InHand is null && robot.IsWorking);
    }

    /// <summary>
    /// Once the robot has driven off its dock, the player takes the dock up with a click, which stops the robot and
    /// brings its body back onto the dock, and sets it down on its spot again, where it starts afresh.
    /// </summary>
    private static void TakeUpAndPutDownAgain(Playthrough game, CleaningRobot robot, Vector3 spot)
    {
        game.Until(() => robot.Body.LocalPosition.Length() > 0.3f, seconds: 10, "the robot to drive off its dock");
        game.AimAt(robot.Node.Position + Vector3.Up * 0.05f);
        game.ClickInPlay();
        game.Wait(0.3f);
        game.Expect(game.InHand == robot && !robot.IsWorking);
        game.Expect(robot.Body.LocalPosition == CleaningRobot.BasePosition);
        game.AimAt(spot);
        game.Wait(0.3f);
        game.Shot("robot-taken-up");
        PutDown(game, robot);
    }

    /// <summary>
    /// Once the robot is on its way, the player lowers the resolution in the settings, which draws the stains anew; the
    /// robot goes on as soon as the settings close.
    /// </summary>
    private static void LowerTheResolution(Playthrough game, CleaningRobot robot)
    {
        game.Until(() => robot.Body.LocalPosition.Length() > 0.3f, seconds: 10, "the robot to drive off its dock");
        game.Press(Key.Escape);
        game.Click("SETTINGS_LOWER_RESOLUTION");
        game.Press(Key.Enter);
        game.Wait(0.5f);
        game.Expect(game.World.Stage.QualityLevel == 0, "the lower resolution");
        game.Expect(robot.IsWorking, "the robot still at work");
    }

    /// <summary>
    /// A few seconds into its work, the player closes the game and starts it again: the job comes back with the robot
    /// down where it was, its dock where the player put it, and at work still, with nothing in the player's hands.
    /// </summary>
    private static CleaningRobot RestartWhileItWorks(Playthrough game, CleaningRobot robot)
    {
        game.Wait(3);
        game.Expect(robot.IsWorking, "the robot at work before the restart");
        (Vector3 dock, Vector3 body) = (robot.Node.Position, robot.Body.Position);
        game.Restart();
        // Looked at as soon as the job is back, before the robot drives on from there.
        CleaningRobot? again = null;
        game.Until(
            () => (again = ToolSlots.Current.Robot.ExistingInstance as CleaningRobot) is { IsDown: true },
            seconds: 10,
            "the robot to be put back"
        );
        using (game.Reporting(() => $"the robot stood at {body} and came back at {again?.Body.Position}"))
        {
            game.Expect(again!.IsWorking, "the robot at work after the restart");
            game.Expect(Vector3.Distance(again.Node.Position, dock) < 0.01f, "its dock where it was");
            game.Expect(Vector3.Distance(again.Body.Position, body) < 0.1f, "its body where it was");
        }
        game.UntilPlayable();
        game.Until(
            () => QuestManager.Instance._levelSaver is { IsRestoring: false } && game.Player.Node.IsActive,
            seconds: 3,
            "the job to be restored"
        );
        game.Expect(game.InHand is null && again.IsWorking, "empty hands, and the robot at work");
        game.AimAt(again.Body.Position);
        game.Shot("robot-after-the-restart");
        return again;
    }

    /// <summary>Until the robot stops, with a look at it now and then, and never a frame with its middle in a wall.</summary>
    private static void WatchTheRobot(Playthrough game, CleaningRobot robot)
    {
        using var _ = game.Reporting(() => $"the robot stood at {robot.Body.Position}");
        float started = game.SecondsPlayed;
        for (int look = 0; robot.IsWorking; look++)
        {
            float from = game.SecondsPlayed;
            game.Until(
                () =>
                {
                    OrientedBox middle = new(robot.Body.Position + Vector3.Up * 0.05f, Middle, Quaternion.Identity);
                    game.Expect(
                        !game.World.Physics.Overlaps(middle, LayerMask.Of(Layers.Walls)),
                        "the robot out of the walls"
                    );
                    return !robot.IsWorking || game.SecondsPlayed - from > LookEvery;
                },
                seconds: LookEvery + 1,
                "the robot to go on"
            );
            game.Expect(game.SecondsPlayed - started < MostTime, "the robot done within its time");
            if (robot.IsWorking && look < Looks)
            {
                game.AimAt(robot.Body.Position);
                game.Shot("robot-at-work");
            }
        }
    }

    /// <summary>A new player's save but for having driven the flat's way before, a robot of the best kind and stars.</summary>
    private static Database Save()
    {
        Database save = InitialSave.Build();
        ToolModels tools = ToolModels.Current;
        List<string> kit = [.. tools.Initial.Select(tool => tool.ToolID), tools.Robots[2].ToolID];
        save.Set(ToolController.TableName, ToolController.EntryID, ToolController.OwnedToolsValueID, kit);
        save.Set(ToolController.TableName, ToolController.EntryID, ToolController.EquippedToolsValueID, kit);
        save.Set(DataSaver.PlayerTable, DataSaver.PlayerEntry, DataSaver.PremiumKey, Stars);
        save.Set(DataSaver.PlayerTable, DataSaver.PlayerEntry, DataSaver.GameRunsKey, 1);
        save.Set(
            QuestManager.TableName,
            QuestManager.EntryID,
            QuestManager.QuestsShownValueID,
            new List<string> { Flat }
        );
        return save;
    }
}
