using Glimmerhaven.Engine.Canvas;

namespace Glimmerhaven.Game.UI.Controls;

/// <summary>Keeps the touch controls out of sight while the mouse steers, or a screen has the pointer.</summary>
internal sealed class TouchControlsFader : Component
{
    private const float FadeSeconds = 0.15f;

    internal required Group _controls;

    protected override void OnFrame()
    {
        bool areOfUse = !World.Input.Pointer.IsCaptured && !World.Canvas.NeedsPointer;
        _controls.Alpha = Scalar.Clamp01(_controls.Alpha + (areOfUse ? 1 : -1) * Clock.RealDelta / FadeSeconds);
    }
}
