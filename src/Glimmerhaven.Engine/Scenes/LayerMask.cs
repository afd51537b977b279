/*
 * Holds a set of layers in one integer, bit n for layer n, so Of(0, 3) gives 1 | 8 = 9.
 */
namespace Glimmerhaven.Engine.Scenes;

/// <summary>A set of the 32 layers that a node can be on.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    /// <summary>
    /// Expects 0 to 31: an int shift uses the count's low five bits, so 32 would test layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
