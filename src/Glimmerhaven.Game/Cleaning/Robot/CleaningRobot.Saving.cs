using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Core.Saving.Records;

namespace Glimmerhaven.Game.Cleaning.Robot;

// The robot in a job's save: where it was down, and putting it back there after a restart.
internal sealed partial class CleaningRobot
{
    /// <summary>Whether the robot stands in the place, at work or done, rather than in the hand or in its slot.</summary>
    public bool IsDown => _isDown && !IsGrabbed && Node.IsActive;

    public CleaningRobotRecord GetSaveData() =>
        IsDown
            ? new(true, Node.Position, Node.Rotation, _robot.Position, _robot.Rotation, _isRunning)
            : CleaningRobotRecord.NotDown;

    /// <summary>
    /// Puts the robot down again as the save had it: its dock where it stood, its body where it had driven to, both
    /// facing as they faced, and, if it was at work, sets it off afresh from there, feeling for the walls anew. The
    /// slot that it came from is the one that its next pick-up selects; the tool in the hand stays as it is.
    /// </summary>
    public void PutBack(CleaningRobotRecord saved, ToolActionSO slot)
    {
        if (!saved.Placed || IsGrabbed)
            return;
        Node.SetParent(null, keepWorldPose: false);
        Node.SetPose(saved.Position, saved.Rotation);
        Node.SetActive(true);
        Rigid ??= Node.Get<RigidBody>() ?? Node.Add(new RigidBody());
        base.SetOnPlace();
        _myTool = slot;
        _robot.SetPose(saved.BodyPosition, saved.BodyRotation);
        SettleDown();
        if (saved.Working)
            StartRunning();
    }
}
