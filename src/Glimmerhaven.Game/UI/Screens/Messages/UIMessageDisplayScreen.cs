/*
 * Shows the message whose key arrives in a UIMessageScreenParameter and keeps its action until OK
 * is clicked.
 */
using Glimmerhaven.Engine.Localization;

namespace Glimmerhaven.Game.UI.Screens.Messages;

/// <summary>A message in the player's language with an OK button.</summary>
internal sealed class UIMessageDisplayScreen : UIScreen
{
    internal required LocalizedLabel _message;

    private Action? _messageAction;

    public override void ShowScreen(UIScreenParameter? parameters)
    {
        base.ShowScreen(parameters);
        // Any other parameter, or null, leaves the previous key and action in place.
        if (parameters is UIMessageScreenParameter message)
        {
            _message.Key = message.messageKey;
            _messageAction = message.onOkClicked;
        }
    }

    public void OnOkClicked()
    {
        // Runs before this screen is hidden.
        _messageAction?.Invoke();
        UIController.Instance.HideScreen(GetType());
    }
}
