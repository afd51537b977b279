using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>The quest that a screen is about.</summary>
internal sealed class QuestParameter(Quest quest) : UIScreenParameter
{
    public Quest Quest { get; } = quest;
}
