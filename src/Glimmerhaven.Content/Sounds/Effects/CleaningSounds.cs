/*
 * Keeps each sound as a static property made by Effect.Once or Effect.Loop from a name, a length,
 * a volume and a callback that lays noise, tones, knocks and bubbles on a track. Times in a
 * callback are seconds from the start of the clip, and where a layer has a length it follows the
 * start. The layers of a one-shot sound have to end within the clip, while a loop is covered from
 * end to end. All gathers the properties so that a caller can take them together.
 */
using Glimmerhaven.Content.Sounds.Synthesis;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Content.Sounds.Effects;

/// <summary>The tools at work. Their channel drops a sound while another plays, so each ends before the next stroke lands.</summary>
internal static class CleaningSounds
{
    /// <summary>
    /// Computed on each read, which comes after the properties below have been set. Static
    /// initialisers run from top to bottom, so an initialised list in this place would be filled
    /// with nulls.
    /// </summary>
    public static AudioSoundSO[] All =>
        [
            MopClean,
            MopBloodied,
            MopDip,
            DipSponge,
            TrashCollect,
            TrashDispose,
            BodyDispose,
            WaterRefill,
            PowerWasherUse,
            BodyBagLoop,
            RobotHum,
            RobotStart,
            RobotDone,
        ];

    /// <summary>
    /// One stroke there and back: the first sweep rises from about 1100 to 2600 and the second
    /// falls from about 2300 to 900. The second starts at 0.2, before the first ends at 0.24, so
    /// there is no break, and it ends at 0.2 + 0.26 = 0.46, the full length of the clip.
    /// </summary>
    public static AudioSoundSO MopClean { get; } =
        Effect.Once(
            SoundNames.MopClean,
            seconds: 0.46f,
            volume: 0.42f,
            track =>
            {
                track.Noise(0, 0.24f, (track.About(1100), 2600), focus: 1.2f, 1, Envelope.Swell);
                track.Noise(0.2f, 0.26f, (track.About(2300), 900), focus: 1.2f, 0.75f, Envelope.Swell);
                track.Bubbles(0.04f, 0.32f, count: 14, 2200, 0.35f);
            },
            variants: 5
        );

    /// <summary>
    /// The same there-and-back shape and length as MopClean, but the sweeps run lower and in the
    /// opposite directions, down and then up. The bubbles are fewer and deeper, 9 at 260 against 14
    /// at 2200, which makes it sound thicker.
    /// </summary>
    public static AudioSoundSO MopBloodied { get; } =
        Effect.Once(
            SoundNames.MopBloodied,
            seconds: 0.46f,
            volume: 0.55f,
            track =>
            {
                track.Noise(0, 0.3f, (track.About(900), 280), focus: 4, 1, Envelope.Puff);
                track.Noise(0.18f, 0.26f, (320, track.About(750)), focus: 5, 0.7f, Envelope.Swell);
                track.Bubbles(0.02f, 0.32f, count: 9, 260, 0.8f);
                track.Rustle(0.03f, 0.3f, 1300, 0.3f);
            },
            variants: 4
        );

    public static AudioSoundSO MopDip { get; } =
        Effect.Once(
            SoundNames.MopDip,
            seconds: 0.55f,
            volume: 0.6f,
            track =>
            {
                // The short rising tone is the plunge. The splash and the bubbles start just after
                // it and last beyond its end at 0.13, up to 0.45, which leaves a tenth of a second
                // clear.
                track.Tone(0, 0.13f, (track.About(150), 380), 1, Envelope.Puff);
                track.Noise(0.02f, 0.42f, (2400, 1100), focus: 0.8f, 0.5f, Envelope.Puff);
                track.Bubbles(0.05f, 0.4f, count: 22, 620, 0.6f);
            },
            variants: 3
        );

    public static AudioSoundSO DipSponge { get; } =
        Effect.Once(
            SoundNames.DipSponge,
            seconds: 0.45f,
            volume: 0.5f,
            track =>
            {
                // The sweep stops at 0.25 and the bubbles run on to 0.36, so the sound ends in
                // drips.
                track.Noise(0, 0.25f, (1500, 3400), focus: 2, 0.4f, Envelope.Swell);
                track.Bubbles(0, 0.36f, count: 18, 1150, 0.8f);
            },
            variants: 2
        );

    public static AudioSoundSO TrashCollect { get; } =
        Effect.Once(
            SoundNames.TrashCollect,
            seconds: 0.28f,
            volume: 0.55f,
            track =>
            {
                track.Rustle(0, 0.2f, track.About(3200), 1);
                // The thud moves about 0.05 while the rustle stays at 0. It ends near 0.05 + 0.11
                // = 0.16, so a small shift either way keeps it inside the rustle's 0.2.
                track.Thud(track.About(0.05f), 0.11f, 170, 0.6f);
            },
            variants: 6
        );

    public static AudioSoundSO TrashDispose { get; } =
        Effect.Once(
            SoundNames.TrashDispose,
            seconds: 0.45f,
            volume: 0.7f,
            track =>
            {
                track.Thud(0, 0.24f, 95, 1);
                track.Rustle(0, 0.32f, 2400, 0.6f);
                // The knock comes a little after the thud and is faint, at 0.18 against 1, so it
                // colours the landing without sounding like a second one.
                track.Knock(track.About(0.09f), 850, 0.18f, Timbre.Metal);
            },
            variants: 3
        );

