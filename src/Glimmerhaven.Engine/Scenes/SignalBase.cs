namespace Glimmerhaven.Engine.Scenes;

/// <summary>
/// The listeners of an event that may outlive them. A raise calls them as they stood when it began; one that throws
/// does not silence the rest; and one that is a method of a destroyed component is forgotten.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    private TListener[] _listeners = [];

    public int ListenerCount => _listeners.Count(IsAlive);

    public void Add(TListener listener) => _listeners = [.. _listeners.Where(IsAlive), listener];

    /// <summary>Removes the first equal listener, if there is one.</summary>
    public void Remove(TListener listener)
    {
        int index = Array.IndexOf(_listeners, listener);
        if (index >= 0)
            _listeners = [.. _listeners.AsSpan(0, index), .. _listeners.AsSpan(index + 1)];
    }

    private protected void Raise<TValue>(TValue value, Action<TListener, TValue> call)
    {
        foreach (TListener listener in _listeners)
        {
            try
            {
                if (IsAlive(listener))
                    call(listener, value);
                else
                    Remove(listener);
            }
            catch (Exception exception)
            {
                World.Current.ReportFault(listener.Target, exception);
            }
        }
    }

    private static bool IsAlive(TListener listener) => listener.Target is not SceneObject { IsDestroyed: true };
}
