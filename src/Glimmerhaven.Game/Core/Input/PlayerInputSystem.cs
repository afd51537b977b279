using Glimmerhaven.Game.UI.Controls;

namespace Glimmerhaven.Game.Core.Input;

/// <summary>Tells the player's body how to walk and turn, from whichever controls are in use.</summary>
internal sealed class PlayerInputSystem : Singleton<PlayerInputSystem>
{
    private const float DragSmoothing = 0.5f;

    private static readonly WorldLocal<Signal<bool>> ControllerTypeChanged = new(() => new());

    /// <summary>Degrees a second at full input.</summary>
    internal float baseRotationAngle = 120;

    /// <summary>The player's sensitivity setting.</summary>
    internal float innerRotationFactor = 1;

    internal float DragRotationFactor = 1.3f;

    private Vector2 customPlayerRotation;

    /// <summary>Raised with true when turning comes from the drag area, with false when from the stick.</summary>
    public static Signal<bool> e_OnControllerTypeChanged => ControllerTypeChanged.Value;

    public Inputs Inputs { get; } = new();

    public bool IsAlternativeRotationControllerEnabled { get; private set; }

    /// <summary>Degrees a second for each unit of <see cref="GetPlayerRotationInput"/>.</summary>
    public float RotationInputSensitivity => baseRotationAngle * innerRotationFactor;

    public float InnerRotationFactor => innerRotationFactor;

    /// <summary>
    /// A mouse asks for an angle, not for a speed. This is the input that turns the body by that angle, times the
    /// sensitivity setting, within this frame, however long it is.
    /// </summary>
    private Vector2 DirectTurn =>
        Inputs.Player.enabled && Clock.Delta > 0 ? World.Input.Turn / (baseRotationAngle * Clock.Delta) : Vector2.Zero;

    public void HandleInputs(bool areInputsEnabled)
    {
        if (areInputsEnabled)
            Inputs.Enable();
        else
            Inputs.Disable();
    }

    /// <summary>
    /// Whether a screen on show wants the pointer, such as the map or a message: the player is busy with it, so
    /// neither the keys nor the sticks walk or turn the body beneath it, as the on-screen sticks do not either.
    /// </summary>
    private bool IsUnderAScreen => World.Canvas.NeedsPointer;

    public Vector2 GetPlayerMovementInput() => IsUnderAScreen ? Vector2.Zero : Inputs.Player.Move.Value;

    /// <summary>The turning input of this frame. Reading it uses up the drags gathered so far.</summary>
    public Vector2 GetPlayerRotationInput()
    {
        Vector2 turn = DirectTurn + (IsAlternativeRotationControllerEnabled ? TakeDrags() : Inputs.Player.Rotate.Value);
        return IsUnderAScreen ? Vector2.Zero : turn;
    }

    public void ChangeRotationSensitivity(float newFactor) => innerRotationFactor = newFactor;

    public void ChangeControllerType(bool alternate)
    {
        IsAlternativeRotationControllerEnabled = alternate;
        e_OnControllerTypeChanged.Raise(alternate);
    }

    public void OnPlayerRotationControllerDrag(Vector2 dragDelta)
    {
        Vector2 target = dragDelta * innerRotationFactor * DragRotationFactor;
        customPlayerRotation = Vector2.Lerp(customPlayerRotation, target, DragSmoothing);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Inputs.Enable();
    }

    protected override void OnFirstFrame() =>
        ControllerRotationAreaUI.e_OnPlayerRotationControllerDrag.Add(OnPlayerRotationControllerDrag);

    protected override void OnDestroy()
    {
        ControllerRotationAreaUI.e_OnPlayerRotationControllerDrag.Remove(OnPlayerRotationControllerDrag);
        Inputs.Dispose();
    }

    private Vector2 TakeDrags()
    {
        Vector2 gathered = customPlayerRotation;
        customPlayerRotation = Vector2.Zero;
        return gathered;
    }
}
