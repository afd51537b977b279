namespace Glimmerhaven.Game.Core.Events;

/// <summary>Carries a value from whoever raises it to every listener, so that neither needs to know the other.</summary>
internal abstract class EventChannelSO<T>(string name)
{
    /// <summary>Logs every raise.</summary>
    internal bool _debug;

    private readonly Signal<T> _eventListeners = new();

    public void RegisterListener(Action<T> listener) => _eventListeners.Add(listener);

    public void UnregisterListener(Action<T> listener) => _eventListeners.Remove(listener);

    public void RaiseEvent(T value)
    {
        if (_debug)
            Log.Info(FormattableString.Invariant($"Event {name} raised with value = {value}"));
        _eventListeners.Raise(value);
    }
}

/// <summary>A channel of yes or no.</summary>
internal sealed class BoolEventChannelSO(string name) : EventChannelSO<bool>(name);

/// <summary>A channel of whole numbers.</summary>
internal sealed class IntEventChannelSO(string name) : EventChannelSO<int>(name);

/// <summary>A channel of real numbers.</summary>
internal sealed class FloatEventChannelSO(string name) : EventChannelSO<float>(name);

/// <summary>A channel of texts.</summary>
internal sealed class StringEventChannelSO(string name) : EventChannelSO<string>(name);
