using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Robot;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Tests.Game.Cleaning.Tools;

/// <summary>Carrying the bucket, the washer's station and the robot from their slots in the hideout's living room.</summary>
public sealed class StationTests : GameSceneTest
{
    public StationTests()
    {
        SkipTheIntroduction();
        StandInTheLivingRoom();
    }

    public static TheoryData<string> Slots => ["04Bucket", "06Washer", "07Robot"];

    [Theory]
    [MemberData(nameof(Slots))]
    public void A_carried_station_is_held_in_view_over_a_clear_spot_and_goes_down_there_in_one_piece(string slotName)
    {
        foreach (ToolDataSO model in (ToolDataSO[])[ToolModels.Current.Washers[0], ToolModels.Current.Robots[0]])
        {
            ToolController.Instance.UnlockTool(model);
            ToolController.Instance.EquipTool(model);
        }
        ToolActionSO slot = Array.Find(ToolSlots.Current.All, each => each.Name == slotName)!;
        ToolActionManager.Instance.SelectTool(slot, true);
        RunSeconds(0.5f);

        var station = Assert.IsAssignableFrom<Station>(System.GetGrabbedObject());
        Node look = station._look!;
        Vector3 seen = Camera.ToLocal(look.Find("Grip")!.Position);
        Assert.InRange(seen.Z, 0.3f, 1.5f);
        Assert.True(MathF.Abs(seen.X) < seen.Z && MathF.Abs(seen.Y) < seen.Z, $"the station is out of view at {seen}");
        Assert.True(station.PlacingHintRenderers[0].Node.IsActive);
        Assert.Equal(new Color(0.2f, 0.85f, 0.3f, 1), station.PlacingHintRenderers[0].Material.Color);
        Assert.Contains(System.GetAction(ActionType.PLACE), station.GetAvailableActions(System));
        Vector3 spot = station.Node.Position;

        System.PerformAction(ActionType.PLACE);
        RunSeconds(0.5f);
        Assert.Equal(spot, station.Node.Position);
        Near.Equal(Vector3.Zero, look.LocalPosition);
        Assert.Equal(Layers.Aimable, station.Node.Layer);
        Assert.False(station.PlacingHintRenderers[0].Node.IsActive);
        Assert.False(station.IsGrabbed);
    }

    [Fact]
    public void A_robot_put_down_takes_its_models_stats_and_picked_up_stops_with_its_body_back_on_its_dock()
    {
        ToolDataSO model = ToolModels.Current.Robots[1];
        ToolController.Instance.UnlockTool(model);
        ToolController.Instance.EquipTool(model);
        ToolActionManager.Instance.SelectTool(ToolSlots.Current.Robot, true);
        RunSeconds(0.5f);
        CleaningRobot robot = Assert.IsType<CleaningRobot>(System.GetGrabbedObject());
        Assert.Equal((1.5f, 0.9f), (robot.Power, robot.Speed));
        System.PerformAction(ActionType.PLACE);
        RunSeconds(0.5f);
        // With no place to work in, it stops at once.
        Assert.False(robot.IsWorking);
        Assert.Same(ToolSlots.Current.Hands, ToolActionManager.Instance.GetSelectedAction());

        robot.Body.Position += new Vector3(0.6f, 0, 0.3f);
        robot.OnInteraction(System);
        RunFrames();
        Assert.Same(robot, System.GetGrabbedObject());
        Assert.Same(ToolSlots.Current.Robot, ToolActionManager.Instance.GetSelectedAction());
        Assert.Equal(CleaningRobot.BasePosition, robot.Body.LocalPosition);
        Assert.Equal(Layers.Carried, robot.Node.Layer);
    }
}
