namespace Glimmerhaven.Content.Kit;

/// <summary>The light that a prop gives. An intensity of 1 lights an ordinary room from its ceiling.</summary>
internal sealed record PropLamp(Vector3 Position, float Intensity, float Range)
{
    public Color Color { get; init; } = Palette.Lamplight;
}