    public static AudioSoundSO BodyDispose { get; } =
        Effect.Once(
            SoundNames.BodyDispose,
            seconds: 0.55f,
            volume: 0.85f,
            track =>
            {
                track.Thud(0, 0.36f, 68, 1);
                // A second, weaker landing about 0.15 after the first. It ends near 0.41, so it
                // has room to shift before the clip's end at 0.55.
                track.Thud(track.About(0.15f), 0.26f, 85, 0.55f);
                track.Knock(0, 150, 0.4f, Timbre.Metal);
                track.Noise(0.05f, 0.42f, (1300, 600), focus: 1, 0.12f, Envelope.Puff);
            },
            variants: 2
        );

    public static AudioSoundSO WaterRefill { get; } =
        Effect.Loop(SoundNames.WaterRefill, seconds: 3, volume: 0.5f, track =>
        {
            track.Wash(2800, focus: 0.7f, 0.22f);
            track.Wash(520, focus: 2, 0.2f);
            // Both bubble layers span track.Seconds, so they follow the loop if its length
            // changes. The counts do not: 260 over 3 seconds is about 87 a second, and a longer
            // loop would sound thinner unless they were raised too.
            track.Bubbles(0, track.Seconds, count: 260, 750, 0.5f);
            track.Bubbles(0, track.Seconds, count: 200, 1900, 0.25f);
        });

    public static AudioSoundSO PowerWasherUse { get; } =
        Effect.Loop(SoundNames.PowerWasherUse, seconds: 2, volume: 0.4f, track =>
        {
            track.Wash(4200, focus: 0.7f, 0.7f);
            track.Wash(1300, focus: 1, 0.45f);
            track.Rustle(0, track.Seconds, 2500, 0.6f);
            // The second drone is an octave above the first, 2 x 98 = 196. The third lies 12 hertz
            // above the second, so the two beat against each other about 12 times a second and
            // give the motor its roughness.
            track.Drone(98, 0.3f);
            track.Drone(196, 0.22f);
            track.Drone(208, 0.1f);
        });

    public static AudioSoundSO BodyBagLoop { get; } =
        Effect.Loop(SoundNames.BodyBagLoop, seconds: 2.5f, volume: 0.5f, track =>
        {
            // The rustle runs the whole loop and covers the gaps between the other layers, from
            // 1.15 to 1.25 and from 2.3 to 2.5, so the drag does not fall silent when it repeats.
            track.Rustle(0, track.Seconds, 1900, 0.5f);
            track.Noise(0, 0.6f, (700, 1500), focus: 1, 0.3f, Envelope.Swell);
            // Each rasp starts as the sweep before it dies away: 0.55 against an end at 0.6, and
            // 1.8 against 1.25 + 0.55 = 1.8. The first pair rises and the second falls, like a
            // pull and its release.
            track.Rasp(0.55f, 0.6f, (70, 190), 1500, 0.45f, Timbre.Wood);
            track.Noise(1.25f, 0.55f, (1400, 600), focus: 1, 0.3f, Envelope.Swell);
            track.Rasp(1.8f, 0.5f, (160, 80), 1650, 0.4f, Timbre.Wood);
        });

    public static AudioSoundSO RobotHum { get; } = Effect.Loop(SoundNames.RobotHum, seconds: 2, volume: 0.15f, track =>
        {
            track.Drone(140, 1);
            // The drones at 280 and 284 beat four times a second, a slow throb over the base at
            // 140. In the 2 seconds of the loop each of the four pitches completes a whole number
            // of cycles, 280 for the lowest, so a new pitch or length should keep to that.
            track.Drone(280, 0.5f);
            track.Drone(284, 0.2f);
            track.Drone(1120, 0.06f);
            track.Wash(1700, focus: 1.2f, 0.25f);
        });

    /// <summary>The robot wakes on its dock: a rising pair of beeps over its motor spinning up.</summary>
    public static AudioSoundSO RobotStart { get; } =
        Effect.Once(SoundNames.RobotStart, seconds: 0.7f, volume: 0.4f, track =>
        {
            track.Tone(0, 0.5f, (90, 150), 0.5f, Envelope.Swell);
            // The beeps run from 0.05 to 0.14 and from 0.18 to 0.32, and the gap of 0.04 keeps
            // them apart. The motor's tone goes on to 0.5 beneath them.
            track.Tone(0.05f, 0.09f, 1568, 0.6f, Envelope.Held);
            track.Tone(0.18f, 0.14f, 2093, 0.6f, Envelope.Held);
        });

    /// <summary>The robot has nothing left to do: a falling three-note chime, as its motor winds down.</summary>
    public static AudioSoundSO RobotDone { get; } =
        Effect.Once(
            SoundNames.RobotDone,
            seconds: 1.1f,
            volume: 0.45f,
            track =>
            {
                track.Tone(0, 0.6f, (150, 70), 0.4f, Envelope.Puff);
                // The notes start at 0.05, 0.18 and 0.31, since the gap is counted from one start
                // to the next. The last is held until 0.49, and the rest of the 1.1 seconds leaves
                // room for the reverb.
                track.Phrase(0.05f, "G6 E6 C6", gap: 0.13f, hold: 0.18f, 0.7f, Timbre.MusicBox);
            },
            reverb: 0.3f
        );
}
