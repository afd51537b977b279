using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>Eight rays from one origin, each given by the way to its end.</summary>
internal readonly record struct RayFan(Vector256<float> X, Vector256<float> Y, Vector256<float> Z)
{
    public const int Rays = 8;

    private const float GoldenAngle = 2.3999632f;

    /// <summary>Points spread evenly over the unit disc, at a height that depends on their distance from its middle.</summary>
    public static RayFan[] Spiral(int fans, Func<float, float> height)
    {
        int count = fans * Rays;
        Vector3[] points = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            float radius = MathF.Sqrt((i + 0.5f) / count);
            (float sin, float cos) = MathF.SinCos(i * GoldenAngle);
            points[i] = new Vector3(radius * cos, radius * sin, height(radius));
        }
        return [.. points.Chunk(Rays).Select(fan => new RayFan(Lane(fan, 0), Lane(fan, 1), Lane(fan, 2)))];
    }

    /// <summary>The rays with their three axes replaced.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public RayFan Along(Vector3 x, Vector3 y, Vector3 z) =>
        new(X * x.X + Y * y.X + Z * z.X, X * x.Y + Y * y.Y + Z * z.Y, X * x.Z + Y * y.Z + Z * z.Z);

    private static Vector256<float> Lane(Vector3[] points, int axis) =>
        Vector256.Create(Array.ConvertAll(points, point => point[axis]));
}
