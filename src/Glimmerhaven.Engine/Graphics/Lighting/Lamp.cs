namespace Glimmerhaven.Engine.Graphics.Lighting;

/// <summary>A light at its node that is baked into the scenery above it.</summary>
public sealed class Lamp : SceneryPart
{
    public Color Color { get; init; } = Color.Hex(0xFFE2B8);

    /// <summary>1 lights an ordinary room from its ceiling.</summary>
    public float Intensity { get; init; } = 1;

    /// <summary>The distance in metres at which the light has died away.</summary>
    public float Range { get; init; } = 6;
}
