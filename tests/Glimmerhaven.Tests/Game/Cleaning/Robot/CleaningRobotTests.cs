/*
 * Lets the cleaning robot drive, turn and clean in a small walled level built in code, and checks
 * which stains it takes, where it goes and when it stops. The quest's level template builds walls
 * and stains at the moment the quest starts, reading the stains from a static field, so SetLoose
 * must fill that field first. SetLoose then puts the robot down and sets it to work, and the tests
 * run frames until it stops or a given moment is reached. Stain and robot positions are given in
 * the place's own coordinates and shifted by Place for the world.
 */
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Tools;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Robot;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;
using StainTemplates = Glimmerhaven.Content.Props.Stains.Stains;

namespace Glimmerhaven.Tests.Game.Cleaning.Robot;

/// <summary>
/// The robot in a place of two rooms side by side, four metres by three, joined by a doorway half a metre wide at the
/// back of the wall between them, with a closet walled in on every side in the right-hand room's front corner.
/// </summary>
public sealed class CleaningRobotTests : MissionTest
{
    /// <summary>
    /// Half a wall's thickness, added on every side of its line, so walls are 0.2 thick. The same
    /// value serves the colliders and the check that the robot is not inside a wall.
    /// </summary>
    private const float WallHalf = 0.1f;

    /// <summary>Each wall as a box in the place: from one corner of its footprint to the other.</summary>
    private static readonly (Vector2 From, Vector2 To)[] Walls =
    [
        (new(0, 0), new(4, 0)),
        (new(0, 3), new(4, 3)),
        (new(0, 0), new(0, 3)),
        (new(4, 0), new(4, 3)),
        (new(2, 0), new(2, 2)),
        (new(2, 2.5f), new(2, 3)),
        (new(3, 0), new(3, 1)),
        (new(3, 1), new(4, 1)),
    ];

    /// <summary>
    /// Where the level stands in the world: added to a point of the place to get a world position,
    /// subtracted from a body's position to compare it with the walls.
    /// </summary>
    private static readonly Vector3 Place = new(100, 0, 0);

    private const string Door = "Door";

    /// <summary>
    /// Static because the static Rooms template reads it while building the level. A change after
    /// the quest has started has no effect on the level already standing.
    /// </summary>
    private static Vector3[] _stains = [];

    public CleaningRobotTests()
    {
        StartGame();
        RunFrames();
    }

    private static Level Level => Manager.CurrentLevelInstance!;

    private static Node Floor => Level.GetLayer(CleaningRobot.DownstairsLayer)!;

    /// <summary>
    /// The start delay is 0, so the level is there after the few frames that SetLoose runs. The
    /// objective is a manual one and is not tied to the stains, so the tests can clean them all.
    /// </summary>
    private protected override Quest[] BuildQuests(Node root)
    {
        Node node = root.Child("Rooms");
        return
        [
            node.Add(
                new Quest
                {
                    ID = "Rooms",
                    _name = "QUEST_QUIET_FLAT",
                    _missionLevelPrefab = Rooms,
                    _onStartDelay = 0,
                    _missionObjectives =
                    [
                        node.Child("Step").Add(new ManualObjective { description = "OBJ_BAG_RUBBISH" }),
                    ],
                }
            ),
        ];
    }

