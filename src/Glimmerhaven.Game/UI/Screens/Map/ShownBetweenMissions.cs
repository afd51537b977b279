using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.UI.Screens.Map;

/// <summary>Keeps its node, such as the button that opens the map, away while a mission runs.</summary>
internal sealed class ShownBetweenMissions : Component
{
    protected override void OnFirstFrame()
    {
        if (QuestManager.InstanceIfAlive is not { } manager)
            return;
        manager.QuestActive.Add(OnQuestActive);
        Node.SetActive(manager.GetCurrentQuest() is null);
    }

    private void OnQuestActive(bool active) => Node.SetActive(!active);
}
