using Glimmerhaven.Engine.Canvas.Pointing;
using Glimmerhaven.Engine.Canvas.Widgets;

namespace Glimmerhaven.Game.UI.Controls;

/// <summary>
/// A button that squashes under the finger and reports its click once it has bounced back, a tenth of a second after
/// the release. A drag that begins on it scrolls the list around it instead.
/// </summary>
internal sealed class AnimatedButton : Button, IDragHandler
{
    private const float PressedScale = 0.75f;
    private const float StepSeconds = 0.05f;
    private const float Punch = 0.15f;

    private ScrollView? _objectScrollRect;
    private bool _wasClicked;
    private bool _isDragging;
    private Vector3 _baseButtonScale;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (!_wasClicked && IsUsable)
            Node.TweenScale(PressedScale * _baseButtonScale, StepSeconds).OnRealTime();
    }

    public override void OnRelease(PointerEvent pointer)
    {
        // The base lets go of the pressed look whatever happens next, so that a refused click never leaves it stuck.
        base.OnRelease(pointer);
        if (_wasClicked)
            return;
        if (!IsUsable || pointer.IsCancelled)
        {
            ComeToRest();
            return;
        }

        _wasClicked = true;
        Node.StopTweens();
        new Sequence()
            .Then(Node.TweenScale(_baseButtonScale, StepSeconds))
            .Then(Node.TweenScalePunch(new Vector3(Punch), StepSeconds, vibrations: 10, elasticity: 1))
            .OnRealTime()
            .OnComplete(OnBounced);
    }

    /// <summary>Does nothing, since the bounce ends in the click.</summary>
    public override void OnTap(PointerEvent pointer) { }

    public void HandleClick()
    {
        _wasClicked = false;
        if (_isDragging)
            _isDragging = false;
        else
            Clicked.Raise();
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        _objectScrollRect = Node.Parent?.GetInParents<ScrollView>();
        if (_objectScrollRect is null)
            return;
        _objectScrollRect.OnDragBegin(pointer);
        _isDragging = true;
    }

    public void OnDrag(PointerEvent pointer) => _objectScrollRect?.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer)
    {
        _objectScrollRect?.OnDragEnd(pointer);
        _objectScrollRect = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _baseButtonScale = Node.LocalScale;
    }

    protected override void OnDisable()
    {
        if (IsPressed || _wasClicked)
            ComeToRest();
        OnDragEnd(default);
        base.OnDisable();
    }

    // Another button may have closed the screen during the bounce.
    private void OnBounced()
    {
        if (IsUsable)
            HandleClick();
        else
            ComeToRest();
    }

    private void ComeToRest()
    {
        (_wasClicked, _isDragging) = (false, false);
        Node.StopTweens();
        Node.LocalScale = _baseButtonScale;
    }
}
