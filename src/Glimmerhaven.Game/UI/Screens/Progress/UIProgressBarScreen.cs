using Glimmerhaven.Engine.Localization;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.UI.Hud;
using Glimmerhaven.Game.UI.Hud.Displays;

namespace Glimmerhaven.Game.UI.Screens.Progress;

/// <summary>
/// A bar that fills over a fixed time of play while the player stands still, for actions that take a while. One
/// runs at a time.
/// </summary>
internal sealed class UIProgressBarScreen : UIScreen
{
    public const int SpeedUpPrice = 2;

    private static readonly WorldLocal<UIProgressBarScreen?> Running = new(() => null);

    internal required Node _content;
    internal required LocalizedLabel _title;
    internal required ProgressBar _progressBar;
    internal BaseUIScreen[] _toHideWhileInProgress = [];

    private bool[]? _screensStatus;
    private float _duration;
    private float _timer;
    private Action? _onCompleted;
    private Action<float>? _onProgress;
    private Action? _onInterrupted;
    private bool _isCompleting;

    /// <summary>Whether a bar is running, so that no other action that needs one may start.</summary>
    public static bool IsAnyInProgress => Running.Value is { IsDestroyed: false, IsInProgress: true };

    public bool IsInProgress => _content.IsActiveSelf;

    /// <summary>Starts the bar. While one runs, a second start is refused and its callbacks never run.</summary>
    public override void ShowScreen(UIScreenParameter? parameters)
    {
        if (IsInProgress)
            return;
        base.ShowScreen(parameters);
        _content.SetActive(true);
        (_timer, _isCompleting, Running.Value) = (0, false, this);

        // Only the aim and taps: what the bar is for holds the player's controls itself, and gives them back.
        InteractionSystem.InstanceIfAlive?.LockInput(true);
        GameManager.InstanceIfAlive?.MainUIManager.HideInteractionInfo();

        if (parameters is UIProgressBarScreenParameter progress)
        {
            _duration = progress.duration;
            _title.Key = progress.titleLocalizaitonKey;
            (_onCompleted, _onProgress, _onInterrupted) = (
                progress.onCompleted,
                progress.onProgressChanged,
                progress.onInterrupted
            );
        }

        _screensStatus ??= new bool[_toHideWhileInProgress.Length];
        for (int i = 0; i < _toHideWhileInProgress.Length; i++)
        {
            _screensStatus[i] = _toHideWhileInProgress[i].IsVisible();
            _toHideWhileInProgress[i].Hide();
        }
    }

    /// <summary>Stops the bar. Hidden before its end, it gives back all it took and tells the caller so.</summary>
    public override void HideScreen()
    {
        bool wasRunning = IsInProgress;
        base.HideScreen();
        _content.SetActive(false);
        if (!wasRunning)
            return;

        InteractionSystem.InstanceIfAlive?.LockInput(false);
        for (int i = 0; i < _toHideWhileInProgress.Length; i++)
        {
            if (_screensStatus![i])
                _toHideWhileInProgress[i].Show();
        }
        if (!_isCompleting)
            _onInterrupted?.Invoke();
    }

    public void OnSpeedUpButtonClicked()
    {
        if (IsInProgress && GameManager.Instance.TryPay(SpeedUpPrice, PriceType.Premium))
            _timer = _duration;
    }

    protected override void OnFrame()
    {
        if (!IsInProgress)
            return;
        if (_timer > _duration)
        {
            _isCompleting = true;
            _onCompleted?.Invoke();
            UIController.Instance.HideScreen(GetType());
            return;
        }

        _timer += Clock.Delta;
        float share = _timer / _duration;
        _progressBar.UpdateValue(share);
        _onProgress?.Invoke(share);
    }
}
