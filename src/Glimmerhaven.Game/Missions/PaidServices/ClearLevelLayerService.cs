using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Missions.PaidServices;

/// <summary>Clears whole layers of the mission's place at once, such as its stains, its rubbish or its bodies.</summary>
internal sealed class ClearLevelLayerService : StoreService
{
    public const string AvailableInMissionKey = "UI_AVAILABLE_IN_MISSION";
    public const string UsedInMissionKey = "UI_USED_IN_THIS_MISSION";

    /// <summary>Cleared in this order.</summary>
    internal required string[] _layersToClear;

    private static Level? CurrentLevel => QuestManager.InstanceIfAlive?.CurrentLevelInstance;

    /// <summary>Once a place is out with something left in one of the layers.</summary>
    public override bool CanRun() =>
        CurrentLevel is { IsDestroyed: false } level
        && _layersToClear.Any(name => level.GetLayer(name) is { Children.Count: > 0 });

    public override void StartService()
    {
        if (CurrentLevel is not { IsDestroyed: false } level)
            return;
        foreach (string name in _layersToClear)
            level.ClearLayer(name);
    }

    public override void StopService() { }

    public override string GetInvalidDescriptionKey()
    {
        if (CurrentLevel is not { IsDestroyed: false })
            return AvailableInMissionKey;
        if (!HasRequiredLevel())
            return IncreaseLevelKey;
        if (StoreServicesManager.Instance.WasServiceUsed(this) || !CanRun())
            return UsedInMissionKey;
        return "";
    }
}
