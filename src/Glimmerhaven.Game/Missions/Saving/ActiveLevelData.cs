using Glimmerhaven.Game.Core.Saving.Records;

namespace Glimmerhaven.Game.Missions.Saving;

/// <summary>The interrupted mission as the save holds it, read once as the save is loaded.</summary>
internal sealed record ActiveLevelData
{
    public string id { get; init; } = "";

    public Vector3 playerPosition { get; init; }

    public Quaternion playerRotation { get; init; } = Quaternion.Identity;

    /// <summary>Seconds left; below zero, no countdown had been set.</summary>
    public float levelTimer { get; init; }

    public string[] completedObjectives { get; init; } = [];

    public Vector3[] trashBags { get; init; } = [];

    public string[] notCollectedTrash { get; init; } = [];

    public string[] baggedBodies { get; init; } = [];

    public string[] notCollectedBodies { get; init; } = [];

    public string[] remainingFurniture { get; init; } = [];

    public string[] activeBlots { get; init; } = [];

    public float[] blotOpacities { get; init; } = [];

    public float[] blotSmudgeValues { get; init; } = [];

    /// <summary>Element k is the number of the trunk's slots of the kind numbered k that were used.</summary>
    public int[] trashCollectorFilledSlots { get; init; } = [];

    /// <summary>Not down when the save holds no robot.</summary>
    public CleaningRobotRecord cleaningRobot { get; init; } = CleaningRobotRecord.NotDown;
}
