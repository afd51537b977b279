using Glimmerhaven.Engine.Graphics.Effects;

namespace Glimmerhaven.Game.Core.Behaviours;

/// <summary>A text in the world that grows into view and keeps its face turned to someone.</summary>
internal sealed class Info3dObject : Component
{
    private const float GrowTime = 0.3f;

    internal required WorldLabel label;

    private Node? tracked;

    public void SetLabel(string text) => label.Text = text;

    /// <summary>Turns to the node at once and from then on; null leaves the label as it stands.</summary>
    public void SetTracking(Node? target)
    {
        tracked = target;
        FaceTracked();
    }

    protected override void OnFirstFrame()
    {
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(Vector3.One, GrowTime);
    }

    protected override void OnFrame() => FaceTracked();

    // A label reads rightly when it is looked at along its forward, so that points away from the onlooker.
    private void FaceTracked()
    {
        if (tracked.IsAlive)
            Node.LookAt(2 * Node.Position - tracked.Position);
    }
}
