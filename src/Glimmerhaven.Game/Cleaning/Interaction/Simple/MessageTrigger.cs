using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Core.Startup;

namespace Glimmerhaven.Game.Cleaning.Interaction.Simple;

/// <summary>
/// A zone that shows the player a message for a while on walking in. It keeps quiet while its message is still up,
/// and once-only zones switch themselves off after the first.
/// </summary>
internal sealed class MessageTrigger : Component, ITriggerListener
{
    private static readonly Color MessageColor = new(1, 1, 1, 1);

    internal required string _messageKey;
    internal float _messageDuration;
    internal float _messageFontSize;
    internal Vector2 _messageOffset;
    internal bool _onlyOnce;

    private float _remainingTime;

    void ITriggerListener.OnEntered(Collider other)
    {
        if (other.Node.Layer == Layers.Player && Node.IsActive && _remainingTime <= 0)
            ShowMessage();
    }

    protected override void OnFrame()
    {
        if (_remainingTime > 0)
            _remainingTime -= Clock.Delta;
    }

    private void ShowMessage()
    {
        GameManager.Instance.MainUIManager.ShowAlternateStyleTimedMessage(
            LocalizationManager.GetLocalizedString(_messageKey, allowRTL: false),
            _messageDuration,
            MessageColor,
            _messageOffset,
            _messageFontSize
        );
        _remainingTime = _messageDuration;
        if (_onlyOnce)
            Node.SetActive(false);
    }
}
