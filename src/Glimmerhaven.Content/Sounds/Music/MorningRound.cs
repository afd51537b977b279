/*
 * Scores a swing tune for Tune to perform, with eight half-beat steps to the bar. The theme is six
 * bars that stay the same, and Question or Answer completes it. At 96 beats a minute a step is
 * 0.3125 s and a bar 2.5 s, so the 24 bars last 60 s before the ring-out.
 */
using Glimmerhaven.Content.Sounds.Synthesis;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Content.Sounds.Music;

/// <summary>An easy swing in F major for vibraphone, flute and a small band.</summary>
internal static class MorningRound
{
    public static AudioSoundSO Sound { get; } =
        new Tune(
            "Morning Round",
            Tempo: 96,
            BeatsPerBar: 4,
            Swing: 0.25f,
            [
                new([.. Theme, .. Question], Timbre.Vibraphone, [Piano, Bass]),
                new(Bridge, Timbre.Flute, [Piano, Bass, Brushes, Guitar]),
                new([.. Theme, .. Answer], Timbre.Vibraphone, [Piano, Bass, Brushes, Guitar]),
                new(
                    [("F6", "F5 - - - - - - -")],
                    Timbre.Vibraphone,
                    [Piano with { Steps = "C-------" }, Bass with { Steps = "R-------" }]
                ),
            ]
        ).ToSound();

    private static Figure Piano => new("C--.C-.C", Timbre.ElectricPiano, 0.13f, Pan: -0.35f);

    /// <summary>
    /// The root comes back on step 4, where the second chord of a shared bar begins, so that chord
    /// is also heard from its root.
    /// </summary>
    private static Figure Bass => new("R--.R-F-", Timbre.Bass, 0.36f);

    /// <summary>
    /// Plays only on odd steps, which the swing delays by 0.25 * 0.3125, or about 0.08 s.
    /// </summary>
    private static Figure Guitar => new(".3.4.3..", Timbre.Guitar, 0.11f, Pan: 0.55f);

    private static Figure Brushes => Figure.Drums("k.bsk.bs", 0.1f, pan: 0.15f);

    private static (string, string)[] Theme =>
        [
            ("Fmaj7", "A4 - C5 - E5 - - D5"),
            ("Am7", "C5 - - - . A4 G4 A4"),
            ("Bbmaj7", "D5 - F5 - A5 - - G5"),
            ("C7", "E5 - - - . . C5 D5"),
            ("Am7", "E5 - G5 - E5 - C5 -"),
            ("Dm7", "F5 - E5 D5 - - A4 -"),
        ];

    private static (string, string)[] Question => [("Gm7", "Bb4 - D5 - F5 - D5 -"), ("Csus C7", "C5 - - - - - . .")];

    /// <summary>
    /// Steps 0 to 3 take Gm7 and steps 4 to 7 take C7. This is one bar where Question has two, as
    /// the closing F6 bar of the next passage makes up the eighth.
    /// </summary>
    private static (string, string)[] Answer => [("Gm7 C7", "Bb4 - D5 F5 G5 - E5 -")];

    private static (string, string)[] Bridge =>
        [
            ("Bbmaj7", ". F5 G5 A5 - - F5 -"),
            ("Bbm6", "G5 - - F5 Db5 - - -"),
            ("Am7", ". E5 F5 G5 - - E5 -"),
            ("D7", "F#5 - - D5 C5 - - -"),
            ("Gm7", "Bb4 - D5 - G5 - F5 -"),
            ("Am7", "E5 - C5 - A4 - C5 -"),
            ("Bbmaj7", "D5 - F5 - A5 - G5 F5"),
            ("C7", "G5 - - - - - . ."),
        ];
}
