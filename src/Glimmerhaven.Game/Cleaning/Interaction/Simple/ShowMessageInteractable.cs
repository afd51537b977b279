using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Messages;

namespace Glimmerhaven.Game.Cleaning.Interaction.Simple;

/// <summary>Something that, when used, shows a message box; its OK runs what the designers bound to it.</summary>
internal sealed class ShowMessageInteractable : Interactable
{
    internal required string _messageTextKey;
    internal Action? _messageAction;
    internal Action? _onShowMessageAction;

    public override void OnInteractionAction(InteractionSystem context)
    {
        _onShowMessageAction?.Invoke();
        UIController.Instance.ShowUIScreen(
            typeof(UIMessageDisplayScreen),
            false,
            new UIMessageScreenParameter(_messageTextKey, MessageAction),
            true
        );
    }

    public void MessageAction() => _messageAction?.Invoke();
}
