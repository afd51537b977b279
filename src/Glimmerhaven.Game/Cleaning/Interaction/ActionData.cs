namespace Glimmerhaven.Game.Cleaning.Interaction;

/// <summary>One action and the text key of its hint and button.</summary>
internal sealed class ActionData
{
    internal required ActionType actionType;
    internal string actionName = "Pick up";

    public ActionType ActionType => actionType;

    public string ActionName => actionName;
}
