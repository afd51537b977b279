using Glimmerhaven.Engine.Input;
using Glimmerhaven.Game.Core.Input;
using Glimmerhaven.Game.UI.Controls;

namespace Glimmerhaven.Desktop.Controls;

/// <summary>Makes the mouse and the gamepad's turning stick turn the player in either control layout.</summary>
internal sealed class Turning
{
    /// <summary>At sensitivity 1, a full turn takes 11 cm of an everyday mouse of 800 counts an inch.</summary>
    private const float BaseDegreesPerCount = 0.1f;

    private readonly World _world;
    private Vector2 _mouseCounts;

    public Turning(World world)
    {
        _world = world;
        world.Input.Polling.Add(Report);
    }

    public float DegreesPerCount => BaseDegreesPerCount * (PlayerInputSystem.InstanceIfAlive?.InnerRotationFactor ?? 1);

    public void AddMouseMotion(Vector2 counts) => _mouseCounts += counts;

    private void Report()
    {
        Vector2 degrees = _mouseCounts * BaseDegreesPerCount;
        _mouseCounts = Vector2.Zero;
        if (PlayerInputSystem.InstanceIfAlive is not { } controls)
            return;

        // The other layout reads the stick through its binding.
        Stick stick = _world.Input.LeftStick;
        if (controls.IsAlternativeRotationControllerEnabled)
            degrees += stick.Tilt * controls.baseRotationAngle * _world.Clock.Delta;
        _world.Input.AddTurn(degrees);

        // The controls tutorial waits for a drag. One of no length counts for it and turns nobody a second time.
        if (degrees != Vector2.Zero || stick.Value != Vector2.Zero)
            ControllerRotationAreaUI.e_OnPlayerRotationControllerDrag.Raise(Vector2.Zero);
    }
}
