using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Game.Cleaning.Interaction.Simple;

/// <summary>A zone that switches an object on, or off, whenever anything comes into it.</summary>
internal sealed class ObjectSwitch : Component, ITriggerListener
{
    internal required Node ObjectToSwitch;
    internal bool TurnObject;

    void ITriggerListener.OnEntered(Collider other) => ObjectToSwitch.SetActive(TurnObject);
}
