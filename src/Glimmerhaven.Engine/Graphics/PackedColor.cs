namespace Glimmerhaven.Engine.Graphics;

/// <summary>Four channels from 0 to 1 in a byte each, as graphics cards like them.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public PackedColor(Color color)
        : this(color.ToVector4()) { }

    public PackedColor(Vector4 channels)
        : this(Pack(channels.X), Pack(channels.Y), Pack(channels.Z), Pack(channels.W)) { }

    private static byte Pack(float channel) => (byte)(Scalar.Clamp01(channel) * byte.MaxValue + 0.5f);
}