    private static Template<Level> Rooms { get; } = new("Rooms", root =>
        {
            // The trigger box marks the robot's area, 4 by 3, with its low corner at the place's
            // origin. The wall lines lie on multiples of half a metre from there and so on the
            // boundaries between the planner's cells.
            root.Add(
                new BoxCollider
                {
                    Center = new(2, 1, 1.5f),
                    Size = new(4, 2, 3),
                    IsTrigger = true,
                }
            );
            foreach ((Vector2 from, Vector2 to) in Walls)
            {
                // Widens the line by WallHalf on both axes, its ends included. The wall from (2,
                // 0) to (2, 2) fills x 1.9 to 2.1 and z -0.1 to 2.1; with the next one starting at
                // z 2.4, the doorway is 0.3 clear between the colliders.
                Vector3 low = new(MathF.Min(from.X, to.X) - WallHalf, 0, MathF.Min(from.Y, to.Y) - WallHalf);
                Vector3 high = new(MathF.Max(from.X, to.X) + WallHalf, 2.5f, MathF.Max(from.Y, to.Y) + WallHalf);
                root.Child("Wall", (low + high) / 2).Add(new BoxCollider { Size = high - low });
            }
            Node floor = root.Child(CleaningRobot.DownstairsLayer);
            Node upstairs = root.Child(CleaningRobot.UpstairsLayer);
            foreach ((int index, Vector3 at) in _stains.Index())
            {
                // Stains are named by their place in the array, so the first point passed to
                // SetLoose is Stain 0. They go into the downstairs layer only.
                Blot stain = StainTemplates.Floor.Instantiate(floor);
                stain.Node.LocalPosition = at;
                stain.Node.Name = $"Stain {index}";
            }
            return root.Add(
                new Level
                {
                    _playerStartLocation = root.Child("Start"),
                    _carSpawnLocation = root.Child("Car"),
                    _levelLayersPrecursor =
                    [
                        new LevelLayer(CleaningRobot.DownstairsLayer, floor),
                        new LevelLayer(CleaningRobot.UpstairsLayer, upstairs),
                    ],
                }
            );
        });

    /// <summary>
    /// Starts the mission with stains at these points of the place, and puts a robot down with its body on another,
    /// facing +z, until it has settled on the floor.
    /// </summary>
    private CleaningRobot SetLoose(Vector3 at, params Vector3[] stains) => SetLoose(at, stains, doorwayShut: false);

    /// <summary>The same, with a door standing shut in the doorway or not, which is the door's node.</summary>
    private CleaningRobot SetLoose(Vector3 at, Vector3[] stains, bool doorwayShut)
    {
        // Has to come before StartQuest, which builds the level from it.
        _stains = stains;
        Manager.StartQuest("Rooms");
        RunFrames();
        if (doorwayShut)
            Level.Node.Child(Door, new Vector3(2, 1.25f, 2.25f)).Add(new BoxCollider { Size = new(0.1f, 2.5f, 0.6f) });
        // The base position is subtracted so that the robot's body, and not its station's origin,
        // comes to lie on the asked point.
        CleaningRobot robot = (CleaningRobot)
            RobotStations.Of(Robots.Disc).Instantiate(Place + at - CleaningRobot.BasePosition, Quaternion.Identity);
        // At 2 metres a second a metre takes half a second, which the timing of the turn test
        // rests on.
        robot._speed = 2;
        RunFrames();
        // Sets the robot to work. The 0.32 seconds after it are the settling time, so the tests'
        // own timings start from there.
        robot.SetOnPlace();
        RunSeconds(0.32f);
        return robot;
    }

    /// <summary>Runs until the robot stops, and fails if its body is ever inside a wall or it takes too long.</summary>
    private void RunUntilStopped(CleaningRobot robot, float seconds = 60)
    {
        for (float left = seconds; robot.IsWorking; left -= FrameTime)
        {
            Assert.True(left > 0, $"The robot was still at work at {robot.Body.Position}.");
            RunFrames();
            // Checked after every step, so a brief pass through a wall is caught as well. It is
            // the body's position that is tested, not its breadth.
            Vector3 body = robot.Body.Position - Place;
            Assert.DoesNotContain(Walls, wall => Inside(wall, body));
        }
    }

    /// <summary>
    /// Compares the footprint only, ignoring height; the Y of a wall's corner is the place's z. A
    /// point exactly on a face counts as outside.
    /// </summary>
    private static bool Inside((Vector2 From, Vector2 To) wall, Vector3 point) =>
        point.X > MathF.Min(wall.From.X, wall.To.X) - WallHalf
        && point.X < MathF.Max(wall.From.X, wall.To.X) + WallHalf
        && point.Z > MathF.Min(wall.From.Y, wall.To.Y) - WallHalf
        && point.Z < MathF.Max(wall.From.Y, wall.To.Y) + WallHalf;

    /// <summary>
    /// Stains that can still be cleaned in the downstairs layer. A stain need not be at zero health
    /// to drop out: at 0.5 it already does.
    /// </summary>
    private static List<Blot> Left() => [.. Floor.GetAllInChildren<Blot>().Where(stain => stain.CanClean())];

