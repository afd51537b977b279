using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Missions;

namespace Glimmerhaven.Game.Missions.Saving;

/// <summary>Leaves or finishes the current mission, for the designers to bind to a button.</summary>
internal sealed class CurrentQuestEnder : Component
{
    /// <summary>Asks whether to leave; the answer yes fails the mission.</summary>
    public void EndFailCurrentQuest() =>
        UIController.Instance.ShowUIScreen(typeof(UIConfirmLeaveMission), true, null, true);

    public void ForceSuceedCurrnetQuest() => QuestManager.InstanceIfAlive?.GetCurrentQuest()?.ForceCompleteQuest();
}
