using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Calendar;

namespace Glimmerhaven.Game.UI.Screens.Sleep;

/// <summary>The hideout's bed: it moves the day clock on to a chosen time while the screen is black.</summary>
internal sealed class UISleepViewScreen : UIScreen
{
    public const float FadeSeconds = 0.5f;
    public const float DarkSeconds = 0.5f;

    internal required Image _overlay;

    public override void ShowScreen(UIScreenParameter? parameters)
    {
        base.ShowScreen(parameters);
        _overlay.Color = Color.Clear;
        _overlay.Element.BlocksPointer = false;
    }

    /// <summary>The screen stays open, so that the player sees where the clock stands and may sleep on.</summary>
    public void OnSkipToTimeButtonClicked(float time)
    {
        _overlay.Element.BlocksPointer = true;
        new Sequence(this)
            .Then(_overlay.TweenAlpha(1, FadeSeconds))
            .ThenCall(() => GameTimeManager.Instance.SetCurrentTime(time))
            .ThenWait(DarkSeconds)
            .Then(_overlay.TweenAlpha(0, FadeSeconds))
            .OnComplete(() => _overlay.Element.BlocksPointer = false);
    }

    public void OnCancelButtonClicked() => UIController.Instance.HideScreen(GetType());
}
