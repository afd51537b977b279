using Glimmerhaven.Engine.Graphics.Lighting;

namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>An opening's rectangle in the world, as seen from the side that its normal points to.</summary>
internal readonly record struct Aperture(Vector3 Center, Vector3 HalfRight, Vector3 HalfUp, Vector3 Normal)
{
    public Aperture Reversed => this with { Normal = -Normal };

    public float Area => 4 * HalfRight.Length() * HalfUp.Length();

    public Bounds Bounds => Bounds.Around(Center, 2 * (Vector3.Abs(HalfRight) + Vector3.Abs(HalfUp)));

    public static Aperture Of(Opening opening)
    {
        Node node = opening.Node;
        return new Aperture(node.Position, node.Right * opening.Size.X / 2, node.Up * opening.Size.Y / 2, node.Forward);
    }

    /// <summary>The rectangle with this much more on every side.</summary>
    public Aperture Grown(float margin) =>
        this with
        {
            HalfRight = HalfRight + HalfRight.Normalized * margin,
            HalfUp = HalfUp + HalfUp.Normalized * margin,
        };

    /// <summary>How far a point lies in front of the rectangle's plane.</summary>
    public float HeightOf(Vector3 point) => Vector3.Dot(point - Center, Normal);

    /// <summary>The share of a beam, from a point in front, that passes through: 1 well inside and 0 well outside.</summary>
    /// <param name="spread">The beam's radius after one metre.</param>
    public float Passes(Vector3 from, Vector3 direction, float spread, out float distance)
    {
        const float LeastSoftness = 0.04f;
        float approach = -Vector3.Dot(direction, Normal);
        distance = Math.Max(HeightOf(from), 0) / Math.Max(approach, 1e-4f);
        if (approach <= 0)
            return 0;
        Vector3 crossing = from + direction * distance - Center;
        float softness = LeastSoftness + spread * distance;
        return Within(crossing, HalfRight, softness) * Within(crossing, HalfUp, softness);
    }

    private static float Within(Vector3 crossing, Vector3 halfSide, float softness)
    {
        float half = halfSide.Length();
        return Scalar.SmoothStep(half + softness, half - softness, MathF.Abs(Vector3.Dot(crossing, halfSide)) / half);
    }
}
