namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>
/// Warns the player who walks out of the mission's playing area, for a few seconds of play; each new warning starts
/// them again. It hides its own view, so the controller still counts it as shown until it next hides it.
/// </summary>
internal sealed class UILeavingMissionArea : UIScreen
{
    public const float SecondsShown = 3;

    private float _timerToHide;
    private Routine? _hideRoutine;

    public override void ShowScreen(UIScreenParameter? parameters)
    {
        base.ShowScreen(parameters);
        _timerToHide = SecondsShown;
        if (_hideRoutine is not { IsDone: false })
            _hideRoutine = StartRoutine(HideWhenDone());
    }

    private IEnumerator<Wait> HideWhenDone()
    {
        while (_timerToHide > 0)
        {
            _timerToHide -= Clock.Delta;
            yield return Wait.NextFrame;
        }
        HideScreen();
        _hideRoutine = null;
    }
}
