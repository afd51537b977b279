namespace Glimmerhaven.Engine.Graphics.Effects;

/// <summary>
/// Has whatever is on its node and below it drawn over the world, so that no wall cuts or hides it: what the player
/// holds, and markers.
/// </summary>
public sealed class Foreground : Component
{
    protected override void OnEnable() => World.Stage.Foregrounds.Add(this);

    protected override void OnDisable() => World.Stage.Foregrounds.Remove(this);
}
