namespace Glimmerhaven.Engine.Geometry;

/// <summary>Arithmetic on single numbers that the base library lacks.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value wrapped into 0 (inclusive) to <paramref name="length"/> (exclusive).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>0 at <paramref name="from"/> and before, 1 at <paramref name="to"/> and after, smooth between.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = Clamp01((value - from) / (to - from));
        return t * t * (3 - 2 * t);
    }
}
