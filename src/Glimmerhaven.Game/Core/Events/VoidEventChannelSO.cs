/*
 * Holds a list of parameterless callbacks and calls them on each raise, after an optional log
 * line, so the raiser needs only the channel and not its listeners.
 */
namespace Glimmerhaven.Game.Core.Events;

/// <summary>A channel that only says that something happened.</summary>
internal sealed class VoidEventChannelSO(string name)
{
    /// <summary>Logs every raise.</summary>
    internal bool _debug;

    private readonly Signal _eventListeners = new();

    public void RegisterListener(Action listener) => _eventListeners.Add(listener);

    public void UnregisterListener(Action listener) => _eventListeners.Remove(listener);

    public void RaiseEvent()
    {
        if (_debug)
            Log.Info($"Event {name} raised");
        _eventListeners.Raise();
    }
}
