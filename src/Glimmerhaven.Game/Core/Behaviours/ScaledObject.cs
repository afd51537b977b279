/*
 * Chains tweens between the scale at creation and MaxScale times it, each completed one starting
 * its opposite through ScaleMe until scaling is switched off.
 */
namespace Glimmerhaven.Game.Core.Behaviours;

/// <summary>Pulses its node's scale to draw the eye.</summary>
internal sealed class ScaledObject : Component
{
    internal float MaxScale = 1.1f;
    internal float ScaleTime = 0.4f;
    internal bool Autoscale;

    private bool scaling;
    private Tween? tween;
    private Vector3 baseScale;
    private Vector3 largeScale;
    private bool scaleUp;

    /// <summary>Switched off, the scale stays where it is.</summary>
    public void SetScaling(bool flag)
    {
        scaling = flag;
        // Stops the running tween first, so that switching on twice does not leave two chains.
        tween?.Stop();
        tween = null;
        if (flag)
            Pulse(up: true);
    }

    protected override void OnCreate()
    {
        // Taken once, so repeated pulses do not compound: 1 grows to 1.1 and returns to 1.
        baseScale = Node.LocalScale;
        largeScale = baseScale * MaxScale;
    }

    protected override void OnFirstFrame()
    {
        if (Autoscale)
            SetScaling(true);
    }

    private void ScaleMe()
    {
        if (scaling)
            Pulse(!scaleUp);
    }

    private void Pulse(bool up)
    {
        scaleUp = up;
        tween = Node.TweenScale(up ? largeScale : baseScale, ScaleTime).OnComplete(ScaleMe);
    }
}
