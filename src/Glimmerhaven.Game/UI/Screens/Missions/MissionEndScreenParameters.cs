using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>
/// The completed quest, whose rewards have been paid already, and what runs when the player confirms the results.
/// </summary>
internal sealed class MissionEndScreenParameters(Quest quest, Action onRewardCollected) : UIScreenParameter
{
    public Quest Quest { get; } = quest;

    public Action OnRewardCollected { get; } = onRewardCollected;
}
