/*
 * Reads one source as a vector: a stick's value as it is, or the directions of the held keys added
 * up. Paths and directions are resolved in the constructor, so a bad one throws while the action
 * set is built, not during play. Controls that the set does not admit count as zero.
 */
namespace Glimmerhaven.Engine.Input.Actions;

/// <summary>One source of an action's value: a stick, or four keys.</summary>
internal sealed class BoundAxes
{
    private readonly InputDevices _devices;
    private readonly Binding _binding;
    private readonly Stick? _stick;
    private readonly (Binding Part, Key Key, Vector2 Direction)[] _keys;
    /// <summary>
    /// The value to ignore since enabling; null once another value has been read.
    /// </summary>
    private Vector2? _staleValue;

    public BoundAxes(InputDevices devices, Binding binding, IEnumerable<Binding> parts)
    {
        if (binding.IsComposite && binding.Path != ControlPaths.FourKeys)
            throw new ArgumentException($"'{binding.Path}' is not a kind of composite.", nameof(binding));
        _devices = devices;
        _binding = binding;
        _stick = binding.IsComposite ? null : devices.StickAt(binding.Path);
        _keys = [.. parts.Select(part => (part, ControlPaths.KeyAt(part.Path), DirectionOf(part)))];
    }

    /// <summary>Has it read as zero until the player changes it.</summary>
    public void IgnoreUntilChanged(ActionSet set) => _staleValue = ReadControls(set);

    public Vector2 Read(ActionSet set)
    {
        Vector2 value = ReadControls(set);
        // A stick at (1, 0) when ignoring began reads as zero; moved to (0.9, 0) it counts, and
        // from then on (1, 0) does too.
        if (value == _staleValue)
            return Vector2.Zero;
        _staleValue = null;
        return value;
    }

    private static Vector2 DirectionOf(Binding part) =>
        part.Name switch
        {
            "up" => Vector2.UnitY,
            "down" => -Vector2.UnitY,
            "left" => -Vector2.UnitX,
            "right" => Vector2.UnitX,
            _ => throw new ArgumentException($"'{part.Name}' is not a direction.", nameof(part)),
        };

    private Vector2 ReadControls(ActionSet set)
    {
        if (_stick is not null)
            return set.Admits(_binding) ? _stick.Value : Vector2.Zero;

        Vector2 sum = Vector2.Zero;
        foreach ((Binding part, Key key, Vector2 direction) in _keys)
        {
            // The filters are asked about each part, not the composite, so a mask has to match the
            // parts.
            if (_devices.Keyboard.IsHeld(key) && set.Admits(part))
                sum += direction;
        }
        // Up and right add to (1, 1), scaled to about (0.71, 0.71). Opposite keys cancel to zero,
        // which Normalize would turn into NaN.
        return sum == Vector2.Zero ? sum : Vector2.Normalize(sum);
    }
}
