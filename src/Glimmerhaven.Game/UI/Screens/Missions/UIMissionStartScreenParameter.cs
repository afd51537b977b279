namespace Glimmerhaven.Game.UI.Screens.Missions;

/// <summary>The mission's name key for the title card, and what runs when the card hides.</summary>
internal sealed class UIMissionStartScreenParameter(string questName, Action? onHide) : UIScreenParameter
{
    public string name { get; } = questName;

    public Action? onHide { get; } = onHide;
}
