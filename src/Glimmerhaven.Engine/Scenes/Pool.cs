namespace Glimmerhaven.Engine.Scenes;

/// <summary>Keeps released objects for reuse.</summary>
public sealed class Pool<T>(Func<T> create, int capacity = 10)
    where T : class
{
    private readonly Stack<T> _idle = new(capacity);

    public Action<T>? OnTake { get; init; }

    public Action<T>? OnRelease { get; init; }

    /// <summary>Disposes of an object released while <see cref="MaxIdle"/> others are waiting.</summary>
    public Action<T>? OnDiscard { get; init; }

    public int MaxIdle { get; init; } = int.MaxValue;

    public T Take()
    {
        T item = _idle.TryPop(out T? idle) ? idle : create();
        OnTake?.Invoke(item);
        return item;
    }

    /// <exception cref="InvalidOperationException">The object is in the pool already.</exception>
    public void Release(T item)
    {
        if (_idle.Contains(item))
            throw new InvalidOperationException($"{item} has already been released to its pool.");
        OnRelease?.Invoke(item);
        if (_idle.Count < MaxIdle)
            _idle.Push(item);
        else
            OnDiscard?.Invoke(item);
    }
}
