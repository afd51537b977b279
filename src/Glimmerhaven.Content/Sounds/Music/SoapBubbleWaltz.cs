/*
 * Scores a waltz for Tune to perform. Three beats make six steps to the bar, so each melody and
 * each figure here must have exactly six, or Tune throws when it performs the bar. A step lasts 30
 * / 104, about 0.29 s, and the 33 bars about 57 s before the ring-out.
 */
using Glimmerhaven.Content.Sounds.Synthesis;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Content.Sounds.Music;

/// <summary>A slow waltz in G major for music box, flute and guitar.</summary>
internal static class SoapBubbleWaltz
{
    public static AudioSoundSO Sound { get; } =
        new Tune(
            "Soap Bubble Waltz",
            Tempo: 104,
            BeatsPerBar: 3,
            Swing: 0,
            [
                new([.. Theme, .. Question], Timbre.MusicBox, [Picking, Bass]),
                new([.. Theme, .. Answer], Timbre.Flute, [Strumming, Bass, Shaker]),
                new(Bridge, Timbre.Vibraphone, [Picking, Bass, Strings]),
                new([.. Theme, .. Answer], Timbre.MusicBox, [Strumming, Bass, Strings, Shaker]),
                new(
                    [("G6", "B5 - D6 - G6 -")],
                    Timbre.MusicBox,
                    [Strumming with { Steps = "C-----" }, Bass with { Steps = "R-----" }]
                ),
            ]
        ).ToSound();

    /// <summary>
    /// The 4 works for triads too: G has only three voices, so Chord.Voice(3) gives its lowest
    /// voice an octave up, while Bm7 has a fourth voice of its own.
    /// </summary>
    private static Figure Picking => new("123432", Timbre.Guitar, 0.17f, Pan: -0.4f);

    /// <summary>
    /// Steps 2 and 4 are the second and third beats; the bass has the first to itself.
    /// </summary>
    private static Figure Strumming => new("..C.C.", Timbre.Guitar, 0.1f, Pan: -0.4f);

    private static Figure Strings => new("C-----", Timbre.Strings, 0.06f, Pan: 0.45f);

    private static Figure Bass => new("R----.", Timbre.Bass, 0.34f);

    private static Figure Shaker => Figure.Drums("..s.ss", 0.09f, pan: 0.5f);

    private static (string, string)[] Theme =>
        [
            ("G", "B4 - D5 - G5 -"),
            ("Bm7", "F#5 - - E5 D5 -"),
            ("C6", "E5 - G5 - A5 G5"),
            ("G", "D5 - - - B4 -"),
            ("Am7", "C5 - E5 - A5 -"),
        ];

    /// <summary>
    /// Ends on D7, which leads back to the G that opens the theme again, whereas Answer closes on G
    /// itself.
    /// </summary>
    private static (string, string)[] Question =>
        [("Em7", "G5 - - F#5 E5 -"), ("A7", "E5 - C#5 - E5 -"), ("D7", "D5 - - - . .")];

    private static (string, string)[] Answer =>
        [("Cm6", "G5 - - Eb5 C5 -"), ("D7", "D5 - A5 - F#5 -"), ("G", "G5 - - - . .")];

    /// <summary>
    /// Its last bar is D7 as well, because the theme follows it.
    /// </summary>
    private static (string, string)[] Bridge =>
        [
            ("Em", "E5 - - F#5 G5 -"),
            ("Bm7", "B5 - - - F#5 -"),
            ("Cmaj7", "E5 - - F#5 G5 -"),
            ("G", "D5 - - - . ."),
            ("Am7", "C5 - - D5 E5 -"),
            ("Em7", "G5 - E5 - B4 -"),
            ("Dsus", "A4 - C5 - G5 -"),
            ("D7", "F#5 - D5 - C5 -"),
        ];
}
