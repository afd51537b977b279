using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>
/// The mission's title card, shown as it starts. After a while of real time it runs the hide callback of its
/// parameter, which starts a timed mission's countdown, and then hides itself through the controller.
/// </summary>
internal sealed class UIMissionStartScreen : UIScreen
{
    /// <summary>Seconds of real time, so that a screen that stops time does not keep the card up.</summary>
    internal float timeToBeShown = 1;

    internal required Label missionTitleLabel;

    private string _currentQuestName = "";
    private Action? _onHide;

    public override void ShowScreen(UIScreenParameter? parameters)
    {
        base.ShowScreen(parameters);
        if (parameters is UIMissionStartScreenParameter start)
        {
            (_currentQuestName, _onHide) = (start.name, start.onHide);
            missionTitleLabel.Text =
                $"{LocalizationManager.GetLocalizedString("UI_MISSION")}: {LocalizationManager.GetLocalizedString(start.name)}";
        }
        Sfx.Play(SoundNames.UIQuestStart, ChannelNames.UI, force: true);
        StartRoutine(HideAfterShowing());
    }

    /// <summary>The title goes with the card; the scene switches it on again as the card is next shown.</summary>
    public override void HideScreen()
    {
        base.HideScreen();
        missionTitleLabel.Node.SetActive(false);
    }

    /// <summary>
    /// Puts the mission's name at the head of the objectives, as the card makes way for them. A mission that has ended
    /// while the card was up leaves the objectives without a title.
    /// </summary>
    public void OnHiddenCallback()
    {
        if (QuestManager.InstanceIfAlive is { } manager && manager.GetCurrentQuest()?.NameKey == _currentQuestName)
            manager.UpdateQuest(_currentQuestName);
    }

    /// <summary>Each showing waits on its own, and runs the newest callback; the first to end hides the card.</summary>
    private IEnumerator<Wait> HideAfterShowing()
    {
        yield return Wait.RealSeconds(timeToBeShown);
        _onHide?.Invoke();
        UIController.Instance.HideScreen(GetType());
    }
}