    [Fact]
    public void It_cleans_the_nearest_stain_first_then_finds_the_doorway_to_the_next_room_and_stops_when_done()
    {
        CleaningRobot robot = SetLoose(
            new Vector3(0.8f, 0, 0.8f),
            new Vector3(3.25f, 0, 1.75f),
            new Vector3(1.25f, 0, 2.25f)
        );
        Assert.True(robot.IsWorking);
        // From (0.8, 0.8), Stain 1 is about 1.5 away and Stain 0 about 2.6, so being first in the
        // array does not decide it.
        Assert.Equal("Stain 1", robot.CurrentBlotTarget?.Name);

        RunUntilStopped(robot);
        Assert.Empty(Left());
        // It drove through the doorway to the second stain, which lies just beyond the wall from the first.
        Assert.True(robot.Body.Position.X - Place.X > 2.5f);
        Assert.Contains("The robot has no stain left to clean and stops.", Logged.Messages);
    }

    /// <summary>
    /// Stain 0 lies in the closet, x 3 to 4 and z 0 to 1, which has no opening. The robot must
    /// clean Stain 1 all the same and then stop, and it gets twice the usual time limit for it.
    /// </summary>
    [Fact]
    public void A_stain_it_cannot_reach_is_given_up_for_the_next_and_with_none_left_it_stops()
    {
        CleaningRobot robot = SetLoose(
            new Vector3(1.25f, 0, 0.75f),
            new Vector3(3.75f, 0, 0.25f),
            new Vector3(0.75f, 0, 2.25f)
        );
        RunUntilStopped(robot, 120);
        List<Blot> left = Left();
        Assert.Equal("Stain 0", Assert.Single(left).Node.Name);
        Assert.Contains("NO PATH TO DIRT FOUND", Logged.At(LogLevel.Error));
    }

    [Fact]
    public void With_its_level_gone_it_stops_where_it_stands()
    {
        CleaningRobot robot = SetLoose(new Vector3(0.75f, 0, 0.75f), new Vector3(1.75f, 0, 2.75f));
        RunSeconds(1);
        Manager.DestroyCurrentLevelInstance();
        // A turn under way is finished first.
        RunSeconds(0.6f);
        Assert.False(robot.IsWorking);
        // Compared exactly after another second, so even a slight drift would fail the test.
        Vector3 stopped = robot.Body.Position;
        RunSeconds(1);
        Assert.Equal(stopped, robot.Body.Position);
    }

    /// <summary>
    /// The robot starts on Stain 0's own point, so it cleans at once without driving. With a power
    /// of 0.25, hits half a second apart take the stain from 1 to 0.75 and then 0.5, where it no
    /// longer counts as cleanable and the robot turns to Stain 1.
    /// </summary>
    [Fact]
    public void On_its_stains_cell_it_hits_every_half_second_and_stops_when_the_player_has_finished_the_stain()
    {
        CleaningRobot robot = SetLoose(
            new Vector3(1.25f, 0, 1.25f),
            new Vector3(1.25f, 0, 1.25f),
            new Vector3(0.75f, 0, 0.75f)
        );
        robot._power = 0.25f;
        Blot stain = Floor.Find("Stain 0")!.Require<Blot>();
        Assert.True(robot.IsCleaning);
        RunSeconds(0.5f);
        Assert.Equal(0.75f, stain.Health, 3);
        RunSeconds(0.5f);
        Assert.Equal(0.5f, stain.Health, 3);
        Assert.False(stain.CanClean());
        RunFrames(2);
        Assert.False(robot.IsCleaning);
        Assert.Equal("Stain 1", robot.CurrentBlotTarget?.Name);

        Blot next = Floor.Find("Stain 1")!.Require<Blot>();
        while (!robot.IsCleaning)
            RunFrames();
        // Shorter than the half second between hits, so the player's hit comes before the robot's
        // first. Health goes from 1 to 0.4 and must stay there: a robot that went on hitting would
        // bring it lower.
        RunSeconds(0.2f);
        next.CleanHit(0.6f);
        RunSeconds(1);
        Assert.Equal(0.4f, next.Health, 3);
        Assert.False(robot.IsCleaning);
    }

