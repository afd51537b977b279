using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Pointing;

namespace Glimmerhaven.Engine.Input;

/// <summary>The knob of a stick on the screen. A finger drags it away from its parent's pivot, where it rests.</summary>
public sealed class OnScreenStick : OnScreenControl, IPressHandler, IDragHandler
{
    public override required string ControlPath { get; set; }

    /// <summary>How far the knob travels for full tilt, in layout units.</summary>
    public float Travel { get; init; } = 50;

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        Vector2 tilt = (Node.Parent?.Require<Element>().ToLocal(pointer.Position) ?? Vector2.Zero) / Travel;
        Tilt(tilt / Math.Max(tilt.Length(), 1));
    }

    public void OnRelease(PointerEvent pointer) => Tilt(Vector2.Zero);

    protected override void OnDisable() => Tilt(Vector2.Zero);

    private void Tilt(Vector2 tilt)
    {
        Node.LocalPosition = new Vector3(tilt * Travel, 0);
        Send(tilt);
    }
}
