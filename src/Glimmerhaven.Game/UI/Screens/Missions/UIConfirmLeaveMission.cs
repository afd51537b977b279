using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>
/// Asks the player whether to leave the mission. Yes leads to the failed screen, whose confirming ends the quest; with
/// no quest running, as after a mission has ended in its place, it brings the player straight home.
/// </summary>
internal sealed class UIConfirmLeaveMission : UIScreen
{
    /// <summary>Where a player who leaves a place without a quest is brought.</summary>
    internal required Node _home;

    public void OnYesButtonClicked()
    {
        if (QuestManager.InstanceIfAlive?.GetCurrentQuest() is { } quest)
        {
            UIController.Instance.ShowUIScreen(typeof(UIMissionFailedScreen), true, new QuestParameter(quest), true);
            return;
        }
        UIController.Instance.HideScreen(GetType());
        QuestManager.InstanceIfAlive?.DestroyCurrentLevelInstance();
        PlayerManager.InstanceIfAlive?.MovePlayerToFixedPositionFast(_home);
    }

    /// <summary>Stays on the mission; the question hid a timed mission's countdown, which comes back.</summary>
    public void OnNoButtonClicked()
    {
        UIController.Instance.HideScreen(GetType());
        QuestManager.InstanceIfAlive?.ShowTimerAgain();
    }
}
