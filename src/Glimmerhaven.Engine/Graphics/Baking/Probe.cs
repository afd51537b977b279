namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>The light at a point in the air, for things that move.</summary>
/// <param name="Mean">Over all directions: lamplight in x, y and z, and daylight in w.</param>
/// <param name="Slant">Points to the brighter side; its length is the share by which that side is brighter.</param>
internal readonly record struct Probe(Vector4 Mean, Vector3 Slant)
{
    /// <summary>For what is in no scenery.</summary>
    public static Probe OpenAir { get; } = new(new Vector4(0, 0, 0, 0.85f), new Vector3(-0.08f, 0.12f, -0.08f));

    public static Probe Measure(ZoneLight light, Vector3 point)
    {
        (Vector4 sum, Vector3 slant) = (Vector4.Zero, Vector3.Zero);
        ReadOnlySpan<Vector3> axes = [Vector3.Right, Vector3.Up, Vector3.Forward];
        foreach (Vector3 axis in axes)
        {
            (Vector4 ahead, Vector4 behind) = (light.At(point, axis).Value, light.At(point, -axis).Value);
            sum += ahead + behind;
            slant += axis * (Level(ahead) - Level(behind)) / 2;
        }
        Vector4 mean = sum / (2 * axes.Length);
        return new Probe(mean, slant / Level(mean));
    }

    public Probe Plus(Probe other, float weight) => new(Mean + other.Mean * weight, Slant + other.Slant * weight);

    private static float Level(Vector4 light) => Vector3.Sum(light.AsVector3()) / 3 + light.W;
}
