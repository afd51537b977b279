/*
 * Listens to QuestFinished from registration until the goal is reached, storing each completed
 * count and passing the change to the manager. SetProgress takes the same path as the event.
 */
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Missions.Achievements;

/// <summary>Done once so many missions have been completed; it follows the completed count from the first in a run.</summary>
internal sealed class MissionsCompletedAchievement : AchievementSO
{
    internal required int _missionsToComplete;

    private int _progress;
    private AchievementsManager? _manager;
    private QuestManager? _quests;

    public override void RegisterAchievement(AchievementsManager manager)
    {
        _manager = manager;
        _quests = QuestManager.InstanceIfAlive;
        _quests?.QuestFinished.Add(CheckAchievementProgress);
    }

    public override bool IsCompleted() => _progress >= _missionsToComplete;

    public override void SetProgress(int progress) => CheckAchievementProgress(progress);

    public override int GetProgress() => _progress;

    public override int GetMaxProgress() => _missionsToComplete;

    private void CheckAchievementProgress(int completed)
    {
        if (completed == _progress)
            return;
        int previous = _progress;
        _progress = completed;
        if (completed >= _missionsToComplete)
        {
            // Progress stops at the goal, and with the listener removed, missions finished later
            // no longer change it.
            _progress = _missionsToComplete;
            _quests?.QuestFinished.Remove(CheckAchievementProgress);
        }
        // The steps come from the uncapped count: with a goal of 10, going from 8 to 12 stores 10
        // but passes on 4.
        _manager?.AchievementProgressRegistered(this, completed - previous);
    }
}
