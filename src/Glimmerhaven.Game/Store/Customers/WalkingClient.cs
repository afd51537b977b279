using Glimmerhaven.Engine.Navigation;

namespace Glimmerhaven.Game.Store.Customers;

/// <summary>What a person does once it has walked to where it was sent.</summary>
internal delegate void OnMoveDone();

/// <summary>
/// Walks a person: over the navigation grid to where it is sent, reporting its arrival once, or, for a passer-by,
/// straight along the street to the end of its walk, where it vanishes.
/// </summary>
internal sealed class WalkingClient : Component
{
    /// <summary>How near the end of its path a person has arrived.</summary>
    private const float ArrivalDistance = 0.1f;

    /// <summary>In metres a second, for the straight walk.</summary>
    internal float agentSpeed = 3.5f;

    private NavigationAgent? agent;
    private OnMoveDone? moveDone;
    private bool checkDestinationReached;
    private Tween? tw;

    /// <summary>Sets off only if a complete path leads to the destination; otherwise nothing moves.</summary>
    public bool TryMove(Vector3 destination, OnMoveDone moveCompleted)
    {
        if (agent is null || !agent.TryWalkTo(destination))
            return false;
        moveDone = moveCompleted;
        checkDestinationReached = true;
        return true;
    }

    /// <summary>Walks straight to a point at <see cref="agentSpeed"/>, facing it, and vanishes there.</summary>
    public void GoToLinear(Vector3 dest)
    {
        Vector3 way = (dest - Node.Position).Flat;
        if (way != Vector3.Zero)
            Node.Rotation = Quaternion.Facing(way.Normalized);
        float seconds = MathF.Max(Vector3.Distance(Node.Position, dest), 0.01f) / agentSpeed;
        tw?.Stop();
        tw = Node.TweenPosition(dest, seconds).Eased(Ease.Linear).OnComplete(DestroyMe);
    }

    protected override void OnCreate() => agent = Node.Get<NavigationAgent>();

    protected override void OnFrame() => CheckDestinationReached();

    private void CheckDestinationReached()
    {
        if (!checkDestinationReached || agent is null || agent.RemainingDistance >= ArrivalDistance)
            return;
        agent.Stop();
        checkDestinationReached = false;
        moveDone?.Invoke();
    }

    private void DestroyMe() => Node.Destroy();
}
