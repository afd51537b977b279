/*
 * Passes each value of one channel to four optional callbacks: the value, its opposite, and one
 * for either outcome.
 */
namespace Glimmerhaven.Game.Core.Events;

/// <summary>Forwards a channel of yes or no to whatever the scene binds.</summary>
internal sealed class BoolEventListener : Component
{
    internal BoolEventChannelSO? _boolChannel;
    internal Action<bool>? _onRaised;
    internal Action<bool>? _onRaisedNegated;
    internal Action? _onRaisedTrue;
    internal Action? _onRaisedFalse;

    public void SetNewChannel(BoolEventChannelSO channel)
    {
        // Leaving the old channel first keeps this listener from hearing two at once.
        _boolChannel?.UnregisterListener(OnEventRaised);
        _boolChannel = channel;
        _boolChannel.RegisterListener(OnEventRaised);
    }

    /// <summary>Leaves the channel in the next frame.</summary>
    public void RemoveChannel() => StartRoutine(UnregisterNextFrame());

    protected override void OnCreate() => _boolChannel?.RegisterListener(OnEventRaised);

    private void OnEventRaised(bool value)
    {
        _onRaised?.Invoke(value);
        _onRaisedNegated?.Invoke(!value);
        (value ? _onRaisedTrue : _onRaisedFalse)?.Invoke();
    }

    private IEnumerator<Wait> UnregisterNextFrame()
    {
        // Until this wait is over the listener is still registered, so a value raised meanwhile is
        // still forwarded.
        yield return Wait.NextFrame;
        _boolChannel?.UnregisterListener(OnEventRaised);
        _boolChannel = null;
    }
}
