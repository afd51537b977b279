using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Player;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Store;

/// <summary>
/// The inside of the store, which hears the player walk in. The first time after the game starts, and the first time
/// after each mission, it lets the store get dirty again; a mission stops the store's dirt and trash while it runs.
/// </summary>
internal sealed class StoreEntrance : Singleton<StoreEntrance>, ITriggerListener
{
    private bool dirtAwaited = true;

    /// <summary>Raised each time the player walks into the store.</summary>
    public Signal OnPlayerEntered { get; } = new();

    public bool IsPlayerInside { get; private set; }

    void ITriggerListener.OnEntered(Collider other)
    {
        if (!IsPlayer(other))
            return;
        IsPlayerInside = true;
        if (dirtAwaited)
        {
            dirtAwaited = false;
            Environment.Instance.StartStoreDirt();
        }
        OnPlayerEntered.Raise();
    }

    void ITriggerListener.OnLeft(Collider other)
    {
        if (IsPlayer(other))
            IsPlayerInside = false;
    }

    protected override void OnFirstFrame() => QuestManager.InstanceIfAlive?.QuestActive.Add(OnQuestActive);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        QuestManager.InstanceIfAlive?.QuestActive.Remove(OnQuestActive);
    }

    /// <summary>A mission, which takes the player away to its place; a quest at home leaves the store as it is.</summary>
    private void OnQuestActive(bool active)
    {
        if (!active || QuestManager.Instance.CurrentLevelInstance is null)
            return;
        Environment.Instance.StopStoreDirt();
        dirtAwaited = true;
    }

    private static bool IsPlayer(Collider other) => other.Node.GetInParents<PlayerObject>() is not null;
}
