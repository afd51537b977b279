/*
 * Saves the game with a cleaning robot put down in the flat and checks the robot after a reload.
 * The constructor unlocks and equips the robot, and PutTheRobotDown then starts the quest, places
 * it and returns it at work. One test saves it while it cleans and expects dock, body, stains and
 * work to carry on. The other saves it in the hand, or cuts its record out of the save file, and
 * expects it to wait in its slot. Robot, Place and Dirt are worked out at each use, so they follow
 * the reload.
 */
using System.Text.Json.Nodes;
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Robot;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Missions.Saving;

namespace Glimmerhaven.Tests.Content.Missions;

/// <summary>
/// The best robot put down in The Quiet Flat's living room, the game closed without another frame while it works, and
/// started again.
/// </summary>
public sealed class RobotSaveTests : GameSceneTest
{
    /// <summary>Beside the flat's coffee table, facing the spot a step ahead where the robot goes down.</summary>
    private static readonly Vector3 ByTheTable = new(4.4f, 0, 2.6f);

    /// <summary>
    /// Runs before each test, since PutTheRobotDown can only bring out a robot that is already
    /// equipped. The index ^1 takes the last robot in the catalogue.
    /// </summary>
    public RobotSaveTests()
    {
        SkipTheIntroduction();
        ToolDataSO best = ToolModels.Current.Robots[^1];
        ToolController.Instance.UnlockTool(best);
        ToolController.Instance.EquipTool(best);
    }

    private static QuestManager Manager => QuestManager.Instance;

    private static Level Place => Manager.CurrentLevelInstance!;

    /// <summary>
    /// Null when the slot has no instance yet, which the tests below allow for after a load.
    /// </summary>
    private static CleaningRobot? Robot => ToolSlots.Current.Robot.ExistingInstance as CleaningRobot;

    /// <summary>The health left in the storey's floor stains, which goes down as the robot cleans.</summary>
    private static float Dirt =>
        Place
            .GetLayer(CleaningRobot.DownstairsLayer)!
            .Children.Select(child => child.Get<FloorBlot>())
            .OfType<Blot>()
            .Where(stain => !stain.IsGone && stain.CanClean())
            .Sum(stain => stain.Health);

    [Fact]
    public void A_robot_at_work_comes_back_down_where_it_was_facing_as_it_faced_and_cleans_on()
    {
        CleaningRobot robot = PutTheRobotDown();
        RunSeconds(8);
        Assert.True(robot.IsWorking);
        (Vector3 dock, Quaternion docked) = (robot.Node.Position, robot.Node.Rotation);
        (Vector3 body, Quaternion facing) = (robot.Body.Position, robot.Body.Rotation);
        // Dock and body are compared separately after the load. Unless they are well apart here, a
        // robot put back with its body on the dock could pass the 0.05 tolerance.
        Assert.True(Vector3.Distance(dock, body) > 0.3f, "The robot had not driven off its dock.");
        float dirt = Dirt;
        DataSaver.Instance.SaveData();

        LoadTheGameAgain(settlingFrames: 4);

        // Looked up again, because the local still holds the reference taken before the load.
        robot = Robot!;
        Assert.True(robot.IsDown && robot.IsWorking);
        Assert.False(robot.IsGrabbed);
        Assert.Null(System.GetGrabbedObject());
        // Placing the robot began with its slot selected, yet the loaded game must start with the
        // hands, or the robot could be drawn into the hand again.
        Assert.Same(ToolSlots.Current.Hands, ToolActionManager.Instance.GetSelectedAction());
        Near.Equal(dock, robot.Node.Position);
        Near.Equal(docked, robot.Node.Rotation);
        Near.Equal(body, robot.Body.Position, tolerance: 0.05f);
        Near.Equal(facing, robot.Body.Rotation);
        Assert.Equal(dirt, Dirt, tolerance: 0.01f);

        // A robot that only looks busy would pass the checks above. Over 25 seconds the stains
        // must lose more than 0.5 of their summed health, far above the 0.01 allowed for the load
        // itself.
        RunSeconds(25);
        Assert.True(Dirt < dirt - 0.5f, $"The robot cleaned only from {dirt} to {Dirt}.");

        // Taken up again, it goes back into the hand from its own slot.
        robot.OnInteraction(System);
        RunFrames();
        Assert.Same(robot, System.GetGrabbedObject());
        Assert.Same(ToolSlots.Current.Robot, ToolActionManager.Instance.GetSelectedAction());
        // The body had driven away, so taking the robot up must also bring it back to its place on
        // the dock.
        Assert.Equal(CleaningRobot.BasePosition, robot.Body.LocalPosition);
    }

