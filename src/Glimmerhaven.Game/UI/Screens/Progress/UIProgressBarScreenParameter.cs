namespace Glimmerhaven.Game.UI.Screens.Progress;

/// <summary>How long a timed action takes, what its bar says, and what happens as it runs and when it is done.</summary>
internal sealed class UIProgressBarScreenParameter : UIScreenParameter
{
    public UIProgressBarScreenParameter(float duration, string titleLocalizaitonKey, Action? onCompleted)
        : this(duration, titleLocalizaitonKey, onCompleted, null) { }

    public UIProgressBarScreenParameter(
        float duration,
        string titleLocalizaitonKey,
        Action? onCompleted,
        Action<float>? onProgressChanged
    )
    {
        this.duration = duration;
        this.titleLocalizaitonKey = titleLocalizaitonKey;
        this.onCompleted = onCompleted;
        this.onProgressChanged = onProgressChanged;
    }

    public float duration { get; }

    public string titleLocalizaitonKey { get; }

    public Action? onCompleted { get; }

    public Action<float>? onProgressChanged { get; }

    /// <summary>
    /// Runs when the bar is hidden before its time is up, such as when the mission's time runs out, so that the caller
    /// can stop its sound and put its object back.
    /// </summary>
    public Action? onInterrupted { get; init; }
}
