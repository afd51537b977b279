using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Robot;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Tests.Content.Places;

/// <summary>
/// The best robot set down on each storey of the mission places: it must clean every floor stain of that storey that it
/// can get to from there, never have its middle in a wall on the way, and never leave the floor.
/// </summary>
public sealed class RobotInPlacesTests : GameSceneTest
{
    /// <summary>Longer than the robot takes over the largest storey.</summary>
    private const float MostTime = 600;

    /// <summary>How much of a wall the robot's middle may take up, which is none: a thin sliver across its middle.</summary>
    private static readonly Vector3 Middle = new(0.16f, 0.02f, 0.16f);

    /// <summary>The robot's width and how high over the floor its rays feel, for finding the ways between cells.</summary>
    private static readonly Vector3 Footprint = new(0.24f, 0.06f, CleaningRobotAI.CellSize);

    private static readonly LayerMask Solid = ~LayerMask.Of(
        Layers.Player,
        Layers.Zones,
        Layers.AimableNoCollision,
        Layers.Carried
    );

    public RobotInPlacesTests() => SkipTheIntroduction();

    /// <summary>Each mission, where in its place the robot is put down, and the storey's layer of floor stains.</summary>
    public static TheoryData<string, Vector3, string> Storeys =>
        new()
        {
            // On the floor beside the flat's coffee table.
            { "QuietFlatQuest", new(3.4f, 0, 2.6f), CleaningRobot.DownstairsLayer },
            // Between the motel room's bed and its television.
            { "Room12Quest", new(2.6f, 0, 2.6f), CleaningRobot.DownstairsLayer },
            // In the middle of the diner's floor, between the booths and the counter; its back room stays locked.
            { "ClosingTimeQuest", new(6.5f, 0, 3), CleaningRobot.DownstairsLayer },
            // In the middle of the party house's living room.
            { "PartyHouseQuest", new(2.5f, 0, 3), CleaningRobot.DownstairsLayer },
            // On the lock-up's workshop floor, between the oil and the blood.
            { "LockUpQuest", new(4, 0, 3), CleaningRobot.DownstairsLayer },
            // In Hill House's hall by the foot of the stairs, and on its landing above.
            { "HillHouseQuest", new(5, 0, 2.5f), CleaningRobot.DownstairsLayer },
            { "HillHouseQuest", new(5, 3, 7), CleaningRobot.UpstairsLayer },
        };

    [Theory]
    [MemberData(nameof(Storeys))]
    public void The_robot_cleans_every_floor_stain_it_can_reach_without_crossing_a_wall(
        string quest,
        Vector3 spot,
        string storey
    )
    {
        QuestManager.Instance.StartQuest(quest, true);
        RunSeconds(0.5f);
        Level place = QuestManager.Instance.CurrentLevelInstance!;
        CleaningRobot robot = SetDown(place.Node.Position + spot);
        Assert.True(robot.IsWorking);

        HashSet<GridCell> reachable = Reachable(robot);
        List<Blot> stains =
        [
            .. place.GetLayer(storey)!.Children.Select(child => child.Get<FloorBlot>()).OfType<Blot>(),
        ];
        List<Blot> work = [.. stains.Where(stain => reachable.Contains(Cell(stain.Node.Position)))];
        Assert.NotEmpty(work);

        for (float left = MostTime; robot.IsWorking; left -= FrameTime)
        {
            Assert.True(left > 0, $"The robot was still at work at {robot.Body.Position}.");
            RunFrames();
            OrientedBox middle = new(robot.Body.Position + Vector3.Up * 0.05f, Middle, Quaternion.Identity);
            Assert.True(
                World.Physics.CastRay(new Ray(robot.Body.Position + Vector3.Up * 0.1f, Vector3.Down), out _, 0.2f),
                $"Nothing was under the robot at {robot.Body.Position}."
            );
            Assert.False(
                World.Physics.Overlaps(middle, LayerMask.Of(Layers.Walls)),
                $"The robot stood in a wall at {robot.Body.Position}."
            );
        }
        List<Blot> missed = [.. work.Where(stain => !stain.IsGone && stain.CanClean())];
        Assert.True(missed.Count == 0, $"{string.Join(", ", missed.Select(stain => stain.Node.Position))} were left.");
    }

    private static CleaningRobotAI Planner => CleaningRobotAI.CurrentLevelInstance!;

    private static GridCell Cell(Vector3 point) => Planner.LevelToMapPosition(point);

    /// <summary>The best robot there is, as the player puts it down: its dock there, facing +z, and its body on it.</summary>
    private CleaningRobot SetDown(Vector3 at)
    {
        ToolDataSO best = ToolModels.Current.Robots[^1];
        best.SetUpPrefab();
        CleaningRobot robot = (CleaningRobot)best.ToolPrefab!.Instantiate(at, Quaternion.Identity);
        RunFrames();
        robot.SetOnPlace();
        RunSeconds(0.4f);
        return robot;
    }

    /// <summary>
    /// The cells that the robot could reach from where it stands, one step along the grid's axes at a time, where its
    /// footprint at the height of its rays meets nothing solid on the way but the robot and its dock.
    /// </summary>
    private HashSet<GridCell> Reachable(CleaningRobot robot)
    {
        List<Collider> found = [];
        float height = robot.Body.Position.Y;
        bool IsOpen(GridCell from, GridCell to)
        {
            Vector3 a = Planner.MapToWorldPosition(from) with { Y = height };
            Vector3 b = Planner.MapToWorldPosition(to) with { Y = height };
            OrientedBox way = new((a + b) / 2 + Vector3.Up * 0.05f, Footprint, Quaternion.Facing(b - a));
            found.Clear();
            World.Physics.Overlaps(way, Solid, results: found);
            return found.All(collider => collider.Node.IsWithin(robot.Node));
        }

        GridCell start = Cell(robot.Body.Position);
        HashSet<GridCell> reached = [start];
        Queue<GridCell> next = new([start]);
        while (next.TryDequeue(out GridCell cell))
        {
            GridCell[] neighbours =
            [
                new(cell.X - 1, cell.Y),
                new(cell.X + 1, cell.Y),
                new(cell.X, cell.Y - 1),
                new(cell.X, cell.Y + 1),
            ];
            foreach (GridCell neighbour in neighbours)
            {
                if (Planner.IsInside(neighbour) && !reached.Contains(neighbour) && IsOpen(cell, neighbour))
                {
                    reached.Add(neighbour);
                    next.Enqueue(neighbour);
                }
            }
        }
        return reached;
    }
}
