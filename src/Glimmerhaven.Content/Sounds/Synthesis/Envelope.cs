namespace Glimmerhaven.Content.Sounds.Synthesis;

/// <summary>How a sound's loudness rises from silence and falls back to it.</summary>
/// <param name="PeakAt">The share of the sound's length at which it is loudest.</param>
/// <param name="Steepness">The higher, the sooner it dies away.</param>
internal readonly record struct Envelope(float PeakAt, float Steepness)
{
    public static Envelope Strike => new(0.02f, 4);

    public static Envelope Puff => new(0.15f, 2.5f);

    public static Envelope Swell => new(0.45f, 1.5f);

    /// <summary>Holds its level almost to the end.</summary>
    public static Envelope Held => new(0.08f, 0.35f);

    public float At(float progress) =>
        progress < PeakAt
            ? MathF.Sin(MathF.PI / 2 * progress / PeakAt)
            : MathF.Pow((1 - progress) / (1 - PeakAt), Steepness);
}
