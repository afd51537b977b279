/*
 * Forwards one channel to a callback and lets that channel be swapped or dropped at run time.
 * Dropping takes until the next frame, and a flag shared by the methods mutes events and holds
 * back new channels meanwhile.
 */
namespace Glimmerhaven.Game.Core.Events;

/// <summary>Forwards a channel without a value to whatever the scene binds.</summary>
internal sealed class VoidEventListener : Component
{
    internal VoidEventChannelSO? _channel;
    internal Action? _onRaised;

    private bool _unregistering;

    public void SetNewChannel(VoidEventChannelSO channel)
    {
        if (channel == _channel)
            return;
        if (_unregistering)
        {
            StartRoutine(RegisterWhenPossible(channel));
            return;
        }
        _channel?.UnregisterListener(OnEventRaised);
        _channel = channel;
        _channel.RegisterListener(OnEventRaised);
    }

    /// <summary>Stops forwarding now and leaves the channel in the next frame.</summary>
    public void RemoveChannel()
    {
        _unregistering = true;
        StartRoutine(UnregisterNextFrame());
    }

    protected override void OnCreate() => _channel?.RegisterListener(OnEventRaised);

    private void OnEventRaised()
    {
        if (!_unregistering)
            _onRaised?.Invoke();
    }

    private IEnumerator<Wait> UnregisterNextFrame()
    {
        yield return Wait.NextFrame;
        // After two removals in a row the first routine clears the flag, and the second stops here
        // instead of dropping a channel set since.
        if (!_unregistering)
            yield break;
        _unregistering = false;
        _channel?.UnregisterListener(OnEventRaised);
        _channel = null;
    }

    private IEnumerator<Wait> RegisterWhenPossible(VoidEventChannelSO newChannel)
    {
        // Registering earlier would let the pending removal take away the new channel.
        while (_unregistering)
            yield return Wait.NextFrame;
        SetNewChannel(newChannel);
    }
}
