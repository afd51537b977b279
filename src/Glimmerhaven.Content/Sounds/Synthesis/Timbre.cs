/*
 * Holds the recipes from which Track.Note builds a note. Note adds one sine per overtone, at the
 * note's frequency times the ratio, starting at the note's level times the overtone's and
 * shrinking by a constant factor a sample. Attack and Release shape a gate laid over these sines.
 * Note divides by both and by the half-lives, so all of them must stay above zero.
 */
namespace Glimmerhaven.Content.Sounds.Synthesis;

/// <summary>What an instrument or a struck object sounds like: overtones that each die away at their own pace.</summary>
/// <param name="Attack">Seconds to full loudness.</param>
/// <param name="Release">Seconds to silence once a note is let go.</param>
/// <param name="Overtones">Each has a multiple of the note's frequency, a level, and the seconds in which it halves.</param>
internal sealed record Timbre(float Attack, float Release, (float Ratio, float Level, float HalfLife)[] Overtones)
{
    /// <summary>
    /// Ratios 1 and 1.002 drift in and out of step: for a 440 Hz note they lie 0.88 Hz apart, so
    /// the loudness swells and sinks a little slower than once a second.
    /// </summary>
    public static Timbre ElectricPiano { get; } =
        new(
            0.005f,
            0.18f,
            [
                (1, 0.7f, 0.8f),
                (1.002f, 0.3f, 0.8f),
                (2, 0.35f, 0.4f),
                (3, 0.14f, 0.2f),
                (4, 0.06f, 0.12f),
                (7, 0.04f, 0.04f),
            ]
        );

    public static Timbre Vibraphone { get; } =
        new(0.003f, 0.45f, [(1, 0.85f, 0.6f), (1.007f, 0.15f, 0.6f), (4, 0.2f, 0.14f), (10, 0.04f, 0.03f)]);

    public static Timbre Marimba { get; } = new(0.002f, 0.2f, [(1, 1, 0.14f), (4, 0.3f, 0.035f), (9.2f, 0.08f, 0.01f)]);

    public static Timbre MusicBox { get; } =
        new(0.002f, 0.5f, [(1, 1, 0.35f), (2, 0.18f, 0.2f), (3, 0.06f, 0.1f), (6.27f, 0.08f, 0.03f)]);

    public static Timbre Guitar { get; } =
        new(
            0.003f,
            0.5f,
            [
                (1, 0.8f, 0.5f),
                (2, 0.5f, 0.3f),
                (3, 0.28f, 0.2f),
                (4, 0.12f, 0.13f),
                (6, 0.07f, 0.08f),
                (7, 0.05f, 0.06f),
                (9, 0.03f, 0.03f),
            ]
        );

    public static Timbre Flute { get; } =
        new(0.06f, 0.14f, [(1, 0.62f, 2.5f), (1.007f, 0.07f, 4), (2, 0.18f, 1.5f), (3, 0.08f, 1), (4, 0.02f, 0.6f)]);

    /// <summary>
    /// With so long an attack, a note held for less than 0.7 seconds never reaches full loudness,
    /// as the release cuts across the rise. Held for 0.35, its gate peaks at 1.15 / 1.5, which Note
    /// squares to about 0.59.
    /// </summary>
    public static Timbre Strings { get; } =
        new(
            0.7f,
            0.8f,
            [
                (1, 0.55f, 9),
                (1.004f, 0.25f, 9),
                (1.996f, 0.2f, 7),
                (2.005f, 0.12f, 7),
                (3.003f, 0.12f, 5),
                (3.99f, 0.05f, 4),
            ]
        );

    public static Timbre Bass { get; } =
        new(0.008f, 0.09f, [(1, 0.9f, 0.7f), (2, 0.5f, 0.4f), (3, 0.2f, 0.2f), (4, 0.08f, 0.1f)]);

    public static Timbre Buzzer { get; } =
        new(0.004f, 0.02f, [(1, 1, 2), (2, 0.25f, 2), (3, 0.35f, 2), (5, 0.15f, 2), (7, 0.05f, 2)]);

    public static Timbre Bell { get; } =
        new(
            0.001f,
            0.3f,
            [(1, 1, 0.22f), (1.004f, 0.4f, 0.25f), (2.42f, 0.45f, 0.12f), (3.9f, 0.2f, 0.07f), (5.4f, 0.1f, 0.04f)]
        );

    public static Timbre Metal { get; } =
        new(0.0005f, 0.04f, [(1, 1, 0.03f), (1.59f, 0.7f, 0.025f), (2.14f, 0.5f, 0.02f), (2.92f, 0.3f, 0.012f)]);

    /// <summary>
    /// At level 1 the lowest overtone needs about 13.3 half-lives to sink to Track's inaudible
    /// 0.0001, so it lasts 0.24 seconds at most.
    /// </summary>
    public static Timbre Wood { get; } =
        new(0.001f, 0.03f, [(1, 1, 0.018f), (1.72f, 0.6f, 0.012f), (2.81f, 0.4f, 0.008f), (4.6f, 0.2f, 0.005f)]);
}
