namespace Glimmerhaven.Engine.Scenes;

/// <summary>
/// One world's values of all <see cref="WorldLocal{T}"/> variables. Any thread may read them; they are written under a
/// lock on this object.
/// </summary>
internal sealed class WorldSlots
{
    private static int _reserved;
    private object?[] _values = [];

    public object? this[int slot]
    {
        get
        {
            object?[] values = _values;
            return slot < values.Length ? values[slot] : null;
        }
        set
        {
            object?[] values = _values;
            if (slot >= values.Length)
                Array.Resize(ref values, slot * 2 + 1);
            values[slot] = value;
            _values = values;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref _reserved);
}
