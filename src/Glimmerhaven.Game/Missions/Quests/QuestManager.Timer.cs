using Glimmerhaven.Game.Missions.Cars;
using Glimmerhaven.Game.UI.Loading;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Missions;
using Glimmerhaven.Game.UI.Screens.Photo;

namespace Glimmerhaven.Game.Missions.Quests;

// The countdown of a timed mission, which waits for its starting value from the title card or a restore.
internal sealed partial class QuestManager
{
    /// <summary>Below this many seconds left, more time is offered once.</summary>
    internal float _showExtendTimeValueAt = 10;

    private float _currentQuestTimer;
    private float _currentHighestTimerCarBonus;
    private bool _timerSetUp;
    private bool _extendTimeLimitSkipped;
    private bool _timerPaused;

    private static float SelectedCarBonus =>
        CarController.InstanceIfAlive?.GetSelectedCar()?.MissionExtraTimeSeconds ?? 0;

    /// <summary>
    /// Shows the countdown and, unless a restore has set the time, starts it from the full time. Under the camera it
    /// stays hidden, as a restore onto a photo spot opens the camera first, and the camera shows it again as it closes.
    /// </summary>
    public void StartCurrentQuestTimer()
    {
        if (!UIController.Instance.IsShown(typeof(UIPhotoModeScreen)))
            UIController.Instance.ShowUIScreen(typeof(UITimeLimitScreen), false, null, true);
        if (_timerSetUp || _currentQuest is null)
            return;
        float bonus = SelectedCarBonus;
        _currentQuestTimer = _currentQuest.TimeLimit + bonus;
        _timerSetUp = true;
        _extendTimeLimitSkipped = false;
        _currentHighestTimerCarBonus = bonus;
        _levelTimerEventChannel.RaiseEvent(_currentQuestTimer);
    }

    public void RestartCurrentQuestTimer()
    {
        float bonus = SelectedCarBonus;
        _currentQuestTimer = (_currentQuest?.TimeLimit ?? 0) + bonus;
        _currentHighestTimerCarBonus = bonus;
        _levelTimerEventChannel.RaiseEvent(_currentQuestTimer);
    }

    /// <summary>
    /// Shows the countdown again after a screen that hid it, such as the camera, as long as a timed mission's countdown
    /// has started; otherwise nothing.
    /// </summary>
    public void ShowTimerAgain()
    {
        if (_currentQuest is not { TimeLimit: > 0 } || !_timerSetUp)
            return;
        UIController.Instance.ShowUIScreen(typeof(UITimeLimitScreen), false, null, false);
        _levelTimerEventChannel.RaiseEvent(_currentQuestTimer);
    }

    public void PauseTimer(bool pause) => _timerPaused = pause;

    public float GetCurrentTimerValue() => _currentQuestTimer;

    /// <summary>Whether the countdown of the current timed quest has been given its starting value.</summary>
    public bool IsTimerSet => _timerSetUp;

    /// <summary>
    /// Sets the seconds left. At or below the threshold no offer follows; above it, the next drop below offers again.
    /// </summary>
    public void SetCurrentTimerValue(float timerValue)
    {
        _timerSetUp = true;
        _extendTimeLimitSkipped = timerValue <= _showExtendTimeValueAt;
        _currentQuestTimer = timerValue;
        _levelTimerEventChannel.RaiseEvent(_currentQuestTimer);
    }

    protected override void OnFrame()
    {
        // A mission restored behind the loading screen loses none of its time to it.
        if (_currentQuest is not { TimeLimit: > 0 } || !_timerSetUp || _timerPaused || LoadingSceneScreen.IsCovering)
            return;
        _currentQuestTimer -= Clock.Delta;
        if (_currentQuestTimer < _showExtendTimeValueAt && !_extendTimeLimitSkipped)
        {
            _extendTimeLimitSkipped = true;
            UIController.Instance.ShowUIScreen(typeof(UIExtendTimeLimitScreen), false, null, true);
        }
        if (_currentQuestTimer < 0)
        {
            _currentQuestTimer = 0;
            OnTimerRunOut();
        }
        _levelTimerEventChannel.RaiseEvent(_currentQuestTimer);
    }

    private void OnTimerRunOut()
    {
        if (_currentQuest is null)
            return;
        UIController.Instance.ShowUIScreen(
            typeof(UIMissionFailedScreen),
            true,
            new QuestParameter(_currentQuest),
            true
        );
        EndQuest(false);
    }
}
