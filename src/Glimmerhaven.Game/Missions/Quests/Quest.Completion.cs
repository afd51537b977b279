using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Progression;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Game.Missions.Quests;

internal sealed partial class Quest
{
    /// <summary>
    /// Completes the quest, once: pays its rewards, counts it, ends it and raises its reward-collected handlers, all in
    /// one save, so that a game closed on the results screen has lost nothing. The results screen, when the quest has
    /// one, only shows what was earned.
    /// </summary>
    public void QuestCompleted()
    {
        if (!_running)
            return;
        _running = false;
        // Objectives that complete below ask to advance again; past the last one, that does nothing.
        _currentObjective = _missionObjectives.Length;
        int? levelBefore = PlayerStatsController.InstanceIfAlive?.Level;
        using (DataSaver.Instance.AsOneSave())
        {
            GameManager.InstanceIfAlive?.IncreaseDollars(CashReward, true);
            GameManager.InstanceIfAlive?.IncreasePremium(StarReward, true);
            PlayerStatsController.InstanceIfAlive?.GainXP(XpReward, true);
            QuestDone = !_isRepeatable;
            foreach (PlayerObjective objective in _missionObjectives)
            {
                objective.HandleDone();
                if (_isRepeatable)
                    objective.ResetObjective();
            }
            Manager.EndQuest(true);
            if (Manager.DevMode)
            {
                Manager.SetDevModeForNextQuest(false);
                _rewardCollected = true;
            }
            else
                CollectReward();
        }
        if (ShowMissionCompletedUI)
            UIController.Instance.ShowUIScreen(
                typeof(UIMissionEndScreen),
                true,
                new MissionEndScreenParameters(this, OnQuestSuccessfullyFinished, levelBefore),
                true
            );
        else
            StartRoutine(TriggerAfterDelay(OnQuestSuccessfullyFinished));
    }

    /// <summary>Fails the quest, as the failed screen is confirmed; a quest that ran out of time has ended already.</summary>
    public void FailQuest()
    {
        if (Manager.GetCurrentQuest() == this)
            Manager.EndQuest(false);
        _onFinish.Raise();
        _onQuestFailed.Raise();
        if (_isRepeatable)
            RestartObjectives();
    }
}
