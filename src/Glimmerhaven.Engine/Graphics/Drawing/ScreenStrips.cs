namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>
/// Which of the screen's strips of equal height, from the bottom, a draw reaches: a renderer that draws the screen
/// strip by strip, on several threads, need not send anything to a strip that it does not reach.
/// </summary>
public readonly record struct ScreenStrips(uint Bits)
{
    public const int Count = 32;

    public static ScreenStrips All => new(uint.MaxValue);

    /// <summary>Strips <paramref name="first"/> up to but not including <paramref name="end"/>.</summary>
    public static ScreenStrips Between(int first, int end) =>
        new((end >= Count ? uint.MaxValue : (1u << end) - 1) & ~((1u << first) - 1));

    /// <summary>The strips that the screen's height from <paramref name="low"/> to <paramref name="high"/> (-1 to 1) meets.</summary>
    public static ScreenStrips Spanning(float low, float high)
    {
        int first = Math.Clamp((int)MathF.Floor((low + 1) / 2 * Count), 0, Count - 1);
        int last = Math.Clamp((int)MathF.Floor((high + 1) / 2 * Count), 0, Count - 1);
        return first > last ? new(0) : Between(first, last + 1);
    }

    public bool Meets(ScreenStrips other) => (Bits & other.Bits) != 0;

    public ScreenStrips Including(ScreenStrips other) => new(Bits | other.Bits);
}