    /// <summary>
    /// With false the robot is taken up before the save. With true it is saved at work and its
    /// record is then removed from the file. Both must load to the same state.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_robot_in_the_hand_or_a_save_from_before_robots_were_kept_leaves_the_robot_in_its_slot(bool older)
    {
        CleaningRobot robot = PutTheRobotDown();
        RunSeconds(3);
        if (!older)
        {
            robot.OnInteraction(System);
            RunFrames();
            Assert.Same(robot, System.GetGrabbedObject());
        }
        DataSaver.Instance.SaveData();
        if (older)
            ForgetTheRobotInTheNewestSave();

        LoadTheGameAgain(settlingFrames: 4);

        Assert.Equal("QuietFlatQuest", Manager.GetCurrentQuest()?.ID);
        // The patterns are false for null too, so having no robot instance at all passes as well
        // as having one that is idle.
        Assert.False(Robot is { IsDown: true } || Robot is { IsWorking: true });
        Assert.False(Robot?.Node.IsActive ?? false);
        ToolActionManager.Instance.SelectTool(ToolSlots.Current.Robot, true);
        RunFrames();
        Assert.Same(Robot, System.GetGrabbedObject());
    }

    /// <summary>
    /// Order matters: the level must exist before the player is stood in it, the view must point at
    /// the floor before the placing, and the robot must be in the hand when PLACE is performed. The
    /// waits let each step finish.
    /// </summary>
    private CleaningRobot PutTheRobotDown()
    {
        Manager.StartQuest("QuietFlatQuest");
        RunSeconds(1.2f);
        // ByTheTable is an offset within the flat, so the level's own position is added to it.
        PlayerManager.Instance.MoveAndRotatePlayer(Place.Node.Position + ByTheTable, Quaternion.Yaw(-90));
        RunFrames();
        // Tilts the view 45 degrees down, so the aim meets the floor about a step ahead.
        Camera.LocalRotation = Quaternion.Euler(45, 0, 0);
        ToolActionManager.Instance.SelectTool(ToolSlots.Current.Robot, true);
        RunSeconds(0.6f);
        CleaningRobot robot = Assert.IsType<CleaningRobot>(System.GetGrabbedObject());
        System.PerformAction(ActionType.PLACE);
        RunSeconds(0.5f);
        Assert.True(robot.IsDown && robot.IsWorking);
        return robot;
    }

    /// <summary>Takes the robot's record out of the newest save file, as a save written before it was kept.</summary>
    private void ForgetTheRobotInTheNewestSave()
    {
        // Works on the file on disk, so it has to run after SaveData and before the load.
        SaveFiles files = new(World);
        string path = files.PathOf(files.NewestIndex);
        JsonNode save = JsonNode.Parse(File.ReadAllText(path))!;
        JsonObject job = save[ActiveLevelSaver.TableName]![ActiveLevelSaver.ActiveQuestEntryID]!.AsObject();
        // Remove returns false when the key is missing. The assertion stops the test from passing
        // on a save that never held the record.
        Assert.True(job.Remove(ActiveLevelSaver.CleaningRobotValueID));
        File.WriteAllText(path, save.ToJsonString());
    }
}
