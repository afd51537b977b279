/*
 * Holds the score of one tune as text and hands it to Tune, which performs it. Bars pair a chord
 * symbol with eight melody words, one per half beat, and the figures give each accompanist a
 * pattern of eight steps that repeats in every bar. At 80 beats a minute a bar lasts 3 s, so the
 * 19 bars and the 3 s of ring-out make a tune of 60 s.
 */
using Glimmerhaven.Content.Sounds.Synthesis;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Content.Sounds.Music;

/// <summary>A late-night stroll in D minor for electric piano, vibraphone and strings.</summary>
internal static class AfterHours
{
    /// <summary>
    /// Built when the class is initialised. The figures and bars below are computed on each read,
    /// so their place after this line does no harm; as properties with initialisers they would
    /// still be null here.
    /// </summary>
    public static AudioSoundSO Sound { get; } =
        new Tune(
            "After Hours",
            Tempo: 80,
            BeatsPerBar: 4,
            Swing: 0.12f,
            [
                new(Opening, Timbre.ElectricPiano, [Strings, Marimba]),
                new(Theme, Timbre.ElectricPiano, [Strings, Marimba, Bass, Brushes]),
                new(Lift, Timbre.Vibraphone, [Strings, Guitar, Bass, Brushes]),
                new(
                    [("Dm6", "D5 - - - - - - -")],
                    Timbre.Vibraphone,
                    [Guitar with { Steps = "C-------" }, Bass with { Steps = "R-------" }]
                ),
            ]
        ).ToSound();

    private static Figure Strings => new("C------.", Timbre.Strings, 0.07f, Pan: -0.4f);

    private static Figure Marimba => new("1.32.4.3", Timbre.Marimba, 0.2f, Pan: 0.5f);

    private static Figure Guitar => new("1-34-32-", Timbre.Guitar, 0.16f, Pan: 0.5f);

    private static Figure Bass => new("R--RF--.", Timbre.Bass, 0.36f);

    /// <summary>
    /// Drum steps ignore the chord and the length of the step. The level is scaled by drum: from
    /// 0.08 the kick gets about 0.2 and the shaker 0.04.
    /// </summary>
    private static Figure Brushes => Figure.Drums("ksbs.kbs", 0.08f, pan: -0.15f);

    /// <summary>
    /// The melody rests until the last two steps, which lead into the D5 that opens the theme.
    /// </summary>
    private static (string, string)[] Opening => [("Dm7", ". . . . . . . ."), ("Asus", ". . . . . . A4 C5")];

    private static (string, string)[] Theme =>
        [
            ("Dm7", "D5 - - F5 E5 - C5 -"),
            ("Gm7", "D5 - - - . . G4 Bb4"),
            ("C7", "C5 - - E5 D5 - Bb4 -"),
            ("Fmaj7", "A4 - - - . . A4 C5"),
            ("Bbmaj7", "D5 - F5 - A5 - - F5"),
            ("Gm6", "G5 - E5 - D5 - Bb4 -"),
            ("Asus", "A4 - - D5 E5 - G5 -"),
            ("A7", "E5 - - - C#5 - . ."),
        ];

    private static (string, string)[] Lift =>
        [
            ("Bbmaj7", "F5 - - G5 A5 - C6 -"),
            ("Am7", "A5 - - G5 E5 - - -"),
            ("Gm7", "D5 - - F5 G5 - Bb5 -"),
            ("Fmaj7", "A5 - - G5 C5 - - -"),
            ("Bbmaj7", "D5 - F5 - A5 - G5 F5"),
            ("Gm6", "E5 - - D5 Bb4 - D5 -"),
            ("Asus", "E5 - - - G5 - E5 D5"),
            ("A7", "C#5 - - - A4 - C#5 -"),
        ];
}
