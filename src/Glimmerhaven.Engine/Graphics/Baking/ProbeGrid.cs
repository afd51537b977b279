/*
 * Gives moving things a smooth light by blending the eight probes around a point. The constructor
 * only lays out the grid; At measures a probe through ZoneLight when it first needs it and keeps
 * it in _probes, so asking for light also writes to that array.
 */
namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>Probes throughout a zone, each measured when something first comes near it.</summary>
internal sealed class ProbeGrid
{
    private const float Spacing = 0.6f;
    private const float WallClearance = 0.4f;
    private const int MostAcross = 96;
    private const int MostLayers = 6;

    private readonly ZoneLight _light;
    private readonly Vector3 _origin;
    private readonly Vector3 _step;
    private readonly Vector3 _counts;
    private readonly Probe[] _probes;

    public ProbeGrid(Bounds space, ZoneLight light)
    {
        Vector3 size = Vector3.Max(space.Size - new Vector3(2 * WallClearance), new Vector3(0.01f));
        Vector3 most = new(MostAcross, MostLayers, MostAcross);
        // At least two probes an axis keep the step's divisor above zero. A length of 5 leaves 4.2
        // within the clearance, which gives 7 + 1 = 8 probes 0.6 apart.
        _counts = Vector3.Clamp(Vector3.Round(size / Spacing) + Vector3.One, new Vector3(2), most);
        (_light, _origin, _step) = (light, space.Center - size / 2, size / (_counts - Vector3.One));
        _probes = new Probe[(int)(_counts.X * _counts.Y * _counts.Z)];
    }

    public Probe At(Vector3 point)
    {
        // Stopping just short of the last probe keeps cell + 1 inside the grid. Points outside
        // take the light at its edge.
        Vector3 place = Vector3.ClampNative((point - _origin) / _step, Vector3.Zero, _counts - new Vector3(1.001f));
        Vector3 cell = Vector3.Truncate(place);
        Probe blend = default;
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 knot = cell + new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2);
            ref Probe probe = ref _probes[(int)((knot.Y * _counts.Z + knot.Z) * _counts.X + knot.X)];
            // A mean of zero marks a probe as not yet measured.
            if (probe.Mean == Vector4.Zero)
                probe = Probe.Measure(_light, _origin + knot * _step);
            // At 2.25 along an axis, probe 2 weighs 0.75 and probe 3 weighs 0.25; the eight
            // products add up to 1.
            Vector3 nearness = Vector3.One - Vector3.Abs(place - knot);
            blend = blend.Plus(probe, nearness.X * nearness.Y * nearness.Z);
        }
        return blend;
    }
}
