using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core.Player;

namespace Glimmerhaven.Game.Missions.Hideout;

/// <summary>A trigger beyond the hideout's grounds that puts the player who walks into it back on a spot inside.</summary>
internal sealed class HideoutOutsideTeleportaionTrigger : Component, ITriggerListener
{
    internal required Node _returnSpot;

    public void OnEntered(Collider other) => OnStaying(other);

    public void OnStaying(Collider other)
    {
        if (other.Node.Layer == Layers.Player)
            PlayerManager.InstanceIfAlive?.MovePlayerToFixedPositionFast(_returnSpot);
    }
}
