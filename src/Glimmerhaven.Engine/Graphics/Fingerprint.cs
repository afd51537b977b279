using System.Runtime.InteropServices;

namespace Glimmerhaven.Engine.Graphics;

/// <summary>Folds values into 64 bits, to tell whether two large things are alike without keeping either.</summary>
internal struct Fingerprint
{
    private const ulong GoldenRatio = 0x9E3779B97F4A7C15;

    public ulong Value { get; private set; }

    /// <summary>Adds values that are made of 32- or 64-bit numbers.</summary>
    public void Add<T>(params ReadOnlySpan<T> values)
        where T : unmanaged
    {
        ulong value = Value + (ulong)values.Length;
        foreach (uint word in MemoryMarshal.Cast<T, uint>(values))
            value = (BitOperations.RotateLeft(value, 29) ^ word) * GoldenRatio;
        Value = value;
    }
}
