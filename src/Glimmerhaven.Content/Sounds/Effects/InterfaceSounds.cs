/*
 * Holds the short signals of the interface as static properties made by Effect.Once. Longer ones
 * are built from Phrase, which takes note names and starts each note a fixed gap after the one
 * before, so a run of n notes is followed by its closing chord at about n times the gap. A gap
 * near zero turns the same call into a chord. Clips with reverb are longer than their notes, to
 * leave room for the tail.
 */
using Glimmerhaven.Content.Sounds.Synthesis;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Content.Sounds.Effects;

/// <summary>Buttons, notices and rewards.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Each read gives a new array holding the same sound objects, so a caller may reorder its copy
    /// without touching the list.
    /// </summary>
    public static AudioSoundSO[] All =>
        [
            UIClick,
            UIClick2,
            UINotification,
            UIQuestStart,
            UICleanerSense,
            UIShowShop,
            UIWrong,
            StainGone,
            ObjectiveDone,
            MissionComplete,
            MissionFailed,
            LevelUp,
        ];

    public static AudioSoundSO UIClick { get; } =
        Effect.Once(SoundNames.UIClick, seconds: 0.08f, volume: 0.45f, track =>
        {
            // The falling tone gives the click its body and the quiet tick at 0 its edge. Both are
            // over well within the 0.08 seconds.
            track.Tone(0, 0.06f, (950, 700), 1, Envelope.Strike);
            track.Click(0, 3000, 0.3f);
        });

    public static AudioSoundSO UIClick2 { get; } =
        Effect.Once(SoundNames.UIClick2, seconds: 0.16f, volume: 0.45f, track =>
        {
            track.Tone(0, 0.06f, (520, 700), 0.8f, Envelope.Strike);
            // Starts at 0.045, before the first tone ends at 0.06, so the two join into one upward
            // flick. It begins an octave higher, at 2 x 520 = 1040.
            track.Tone(0.045f, 0.1f, (1040, 1250), 1, Envelope.Strike);
        });

    public static AudioSoundSO UINotification { get; } =
        Effect.Once(
            SoundNames.UINotification,
            seconds: 0.8f,
            volume: 0.55f,
            track => track.Phrase(0, "G5 D6", gap: 0.11f, hold: 0.15f, 1, Timbre.Vibraphone),
            reverb: 0.3f
        );

    public static AudioSoundSO UIQuestStart { get; } =
        Effect.Once(
            SoundNames.UIQuestStart,
            seconds: 1.5f,
            volume: 0.7f,
            track =>
            {
                track.Thud(0, 0.3f, 90, 0.8f);
                track.Phrase(0, "G4 C5 E5", gap: 0.12f, hold: 0.1f, 1, Timbre.Marimba);
                // The three marimba notes start at 0, 0.12 and 0.24, so 0.36 is the next beat and
                // the chord lands in time. With a gap of only 0.01 its four notes are heard as one
                // strummed chord.
                track.Phrase(0.36f, "C4 G4 D5 G5", gap: 0.01f, hold: 0.55f, 0.5f, Timbre.Vibraphone);
            },
            reverb: 0.4f
        );

    public static AudioSoundSO UICleanerSense { get; } =
        Effect.Once(
            SoundNames.UICleanerSense,
            seconds: 1.6f,
            volume: 0.6f,
            track =>
            {
                track.Noise(0, 0.9f, (400, 5000), focus: 5, 0.5f, Envelope.Swell);
                track.Tone(0, 0.8f, (110, 220), 0.5f, Envelope.Swell);
                // Six notes, the last starting at 0.2 + 5 x 0.07 = 0.55 and held to 0.85, so they
                // finish just before the noise sweep does at 0.9. The remaining 0.7 seconds are
                // for the reverb, which is strong here.
                track.Phrase(0.2f, "D5 E5 G#5 A#5 D6 E6", gap: 0.07f, hold: 0.3f, 0.35f, Timbre.Vibraphone);
            },
            reverb: 0.8f
        );

    public static AudioSoundSO UIShowShop { get; } =
        Effect.Once(
            SoundNames.UIShowShop,
            seconds: 0.6f,
            volume: 0.5f,
            track =>
            {
                track.Noise(0, 0.2f, (700, 2600), focus: 1.5f, 0.35f, Envelope.Swell);
                // The notes start at 0.08, 0.14 and 0.2, so the top one arrives just as the sweep
                // ends.
                track.Phrase(0.08f, "F5 A5 C6", gap: 0.06f, hold: 0.15f, 1, Timbre.Marimba);
            },
            reverb: 0.25f
        );

    public static AudioSoundSO UIWrong { get; } =
        Effect.Once(SoundNames.UIWrong, seconds: 0.36f, volume: 0.45f, track =>
        {
            // Note takes a frequency where Phrase takes names, hence the call to Hertz. The two
            // buzzes are split by a silence from 0.08 to 0.13, and the second is lower and twice
            // as long, which makes it read as a refusal.
            track.Note(0, 0.08f, Notes.Hertz("Bb3"), 1, Timbre.Buzzer);
            track.Note(0.13f, 0.16f, Notes.Hertz("E3"), 1, Timbre.Buzzer);
        });

    public static AudioSoundSO StainGone { get; } =
        Effect.Once(
            SoundNames.StainGone,
            seconds: 0.8f,
            volume: 0.35f,
            track =>
            {
                // The runs use only C, D, E, G and A, so whichever is picked sits well with the
                // others when stains go in quick succession. A new run should keep to those notes.
                string[] runs = ["C6 G6 C7 E7", "D6 A6 D7 G7", "E6 G6 D7 E7", "G6 A6 C7 G7"];
                // With a gap of about 0.05 the fourth note starts near 0.15.
                track.Phrase(0, track.Random.Pick(runs), gap: track.About(0.05f), hold: 0.02f, 1, Timbre.MusicBox);
                track.Noise(0, 0.4f, (5000, 9000), focus: 3, 0.15f, Envelope.Puff);
            },
            variants: 4,
            reverb: 0.5f
        );

    public static AudioSoundSO ObjectiveDone { get; } =
        Effect.Once(
            SoundNames.ObjectiveDone,
            seconds: 0.9f,
            volume: 0.55f,
            track => track.Phrase(0, "E5 G5 C6", gap: 0.08f, hold: 0.2f, 1, Timbre.ElectricPiano),
            reverb: 0.4f
        );

    public static AudioSoundSO MissionComplete { get; } =
        Effect.Once(
            SoundNames.MissionComplete,
            seconds: 2.8f,
            volume: 0.85f,
            track =>
            {
                // Six notes at 0.13 last 6 x 0.13 = 0.78, which is where the closing chord begins.
                track.Phrase(0, "G4 C5 E5 G5 A5 B5", gap: 0.13f, hold: 0.08f, 0.9f, Timbre.Vibraphone);
                // One bass note to every two of the melody, at twice its gap, so three of them
                // also fill the 0.78 seconds. Changing either gap alone would pull the parts out
                // of step.
                track.Phrase(0, "C3 F3 G3", gap: 0.26f, hold: 0.2f, 0.6f, Timbre.Bass);
                // The last of the six strummed notes starts at 0.84 and is held to 2.14, well
                // inside the 2.8 seconds.
                track.Phrase(0.78f, "C3 G3 E4 C5 G5 C6", gap: 0.012f, hold: 1.3f, 0.5f, Timbre.ElectricPiano);
                // The sparkle comes in over the held chord and ends at about 1.48, before the
                // chord does.
                track.Phrase(0.9f, "E6 G6 C7", gap: 0.09f, hold: 0.4f, 0.25f, Timbre.MusicBox);
            },
            reverb: 0.5f
        );

    public static AudioSoundSO MissionFailed { get; } =
        Effect.Once(
            SoundNames.MissionFailed,
            seconds: 2.4f,
            volume: 0.7f,
            track =>
            {
                // Three notes sinking by semitones, at 0, 0.28 and 0.56. The next beat is 3 x 0.28
                // = 0.84, where the chord below comes in.
                track.Phrase(0, "G4 F#4 F4", gap: 0.28f, hold: 0.2f, 1, Timbre.ElectricPiano);
                // The E flat makes this a minor chord. It is held until about 1.9, and the reverb
                // has the last half second.
                track.Phrase(0.84f, "C3 G3 C4 Eb4", gap: 0.02f, hold: 1, 0.55f, Timbre.ElectricPiano);
            },
            reverb: 0.4f
        );

    public static AudioSoundSO LevelUp { get; } =
        Effect.Once(
            SoundNames.LevelUp,
            seconds: 1.8f,
            volume: 0.7f,
            track =>
            {
                // The run's last note starts at 0.3 and ends at 0.35, so a short breath is left
                // before the chord at 0.4.
                track.Phrase(0, "D5 F#5 A5 D6 F#6 A6", gap: 0.06f, hold: 0.05f, 0.7f, Timbre.MusicBox);
                // A gap of 0 starts the four notes at once, as a struck chord and not a strummed
                // one.
                track.Phrase(0.4f, "D4 A4 F#5 D6", gap: 0, hold: 0.7f, 0.55f, Timbre.Vibraphone);
                track.Noise(0, 0.7f, (2000, 8000), focus: 2, 0.15f, Envelope.Swell);
            },
            reverb: 0.5f
        );
}
