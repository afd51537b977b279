using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>
/// The completed quest, whose rewards have been paid already, the player's level before they were, and what runs when
/// the player confirms the results.
/// </summary>
internal sealed class MissionEndScreenParameters(Quest quest, Action onRewardCollected, int? levelBefore = null)
    : UIScreenParameter
{
    public Quest Quest { get; } = quest;

    public Action OnRewardCollected { get; } = onRewardCollected;

    /// <summary>The level that the completion's experience was added to; none for a game without levels.</summary>
    public int? LevelBefore { get; } = levelBefore;
}
