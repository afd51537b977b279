/*
 * MoveUp and MoveDown only set a goal and flip the state, and OnFrame glides the node there. Each
 * acts only in the opposite state, so a repeated call does nothing.
 */
namespace Glimmerhaven.Game.Cleaning.SceneProps;

/// <summary>Rises or sinks by a fixed amount when told, gliding there at a steady speed.</summary>
internal sealed class Move : Component
{
    public const string Down = "down";
    public const string Up = "up";

    /// <summary>In metres.</summary>
    internal float bias = 0.2f;

    /// <summary>In metres per second.</summary>
    internal float speed = 0.5f;

    internal string state = Down;

    private Vector3 newPosition;

    public string State => state;

    public void MoveUp()
    {
        if (state != Down)
            return;
        newPosition = Node.Position + Vector3.Up * bias;
        state = Up;
    }

    public void MoveDown()
    {
        if (state != Up)
            return;
        // Measured from where the node is now: turned back after rising 0.1 of 0.2 metres, it
        // sinks to 0.1 below its start.
        newPosition = Node.Position - Vector3.Up * bias;
        state = Down;
    }

    /// <summary>
    /// Without this the node would glide off to the world's origin.
    /// </summary>
    protected override void OnFirstFrame() => newPosition = Node.Position;

    protected override void OnFrame()
    {
        Vector3 way = newPosition - Node.Position;
        float step = speed * Clock.Delta;
        // Landing on the goal within the last step avoids overshooting and normalising a zero
        // vector at rest.
        Node.Position = way.Length() <= step ? newPosition : Node.Position + way.Normalized * step;
    }
}
