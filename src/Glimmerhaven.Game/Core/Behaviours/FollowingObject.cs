namespace Glimmerhaven.Game.Core.Behaviours;

/// <summary>Keeps its node at a fixed offset from another.</summary>
internal sealed class FollowingObject : Component
{
    private Node? followedTransform;
    private Vector3 followDelta;

    /// <summary>Follows at the present offset; null leaves the node where it is.</summary>
    public void SetFollowed(Node? followed)
    {
        followedTransform = followed;
        if (followed.IsAlive)
            followDelta = Node.Position - followed.Position;
    }

    protected override void OnFrame()
    {
        if (followedTransform.IsAlive)
            Node.Position = followedTransform.Position + followDelta;
    }
}
