namespace Glimmerhaven.Engine.Graphics;

/// <summary>
/// Data made once that its owner may let go of while a keeper, such as the graphics card, holds a copy. The keeper
/// gives the copy back when the data is asked for again on the keeper's thread, or when it lets go of the copy itself;
/// asked for on another thread, the data is made again there, if it can be. So it is held in one place and never lost.
/// </summary>
public sealed class Lendable<T>
    where T : class
{
    private readonly Lock _gate = new();
    private readonly Func<T>? _remake;
    private Func<T>? _make;
    private T? _value;
    private object? _keeper;
    private int _keeperThread;
    private Func<T>? _giveBack;

    /// <param name="make">Makes the data the first time that it is asked for.</param>
    /// <param name="remake">Makes the data again on any thread, for one that asks while it is lent.</param>
    public Lendable(Func<T> make, Func<T>? remake = null) => (_make, _remake) = (make, remake);

    /// <param name="remake">Makes the data again on any thread, for one that asks while it is lent.</param>
    public Lendable(T value, Func<T>? remake = null) => (_value, _remake) = (value, remake);

    /// <summary>
    /// The data, for the keeper's thread, or for data that is never lent. A reader on another thread must use
    /// <see cref="Read"/>, or the data might be let go of as it reads.
    /// </summary>
    public T Value
    {
        get
        {
            lock (_gate)
                return Held();
        }
    }

    /// <summary>Whether data lent to a keeper can be made again on another thread that asks for it.</summary>
    public bool CanBeRemade => _remake is not null;

    /// <summary>Whether a keeper has the data, rather than its owner.</summary>
    public bool IsLent
    {
        get
        {
            lock (_gate)
                return _keeper is not null;
        }
    }

    /// <summary>Reads the data on any thread; no keeper can take it meanwhile.</summary>
    public TResult Read<TResult>(Func<T, TResult> read)
    {
        lock (_gate)
            return read(Held());
    }

    /// <summary>
    /// Lets go of the data, which <paramref name="giveBack"/> brings back when it is next asked for on this thread,
    /// unless the keeper hands it back first with <see cref="TakeBack"/>.
    /// </summary>
    /// <returns>What was let go of, for the caller to free, or nothing if the data was not there to lend.</returns>
    public T? Lend(object keeper, Func<T> giveBack)
    {
        lock (_gate)
        {
            if (_value is not { } value)
                return null;
            (_value, _keeper, _keeperThread, _giveBack) = (null, keeper, Environment.CurrentManagedThreadId, giveBack);
            return value;
        }
    }

    /// <summary>Whether the data is lent to this keeper, which must then hand it back before it lets go of its copy.</summary>
    public bool IsLentTo(object keeper)
    {
        lock (_gate)
            return _keeper == keeper;
    }

    /// <summary>The keeper hands the data back, as it lets go of its own copy.</summary>
    /// <returns>Whether the data was lent to that keeper and is taken back; if not, the caller frees what it offered.</returns>
    public bool TakeBack(object keeper, T value)
    {
        lock (_gate)
        {
            if (_keeper != keeper)
                return false;
            (_value, _keeper, _giveBack) = (value, null, null);
            return true;
        }
    }

    private T Held()
    {
        if (_value is not null)
            return _value;
        if (_giveBack is { } giveBack)
        {
            _value =
                Environment.CurrentManagedThreadId == _keeperThread ? giveBack()
                : _remake is { } remake ? remake()
                : throw new InvalidOperationException("The data is lent to a keeper on another thread.");
            (_keeper, _giveBack) = (null, null);
        }
        else
            (_value, _make) = (_make!(), null);
        return _value;
    }
}
