namespace Glimmerhaven.Engine.Input;

/// <summary>Something on the screen that stands in for a real control. It lets go when it is disabled.</summary>
public abstract class OnScreenControl : Component
{
    private Stick? _driven;

    /// <summary>The control that it drives, such as <see cref="Actions.ControlPaths.LeftStick"/>.</summary>
    public abstract string ControlPath { get; set; }

    protected override void OnDisable() => Send(Vector2.Zero);

    /// <summary>Gives the control a value, which it keeps until the next one is sent.</summary>
    protected void Send(Vector2 value)
    {
        _driven?.Drive(this, Vector2.Zero);
        _driven = World.Input.StickAt(ControlPath);
        _driven.Drive(this, value);
        World.Input.Changed.Raise();
    }
}
