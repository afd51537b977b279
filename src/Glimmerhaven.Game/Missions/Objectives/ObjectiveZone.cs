using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Missions.Objectives;

/// <summary>
/// A zone that completes a step of the current mission when the player walks into it, such as "walk to the car";
/// walked into before the step's turn, it leaves the step alone.
/// </summary>
internal sealed class ObjectiveZone : Component, ITriggerListener
{
    internal required PlayerObjective _objective;

    void ITriggerListener.OnEntered(Collider other) => Reach(other);

    void ITriggerListener.OnStaying(Collider other) => Reach(other);

    /// <summary>Completes a step if it is the current mission's step now, and leaves it alone otherwise.</summary>
    public static void CompleteIfCurrent(PlayerObjective objective)
    {
        if (objective.IsCompleted())
            return;
        if (QuestManager.InstanceIfAlive?.GetCurrentQuest() is { } quest && quest.CurrentObjective() == objective)
            objective.HandleDone();
    }

    private void Reach(Collider other)
    {
        if (other.Node.Layer == Layers.Player)
            CompleteIfCurrent(_objective);
    }
}
