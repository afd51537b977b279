/*
 * Eases the node to its carrying place with a short tween, then pins it there every frame for as
 * long as the reference is alive.
 */
namespace Glimmerhaven.Game.Core.Behaviours;

/// <summary>Holds its node in front of another, as furniture is held while it is moved.</summary>
internal sealed class FixedReferencedPosition : Component
{
    private const float CarryHeight = -0.885f;
    private const float ApproachTime = 0.1f;

    internal float forwardDistance = 1;

    private Node? referencedTransform;
    private float yOffset;
    private float timeSet;

    public void SetReferenced(Node reference)
    {
        referencedTransform = reference;
        yOffset = CarryHeight;
        timeSet = Clock.Now;
        Node.TweenPosition(InFrontOf(reference), ApproachTime);
    }

    protected override void OnFrame()
    {
        // Waits out the tween, which would otherwise compete with this assignment for the
        // position.
        if (referencedTransform.IsAlive && Clock.Now - timeSet > ApproachTime)
            Node.Position = InFrontOf(referencedTransform);
    }

    /// <summary>
    /// From a reference at height 2 facing level, a distance of 1 gives height 1.115, one unit
    /// ahead.
    /// </summary>
    private Vector3 InFrontOf(Node reference) =>
        reference.Position + reference.Forward * forwardDistance + Vector3.Up * yOffset;
}
