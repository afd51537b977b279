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
/// room and buys the cleaner sense. The robot must clean every floor stain that it can reach from there without
/// passing through a wall or a piece of furniture, and never be inside a wall on its way.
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

    /// <summary>How much of a wall the robot's middle may take up, which is none: a thin sliver across its middle.</summary>
    private static readonly Vector3 Middle = new(0.16f, 0.02f, 0.16f);

    /// <summary>The robot's width and how high over the floor its rays feel, for finding the ways between cells.</summary>
    private static readonly Vector3 Footprint = new(0.24f, 0.06f, CleaningRobotAI.CellSize);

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
        Vector3 origin = place.Node.Position;

        game.Walk(WayIn.Select(point => origin + point));
        game.Press(Key.Digit7);
        game.AimAt(origin + RobotSpot);
        game.Wait(0.6f);
        game.Shot("robot-in-hand");
        CleaningRobot robot = (CleaningRobot)game.InHand!;
        game.PressAction("Place");
        game.Wait(0.6f);
        game.Expect(game.InHand is null && robot.IsWorking);
        game.Shot("robot-placed");

        game.LookLevel();
        game.Press(Key.G);
        game.Wait(0.3f);
        game.Expect(CleanerSenseController.Instance.CleanerSenseActive);
        game.Expect(DataSaver.Instance.GetPremium() == Stars - CleanerSenseController.Instance.CleanerSenseCost);
        game.Expect(CleanerSenseController.Instance.ActiveEffectCount >= Stains(place).Count);
        game.Shot("sense-on");

        HashSet<GridCell> reachable = Reachable(game, robot);
        List<Blot> work =
        [
            .. Stains(place).Where(stain => reachable.Contains(Planner.LevelToMapPosition(stain.Node.Position))),
        ];
        // Every stain of the flat lies where the robot can get to it.
        game.Expect(work.Count == Stains(place).Count);
        WatchTheRobot(game, robot);
        List<Blot> missed = [.. work.Where(stain => !stain.IsGone && stain.CanClean())];
        using (game.Reporting(() => $"{string.Join(", ", missed.Select(stain => stain.Node.Position))} were left"))
            game.Expect(missed.Count == 0);
    }

    private static CleaningRobotAI Planner => CleaningRobotAI.CurrentLevelInstance!;

    private static List<Blot> Stains(Level place) =>
        [
            .. place
                .GetLayer(CleaningRobot.DownstairsLayer)!
                .Children.Select(child => child.Get<FloorBlot>())
                .OfType<Blot>(),
        ];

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
        // The last stain fades, and the job's list catches up.
        game.Wait(1.5f);
        game.AimAt(robot.Body.Position);
        game.Shot("robot-done");
    }

    /// <summary>
    /// The cells that the robot could reach from where it stands, one step along the grid's axes at a time, where its
    /// footprint at the height of its rays meets nothing solid on the way but the robot and its dock.
    /// </summary>
    private static HashSet<GridCell> Reachable(Playthrough game, CleaningRobot robot)
    {
        CleaningRobotAI planner = Planner;
        LayerMask solid = ~LayerMask.Of(Layers.Player, Layers.Zones, Layers.AimableNoCollision, Layers.Carried);
        List<Collider> found = [];
        bool IsOpen(GridCell from, GridCell to)
        {
            Vector3 a = planner.MapToWorldPosition(from) with { Y = robot.Body.Position.Y };
            Vector3 b = planner.MapToWorldPosition(to) with { Y = robot.Body.Position.Y };
            OrientedBox way = new((a + b) / 2 + Vector3.Up * 0.05f, Footprint, Quaternion.Facing(b - a));
            found.Clear();
            game.World.Physics.Overlaps(way, solid, results: found);
            return found.All(collider => collider.Node.IsWithin(robot.Node));
        }

        GridCell start = planner.LevelToMapPosition(robot.Body.Position);
        HashSet<GridCell> reached = [start];
        Queue<GridCell> next = new([start]);
        while (next.TryDequeue(out GridCell cell))
        {
            foreach (
                GridCell neighbour in (GridCell[])
                    [
                        cell with
                        {
                            X = cell.X - 1,
                        },
                        cell with
                        {
                            X = cell.X + 1,
                        },
                        cell with
                        {
                            Y = cell.Y - 1,
                        },
                        cell with
                        {
                            Y = cell.Y + 1,
                        },
                    ]
            )
            {
                if (planner.IsInside(neighbour) && !reached.Contains(neighbour) && IsOpen(cell, neighbour))
                {
                    reached.Add(neighbour);
                    next.Enqueue(neighbour);
                }
            }
        }
        return reached;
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
