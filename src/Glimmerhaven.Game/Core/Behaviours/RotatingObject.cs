namespace Glimmerhaven.Game.Core.Behaviours;

/// <summary>Spins its node about its own axes.</summary>
internal sealed class RotatingObject : Component
{
    /// <summary>Degrees per second.</summary>
    internal required Vector3 rotateSpeed;

    protected override void OnFrame() => Node.Rotate(rotateSpeed * Clock.Delta);
}
