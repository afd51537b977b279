using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>
/// Tells the player that the mission failed, when its time ran out or the player chose to leave it; confirming fails
/// the quest, which brings the player home. Shown without a quest, it works on the one it had last.
/// </summary>
internal sealed class UIMissionFailedScreen : UIScreen
{
    public const float HideDelay = 0.15f;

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
}
