namespace Glimmerhaven.Game.Core.Events;

/// <summary>Forwards a channel of whole numbers to whatever the scene binds.</summary>
internal sealed class IntEventListener : Component
{
    internal required IntEventChannelSO _eventChannel;
    internal Action<int>? _onRaised;

    protected override void OnCreate() => _eventChannel.RegisterListener(OnEventRaised);

    private void OnEventRaised(int value) => _onRaised?.Invoke(value);
}
