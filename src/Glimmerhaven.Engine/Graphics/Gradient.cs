namespace Glimmerhaven.Engine.Graphics;

/// <summary>One or more colours spread evenly from 0 to 1 and blended in between.</summary>
public sealed class Gradient(Color first, params Color[] others)
{
    private readonly Color[] _colors = [first, .. others];

    /// <summary>The colour at a point; the nearer end's beyond 0 and 1.</summary>
    public Color At(float point)
    {
        float scaled = float.IsNaN(point) ? 0 : Scalar.Clamp01(point) * (_colors.Length - 1);
        int index = (int)scaled;
        return Color.Lerp(_colors[index], _colors[Math.Min(index + 1, _colors.Length - 1)], scaled - index);
    }
}
