using System.Runtime.CompilerServices;

namespace Glimmerhaven.Engine.Scenes;

/// <summary>
/// A static variable with one value per world, so that a second game in the same process starts clean.
/// Keep it in a <c>static readonly</c> field.
/// </summary>
public sealed class WorldLocal<T>(Func<T> initial)
{
    private readonly int _slot = WorldSlots.Reserve();

    public T Value
    {
        get
        {
            WorldSlots slots = World.Current.Slots;
            if (slots[_slot] is StrongBox<T> box)
                return box.Value!;

            T value = initial();
            slots[_slot] = new StrongBox<T>(value);
            return value;
        }
        set
        {
            WorldSlots slots = World.Current.Slots;
            if (slots[_slot] is StrongBox<T> box)
                box.Value = value;
            else
                slots[_slot] = new StrongBox<T>(value);
        }
    }
}
