using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Engine.Navigation;

/// <summary>The part of the world that a grid covers, who walks it, and what counts as being in the way.</summary>
public sealed record NavigationSettings(Bounds Area, float AgentRadius = 0.3f)
{
    public float AgentHeight { get; init; } = 1.8f;

    public float StepHeight { get; init; } = 0.3f;

    /// <summary>A passage is sure to be found if it is this much wider than the agent. Twice the size is a quarter of the work.</summary>
    public float CellSize { get; init; } = 0.1f;

    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>Picks out colliders that give way, such as doors. Triggers, loose bodies and people never count.</summary>
    public Func<Collider, bool>? Ignores { get; init; }
}
