/*
 * Turns a list of changed colliders into calls for touches that began, held or ended. Update marks
 * the changed entries, ReviewKnown checks the touches already kept, and FindNew looks around each
 * changed entry for more. Both only write to _news, and listeners are called after the lists have
 * been walked. _touches and _known hold the same pairs and must change together.
 */
namespace Glimmerhaven.Engine.Physics.Spatial;

/// <summary>Keeps the pairs of colliders that touch, looking only at those that changed, and tells their listeners.</summary>
internal sealed class TouchTracker(ColliderIndex index, CollisionTable layers)
{
    // The solver brings fast bodies to a halt just short of what they hit.
    private const float ContactGap = 0.025f;

    private readonly List<Touch> _touches = [];
    /// <summary>
    /// A pair is stored in the order in which it was found, so a lookup has to try both orders.
    /// </summary>
    private readonly HashSet<(ColliderEntry, ColliderEntry)> _known = [];
    private readonly List<ColliderEntry> _near = [];
    private readonly List<(Touch Touch, Phase Phase)> _news = [];

    private enum Phase
    {
        Began,
        Held,
        Ended,
    }

    /// <summary>
    /// The list must also name colliders that were removed, since a touch between two unmarked
    /// entries is taken to hold without a check.
    /// </summary>
    public void Update(List<ColliderEntry> changed)
    {
        index.Refresh();
        foreach (ColliderEntry entry in changed)
            entry.HasChanged = true;
        // Comes before the search, or a touch found now would be told as both begun and held.
        ReviewKnown();
        foreach (ColliderEntry entry in changed)
            FindNew(entry);
        foreach (ColliderEntry entry in changed)
            entry.HasChanged = false;

        foreach ((Touch touch, Phase phase) in _news)
        {
            // A listener earlier in this loop may have stopped one of the two. A touch with a
            // stopped collider is passed over for both sides, even when it has just ended.
            if (!touch.First.Collider.IsRunning || !touch.Second.Collider.IsRunning)
                continue;
            Tell(touch.First, touch.Second.Collider, touch.IsTrigger, phase);
            Tell(touch.Second, touch.First.Collider, touch.IsTrigger, phase);
        }
        _news.Clear();
    }

    private void ReviewKnown()
    {
        // Closes the gaps in place: if the second of three touches ends, the third moves to index
        // 1 and the last slot is cut off.
        int kept = 0;
        for (int i = 0; i < _touches.Count; i++)
        {
            Touch touch = _touches[i];
            bool isUnchanged = !touch.First.HasChanged && !touch.Second.HasChanged;
            // The comparison includes IsTrigger, so a collider that becomes a trigger ends its
            // contact, and FindNew may begin a new touch for the pair in the same update.
            bool holds = isUnchanged || Between(touch.First, touch.Second) == touch;
            // Most touches are of things at rest that nobody listens to, such as the goods on a shelf.
            if (!holds || IsHeard(touch.First) || IsHeard(touch.Second))
                _news.Add((touch, holds ? Phase.Held : Phase.Ended));
            if (holds)
                _touches[kept++] = touch;
            else
                _known.Remove((touch.First, touch.Second));
        }
        _touches.RemoveRange(kept, _touches.Count - kept);
    }

    private void FindNew(ColliderEntry entry)
    {
        if (!entry.IsIndexed)
            return;
        // The wider area also brings in colliders that are near without overlapping; Between then
        // measures the exact gap.
        index.Find(entry.Bounds.Grown(ContactGap), _near);
        foreach (ColliderEntry other in _near)
        {
            // When both colliders changed, the pair comes up once from each side, and the second
            // time it is already known.
            if (
                Between(entry, other) is not { } touch
                || _known.Contains((other, entry))
                || !_known.Add((entry, other))
            )
                continue;
            _touches.Add(touch);
            _news.Add((touch, Phase.Began));
        }
    }

    private Touch? Between(ColliderEntry first, ColliderEntry second)
    {
        bool isTrigger = first.IsTrigger || second.IsTrigger;
        // A zone needs exactly one trigger and something that moves, be it a body or a character.
        // A contact needs a loose body, so a character against a wall makes none.
        bool counts = isTrigger
            ? first.IsTrigger != second.IsTrigger && (Moves(first) || Moves(second))
            : first.IsLoose || second.IsLoose;
        // The exact shape test comes last, so pairs ruled out by the simpler tests never reach it.
        // Triggers get no gap: a zone is entered only on touching it.
        return
            counts
            && TakesPart(first)
            && TakesPart(second)
            && !AreOneThing(first, second)
            && layers.Collide(first, second)
            && first.Solid.Touches(second.Solid, isTrigger ? 0 : ContactGap)
            ? new Touch(first, second, isTrigger)
            : null;
    }

    /// <summary>
    /// The body's node counts as well, because Tell passes the news on to it.
    /// </summary>
    private static bool IsHeard(ColliderEntry entry) =>
        entry.Collider.Node.TouchListeners > 0 || entry.Body?.Node.TouchListeners > 0;

    private static bool Moves(ColliderEntry entry) => entry.Body is not null || entry.Character is not null;

    // A character speaks for the other colliders on its node, so that it enters and leaves a zone once.
    private static bool TakesPart(ColliderEntry entry) =>
        entry.IsIndexed && (entry.Collider == entry.Character || entry.Collider.Node != entry.Character?.Node);

    /// <summary>
    /// Without the null checks, two colliders that both lack a body would pass for one thing.
    /// </summary>
    private static bool AreOneThing(ColliderEntry first, ColliderEntry second) =>
        (first.Body is not null && first.Body == second.Body)
        || (first.Character is not null && first.Character == second.Character);

    private static void Tell(ColliderEntry entry, Collider other, bool isTrigger, Phase phase)
    {
        Tell(entry.Collider.Node, other, isTrigger, phase);
        // A collider on the body's own node has already told it, so it is not told twice.
        if (entry.Body is { } body && body.Node != entry.Collider.Node)
            Tell(body.Node, other, isTrigger, phase);
    }

    private static void Tell(Node node, Collider other, bool isTrigger, Phase phase)
    {
        if (node.TouchListeners == 0)
            return;
        // The count and the active state are read anew each time, as a listener may remove
        // components or switch the node off.
        for (int i = 0; i < node.Components.Count && node.IsActive; i++)
        {
            Component component = node.Components[i];
            // A listener that throws is reported, and the ones after it are still called.
            try
            {
                if (isTrigger && component is ITriggerListener zone)
                    Tell(zone, other, phase);
                else if (!isTrigger && component is IContactListener surface)
                    Tell(surface, other, phase);
            }
            catch (Exception exception)
            {
                node.World.ReportFault(component, exception);
            }
        }
    }

    private static void Tell(ITriggerListener listener, Collider other, Phase phase)
    {
        if (phase == Phase.Began)
            listener.OnEntered(other);
        else if (phase == Phase.Held)
            listener.OnStaying(other);
        else
            listener.OnLeft(other);
    }

    private static void Tell(IContactListener listener, Collider other, Phase phase)
    {
        if (phase == Phase.Began)
            listener.OnContactBegan(other);
        else if (phase == Phase.Held)
            listener.OnContactHeld(other);
        else
            listener.OnContactEnded(other);
    }

    private readonly record struct Touch(ColliderEntry First, ColliderEntry Second, bool IsTrigger);
}
