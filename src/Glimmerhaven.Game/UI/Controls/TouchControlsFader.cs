using Glimmerhaven.Engine.Canvas;

namespace Glimmerhaven.Game.UI.Controls;

/// <summary>Shows the touch controls while a touch screen is in use and no screen has asked for the pointer.</summary>
internal sealed class TouchControlsFader : Component
{
    private const float FadeSeconds = 0.15f;

    internal required Group _controls;

    protected override void OnFrame()
    {
        bool areOfUse = World.Input.IsTouchScreenInUse && !World.Canvas.NeedsPointer;
        // Faded out, they would still lie over the world and under the screens, and take the fingers meant for those.
        _controls.BlocksPointer = areOfUse;
        _controls.Alpha = Scalar.Clamp01(_controls.Alpha + (areOfUse ? 1 : -1) * Clock.RealDelta / FadeSeconds);
    }
}
