using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>Answers how much of its surroundings, or of a light, a point can see. Any thread may ask.</summary>
internal sealed class Shadows(Occluders occluders)
{
    private const int DomeFans = 4;
    private const int DiscFans = 2;

    // Every point uses the same rays, which gives smooth shading where random ones would give noise.
    private static readonly RayFan[] Dome = RayFan.Spiral(DomeFans, radius => MathF.Sqrt(1 - radius * radius));
    private static readonly RayFan[] Disc = RayFan.Spiral(DiscFans, _ => 1);

    /// <summary>0 in the open and 1 when shut in tightly; what lies nearer counts for more.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Enclosure(Vector3 point, Vector3 normal, float reach, out bool isBuried)
    {
        Span<RayFan> fans = stackalloc RayFan[DomeFans];
        Span<Vector256<float>> runs = stackalloc Vector256<float>[DomeFans];
        (Vector3 x, Vector3 y) = Across(normal);
        for (int i = 0; i < DomeFans; i++)
            fans[i] = Dome[i].Along(x * reach, y * reach, normal * reach);
        isBuried = occluders.Trace(point, normal * (0.3f * reach), 0.85f * reach, fans, runs);

        Vector256<float> sum = Vector256<float>.Zero;
        foreach (Vector256<float> run in runs)
            sum += run;
        return 1 - Vector256.Sum(sum) / (DomeFans * RayFan.Rays);
    }

    /// <summary>The share in sight of a round light that lies <paramref name="way"/> from the point.</summary>
    public float Visibility(Vector3 point, Vector3 way, float radius)
    {
        (Vector3 x, Vector3 y) = Across(Vector3.Normalize(way));
        return Visibility(point, way, x * radius, y * radius);
    }

    /// <summary>The share in sight of an oval light with the given half axes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Visibility(Vector3 point, Vector3 way, Vector3 x, Vector3 y)
    {
        Span<RayFan> fans = stackalloc RayFan[DiscFans];
        Span<Vector256<float>> runs = stackalloc Vector256<float>[DiscFans];
        for (int i = 0; i < DiscFans; i++)
            fans[i] = Disc[i].Along(x, y, way);
        occluders.Trace(point, way, Math.Max(x.Length(), y.Length()), fans, runs);

        int clear = 0;
        foreach (Vector256<float> run in runs)
            clear += Vector256.Count(run, 1f);
        return clear / (float)(DiscFans * RayFan.Rays);
    }

    /// <summary>How far below a point the first solid lies, if one does within reach.</summary>
    public float? DropBelow(Vector3 point, float reach)
    {
        Vector256<float> run = default;
        Vector3 way = Vector3.Down * reach;
        occluders.Trace(point, way, 0, [Disc[0].Along(default, default, way)], new Span<Vector256<float>>(ref run));
        return run[0] < 1 ? run[0] * reach : null;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector3, Vector3) Across(Vector3 direction)
    {
        // Any axis will do that surfaces seldom face.
        Vector3 x = Vector3.Normalize(Vector3.Cross(direction, new Vector3(0.31f, 0.89f, 0.33f)));
        return (x, Vector3.Cross(direction, x));
    }
}
