using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Services.Ads;

namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>
/// Tells the player that the mission failed, when its time ran out or the player chose to leave it; confirming fails
/// the quest, which brings the player home, and a video watched to its end starts it again instead. Shown without a
/// quest, it works on the one it had last.
/// </summary>
internal sealed class UIMissionFailedScreen : UIScreen
{
    public const float HideDelay = 0.15f;
    public const float TryAgainHideDelay = 0.5f;

    private Quest? _myQuest;

    /// <summary>Set by the first press, so that a second one before the screen hides fails nothing again.</summary>
    private bool _answered;

    public override void ShowScreen(UIScreenParameter? parameters)
    {
        base.ShowScreen(parameters);
        _answered = false;
        if (parameters is QuestParameter quest)
            _myQuest = quest.Quest;
    }

    public void OnOkButtonClicked()
    {
        if (_answered)
            return;
        _answered = true;
        _myQuest?.FailQuest();
        UIController.Instance.HideScreenAfterDelay(HideDelay, GetType());
    }

    /// <summary>Starts the mission again from its beginning for a video watched to its end; otherwise nothing changes.</summary>
    public void OnTryAgainButtonClicked()
    {
        if (_answered || _myQuest is not { } quest)
            return;
        AdvertisingManager.InstanceIfAlive?.ShowRewardedVideo(() =>
        {
            if (_answered)
                return;
            _answered = true;
            QuestManager manager = QuestManager.Instance;
            manager.EndQuest(false);
            manager.StartQuest(quest);
            UIController.Instance.HideScreenAfterDelay(TryAgainHideDelay, GetType());
        });
    }
}
