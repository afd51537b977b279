using Glimmerhaven.Game.Cleaning.Robot;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Saving.Records;

namespace Glimmerhaven.Game.Missions.Saving;

// The cleaning robot of the job: saved where it was down, and put back there to go on.
internal sealed partial class ActiveLevelSaver
{
    /// <summary>Written with every placed level, so that a robot down in an earlier job never comes back in this one.</summary>
    private static void SaveTheRobot(DataSaver saver)
    {
        CleaningRobot? down = RobotSlots(make: false)
            .Select(found => found.Robot)
            .FirstOrDefault(robot => robot.IsDown);
        saver.SetData(
            TableName,
            ActiveQuestEntryID,
            CleaningRobotValueID,
            down?.GetSaveData() ?? CleaningRobotRecord.NotDown
        );
    }

    private static void PutTheRobotBack(CleaningRobotRecord saved)
    {
        if (!saved.Placed)
            return;
        foreach ((ToolActionSO slot, CleaningRobot robot) in RobotSlots(make: true).Take(1))
            robot.PutBack(saved, slot);
    }

    /// <summary>The slots whose tool is a cleaning robot, with it; made if asked, as the slot would make it when taken.</summary>
    private static IEnumerable<(ToolActionSO Slot, CleaningRobot Robot)> RobotSlots(bool make) =>
        (ToolActionManager.InstanceIfAlive?.GetToolActions() ?? [])
            .Select(slot => (slot, tool: make ? slot.GetToolInstance() : slot.ExistingInstance))
            .Where(found => found.tool is CleaningRobot)
            .Select(found => (found.slot, (CleaningRobot)found.tool!));
}
