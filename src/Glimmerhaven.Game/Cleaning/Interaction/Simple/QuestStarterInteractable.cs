using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Cleaning.Interaction.Simple;

/// <summary>Something in a place that starts a quest when used, such as a note that sends the player on a job.</summary>
internal sealed class QuestStarterInteractable : Interactable
{
    internal Quest? _quest;

    public override void OnInteractionAction(InteractionSystem context)
    {
        if (_quest is not null)
            QuestManager.Instance.StartQuest(_quest);
    }
}
