namespace Glimmerhaven.Engine.Graphics.Lighting;

/// <summary>Turns baked light, which is lamplight in x, y and z and an amount of daylight in w, into a colour.</summary>
/// <param name="Lamps">Multiplies the lamplight.</param>
/// <param name="Day">The colour of weak daylight.</param>
/// <param name="Sun">What strong daylight adds to that colour, which leaves shadows cooler than sunlit ground.</param>
public readonly record struct LightMix(Vector3 Lamps, Vector3 Day, Vector3 Sun)
{
    public Vector3 Apply(Vector4 light) => light.AsVector3() * Lamps + light.W * (Day + light.W * Sun);
}
