namespace Glimmerhaven.Game.UI.Screens.Messages;

/// <summary>The text of a message box, as a key of the string table, and what its OK does.</summary>
internal sealed class UIMessageScreenParameter(string messageKey, Action onOkClicked) : UIScreenParameter
{
    public string messageKey { get; } = messageKey;

    public Action onOkClicked { get; } = onOkClicked;
}
