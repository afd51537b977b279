using Glimmerhaven.Game.Cleaning.Interaction;

namespace Glimmerhaven.Game.UI.Hud;

/// <summary>The in-game HUD, with a button for each thing that can be done to the object in sight.</summary>
internal sealed class ActionsScreen : BaseUIScreen
{
    internal required Node ActionContainer;
    internal required ActionButton[] ActionButtons;
    internal Node? EndDayAction;

    /// <summary>No list hides the buttons' row; an empty one shows the row with no button in it.</summary>
    public void ShowActions(List<ActionData>? actions)
    {
        if (actions is null)
        {
            ActionContainer.SetActive(false);
            return;
        }
        ActionContainer.SetActive(true);
        for (int i = 0; i < ActionButtons.Length; i++)
        {
            ActionButton button = ActionButtons[i];
            bool isUsed = i < actions.Count;
            button.Node.SetActive(isUsed);
            if (isUsed)
                button.Init(actions[i]);
        }
    }

    public void ShowEndDay(bool flag) => EndDayAction?.SetActive(flag);
}
