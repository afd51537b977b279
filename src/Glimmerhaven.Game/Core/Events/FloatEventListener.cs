namespace Glimmerhaven.Game.Core.Events;

/// <summary>Forwards a channel of real numbers to whatever the scene binds.</summary>
internal sealed class FloatEventListener : Component
{
    internal required FloatEventChannelSO _boolChannel;
    internal Action<float>? _onRaised;

    protected override void OnCreate() => _boolChannel.RegisterListener(OnEventRaised);

    private void OnEventRaised(float value) => _onRaised?.Invoke(value);
}
