using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Game.Missions.Tutorial;

/// <summary>The zone of the store's hall: the player walking into it starts the tutorial, or brings it back.</summary>
internal sealed class TutorialStoreTrigger : Component, ITriggerListener
{
    void ITriggerListener.OnEntered(Collider other)
    {
        if (other.Node.Layer == Layers.Player)
            TutorialManager.InstanceIfAlive?.OnPlayerEnteredStore();
    }
}
