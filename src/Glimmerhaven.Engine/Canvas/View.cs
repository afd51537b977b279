namespace Glimmerhaven.Engine.Canvas;

/// <summary>
/// Fades a node and all below it in and out, on real time. A hidden view stays active, so its components run on, but it
/// is not laid out or drawn; and from the moment it begins to hide it takes no clicks.
/// </summary>
public sealed class View : Component
{
    private float _progress;

    public ViewState State { get; private set; }

    /// <summary>True while the view is showing or shown.</summary>
    public bool IsVisible => State is ViewState.Showing or ViewState.Shown;

    /// <summary>Whether the view is on show from the start.</summary>
    public bool StartsShown
    {
        init => (State, _progress) = value ? (ViewState.Shown, 1) : (ViewState.Hidden, 0);
    }

    public float Seconds { get; set; } = 0.18f;

    /// <summary>The element that grows and slides as the view fades, such as a dialog over its backdrop. By default its own.</summary>
    public Element? Moving { get; set; }

    public float HiddenScale { get; set; } = 1;

    /// <summary>The size of the moving element while the view is on show, towards which it grows as it shows.</summary>
    public float ShownScale { get; set; } = 1;

    public Vector2 HiddenShift { get; set; }

    public Signal ShowBegan { get; } = new();

    public Signal Shown { get; } = new();

    public Signal HideBegan { get; } = new();

    public Signal Hidden { get; } = new();

    internal float Opacity => Ease.Out(_progress);

    public void Show()
    {
        if (IsVisible)
            return;
        State = ViewState.Showing;
        Pose();
        ShowBegan.Raise();
    }

    public void Hide()
    {
        if (!IsVisible)
            return;
        State = ViewState.Hiding;
        HideBegan.Raise();
        if (!IsRunning)
            Finish();
    }

    public void ShowAtOnce()
    {
        Show();
        Finish();
    }

    public void Toggle()
    {
        if (IsVisible)
            Hide();
        else
            Show();
    }

    protected override void OnFrame()
    {
        if (State is ViewState.Hidden or ViewState.Shown)
            return;
        _progress += (IsVisible ? 1 : -1) * (Seconds > 0 ? Clock.RealDelta / Seconds : 1);
        if (IsVisible ? _progress >= 1 : _progress <= 0)
            Finish();
        else
            Pose();
    }

    protected override void OnDisable()
    {
        if (State == ViewState.Hiding)
            Finish();
    }

    private void Finish()
    {
        if (State is ViewState.Hidden or ViewState.Shown)
            return;
        (State, _progress) = IsVisible ? (ViewState.Shown, 1) : (ViewState.Hidden, 0);
        Pose();
        (IsVisible ? Shown : Hidden).Raise();
    }

    private void Pose()
    {
        if ((Moving ?? Node.Get<Element>()) is not { } moving)
            return;
        moving.Shift = HiddenShift * (1 - Opacity);
        if (HiddenScale != 1 || ShownScale != 1)
            moving.Node.LocalScale = new Vector3(float.Lerp(HiddenScale, 1, Opacity) * ShownScale);
    }
}
