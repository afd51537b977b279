using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Pointing;
using Glimmerhaven.Engine.Input;

namespace Glimmerhaven.Game.UI.Controls;

/// <summary>An area in which a joystick comes to wherever the thumb lands.</summary>
internal sealed class JoystickControllerUI : Component, IDragHandler
{
    private const float DraggedAlpha = 0.4f;

    /// <summary>The joystick, whose first child is its <see cref="OnScreenStick"/>.</summary>
    internal required Group _mainJoystickObject;

    private Element? _parentRectTransform;

    // Measured from the joystick's anchors, so that it is still right after the window has changed its shape.
    private Vector2 _controllerBasePos;
    private bool _isDragging;
    private bool _isInputEnabled = true;

    private Element Joystick => _mainJoystickObject.Node.Require<Element>();

    private OnScreenStick Stick => _mainJoystickObject.Node.Children[0].Require<OnScreenStick>();

    public void HandleInput(bool isEnabled)
    {
        _isInputEnabled = isEnabled;
        if (!isEnabled)
            AbandonDrag();
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (!_isInputEnabled || _isDragging || _parentRectTransform is null)
            return;
        Joystick.Node.LocalPosition = new Vector3(_parentRectTransform.ToLocal(pointer.PressPosition), 0);
        SetDragging(true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isDragging)
            Stick.OnDrag(pointer);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!_isDragging)
            return;
        Stick.OnRelease(pointer);
        Joystick.Offset = _controllerBasePos;
        SetDragging(false);
    }

    protected override void OnFirstFrame()
    {
        _parentRectTransform = Joystick.Node.Parent?.Require<Element>();
        _controllerBasePos = Joystick.Offset;
    }

    protected override void OnDisable() => AbandonDrag();

    /// <summary>The end of the drag will not be heard, and the player must not walk on for ever.</summary>
    private void AbandonDrag()
    {
        if (_isDragging && _mainJoystickObject.IsAlive)
            OnDragEnd(default);
    }

    private void SetDragging(bool isDragging)
    {
        _isDragging = isDragging;
        _mainJoystickObject.IsInteractable = isDragging;
        _mainJoystickObject.Alpha = isDragging ? DraggedAlpha : 1;
    }
}
