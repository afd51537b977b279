namespace Glimmerhaven.Engine.Graphics;

/// <summary>Four channels from 0 to 1 in a byte each, as graphics cards like them.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public PackedColor(Color color)
        : this(color.ToVector4()) { }

    public PackedColor(Vector4 channels)
        : this(Pack(channels.X), Pack(channels.Y), Pack(channels.Z), Pack(channels.W)) { }

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte Pack(float channel) => (byte)(Scalar.Clamp01(channel) * byte.MaxValue + 0.5f);
}
