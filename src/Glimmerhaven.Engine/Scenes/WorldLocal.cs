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
        get => In(World.Current);
        set
        {
            WorldSlots slots = World.Current.Slots;
            lock (slots)
            {
                if (slots[_slot] is StrongBox<T> box)
                    box.Value = value;
                else
                    slots[_slot] = new StrongBox<T>(value);
            }
        }
    }

    /// <summary>
    /// The value in a given world, which a tree built aside reads through its nodes' world. Two threads that ask for it
    /// first at once get the same value.
    /// </summary>
    internal T In(World world)
    {
        WorldSlots slots = world.Slots;
        if (slots[_slot] is StrongBox<T> box)
            return box.Value!;
        lock (slots)
        {
            if (slots[_slot] is StrongBox<T> made)
                return made.Value!;
            T value = initial();
            slots[_slot] = new StrongBox<T>(value);
            return value;
        }
    }
}
