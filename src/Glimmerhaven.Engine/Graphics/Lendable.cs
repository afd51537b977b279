namespace Glimmerhaven.Engine.Graphics;

/// <summary>
/// Data made once that its owner may let go of while a keeper, such as the graphics card, holds a copy. The keeper
/// gives the copy back when the data is asked for again or when it lets go of the copy itself, so that the data is held
/// in one place and never lost.
/// </summary>
public sealed class Lendable<T>
    where T : class
{
    private readonly Lock _gate = new();
    private Func<T>? _make;
    private T? _value;
    private object? _keeper;
    private Func<T>? _giveBack;

    /// <param name="make">Makes the data the first time that it is asked for.</param>
    public Lendable(Func<T> make) => _make = make;

    public Lendable(T value) => _value = value;

    /// <summary>
    /// The data, given back by its keeper if it is lent, on the thread that asks: a keeper that can only give it back on
    /// one thread must only be lent data that is asked for on that thread.
    /// </summary>
    public T Value
    {
        get
        {
            lock (_gate)
            {
                if (_value is not null)
                    return _value;
                if (_giveBack is { } giveBack)
                    (_value, _keeper, _giveBack) = (giveBack(), null, null);
                else
                    (_value, _make) = (_make!(), null);
                return _value;
            }
        }
    }

    /// <summary>Whether a keeper has the data, rather than its owner.</summary>
    public bool IsLent
    {
        get
        {
            lock (_gate)
                return _keeper is not null;
        }
    }

    /// <summary>
    /// Lets go of the data, which <paramref name="giveBack"/> brings back when it is next asked for, unless the keeper
    /// hands it back first with <see cref="TakeBack"/>.
    /// </summary>
    /// <returns>What was let go of, for the caller to free, or nothing if the data was not there to lend.</returns>
    public T? Lend(object keeper, Func<T> giveBack)
    {
        lock (_gate)
        {
            if (_value is not { } value)
                return null;
            (_value, _keeper, _giveBack) = (null, keeper, giveBack);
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
}