    [Fact]
    public void Changes_of_quality_while_it_drives_and_cleans_do_not_stop_it()
    {
        CleaningRobot robot = SetLoose(
            new Vector3(0.75f, 0, 0.75f),
            new Vector3(1.75f, 0, 1.75f),
            new Vector3(0.75f, 0, 2.25f)
        );
        // A weak robot needs two hits for each stain, so some of the changes fall while it is
        // cleaning and not just while it drives.
        robot._power = 0.25f;
        // Each change switches the stains' layers off for a frame while they are drawn anew.
        for (float left = 60; Left().Count > 0; left -= 0.25f)
        {
            // Checks before each change that the robot is still working while stains are left,
            // since a stain that seemed gone for a frame could make it stop early.
            Assert.True(left > 0 && robot.IsWorking, $"The robot stopped at {robot.Body.Position} with stains left.");
            World.Stage.QualityLevel = World.Stage.QualityLevel == 0 ? 1 : 0;
            RunSeconds(0.25f);
        }
        RunUntilStopped(robot);
    }

    [Fact]
    public void It_turns_on_the_spot_in_the_time_it_takes_to_drive_a_metre()
    {
        CleaningRobot robot = SetLoose(new Vector3(0.75f, 0, 1.25f), new Vector3(1.75f, 0, 1.25f));
        // Facing +z with the stain towards +x, the robot has a quarter turn to make. The checks
        // come at 0.1, 0.4 and 0.52 seconds: still turning in the first two, without moving, and
        // done in the last, just past the half second that a metre takes.
        RunSeconds(0.1f);
        Assert.True(robot.Body.IsTweening);
        Vector3 before = robot.Body.Position;
        RunSeconds(0.3f);
        Assert.True(robot.Body.IsTweening);
        Assert.Equal(before, robot.Body.Position);
        RunSeconds(0.12f);
        Assert.False(robot.Body.IsTweening);
        Assert.Equal(90, robot.Body.Rotation.EulerAngles.Y, 1);
        RunUntilStopped(robot);
        Assert.Empty(Left());
    }

    /// <summary>
    /// Seen from above, the lower stain is 0.25 away and the upper one about 2.6. The robot is only
    /// lifted by 3 and lowered again between the two calls, so its height alone decides which layer
    /// it picks from.
    /// </summary>
    [Fact]
    public void On_the_upper_storey_it_takes_the_upstairs_stains_even_when_one_below_is_nearer()
    {
        CleaningRobot robot = SetLoose(new Vector3(1.25f, 0, 1.25f));
        Node upstairs = Level.GetLayer(CleaningRobot.UpstairsLayer)!;
        Blot below = StainTemplates.Floor.Instantiate(Place + new Vector3(1.25f, 0, 1.5f), Quaternion.Identity, Floor);
        Blot above = StainTemplates.Floor.Instantiate(
            Place + new Vector3(3.5f, 3, 2.5f),
            Quaternion.Identity,
            upstairs
        );
        RunFrames();
        robot.Body.Position += Vector3.Up * 3;
        Assert.Same(above.Node, robot.AcquireTarget(Level));
        robot.Body.Position -= Vector3.Up * 3;
        Assert.Same(below.Node, robot.AcquireTarget(Level));
    }

    /// <summary>
    /// A boundary once closed stays closed in a planner across plans. The second run can therefore
    /// succeed only if being put down again drops what was learned of the doorway while the door
    /// stood in it.
    /// </summary>
    [Fact]
    public void Put_down_again_after_a_door_has_opened_it_feels_anew_and_goes_through()
    {
        CleaningRobot robot = SetLoose(new Vector3(0.75f, 0, 0.75f), [new Vector3(3.25f, 0, 1.75f)], doorwayShut: true);
        RunUntilStopped(robot);
        Assert.Single(Left());

        // The door's node must be gone, collider included, before the robot is put down, hence the
        // frames run in between.
        Level.Node.Find(Door)!.Destroy();
        RunFrames();
        robot.SetOnPlace();
        Assert.True(robot.IsWorking);
        RunUntilStopped(robot);
        Assert.Empty(Left());
    }
}
