namespace Glimmerhaven.Game.Cleaning.SceneProps;

/// <summary>Spins its node about its own up axis, as a ceiling fan turns.</summary>
internal sealed class Rotate : Component
{
    /// <summary>Degrees per second.</summary>
    internal float speed = 20;

    protected override void OnFrame() => Node.Rotate(new Vector3(0, speed * Clock.Delta, 0));
}
