/*
 * Describes the shop's effects as data: each property hands Effect.Once a name, a length, a volume
 * and a lambda that lays notes and noise on a Track, at times in seconds from the sound's start.
 * Once wraps the lambda in a clip per variant and seeds its random draws from name and variant
 * number, so a variant keeps its draws from run to run. All gathers the sounds for GameAudio,
 * while SoundBanks picks some of them by property.
 */
using Glimmerhaven.Content.Sounds.Synthesis;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Content.Sounds.Effects;

/// <summary>The supermarket: its door, its shelves and its till.</summary>
internal static class StoreSounds
{
    /// <summary>
    /// Each read makes a new array of the same sounds, which are built once, when the class is
    /// initialised. GameAudio.Effects gets the shop's sounds only through this list, so a new one
    /// must be added here too.
    /// </summary>
    public static AudioSoundSO[] All =>
        [ShopBell, TillBeep, CashDrawer, Coins, Banknote, TerminalKey, CardAccepted, Purchase, BoxDrop, ShelfPlace];

    public static AudioSoundSO ShopBell { get; } =
        Effect.Once(
            SoundNames.ShopBell,
            seconds: 1.4f,
            volume: 0.35f,
            track =>
            {
                track.Phrase(0, "A6 E6 A6", gap: 0.1f, hold: 0.7f, 1, Timbre.Bell);
                // The last note starts at 0.33 + 0.15 = 0.48 s and is held to 1.08 s, which leaves
                // about 0.3 s of the 1.4 for the reverb to die away.
                track.Phrase(0.33f, "E6 A6", gap: 0.15f, hold: 0.6f, 0.4f, Timbre.Bell);
            },
            reverb: 0.3f
        );

    public static AudioSoundSO TillBeep { get; } =
        Effect.Once(SoundNames.TillBeep, seconds: 0.13f, volume: 0.3f, track =>
            track.Tone(0, 0.11f, 1976, 1, Envelope.Held)
        );

    public static AudioSoundSO CashDrawer { get; } =
        Effect.Once(SoundNames.CashDrawer, seconds: 1, volume: 0.55f, track =>
        {
            track.Knock(0, 700, 0.6f, Timbre.Metal);
            // The slide runs from 0.03 to 0.27 s, and the thud and the bell both start at 0.27, as
            // it stops. If its length changes, they must move with it.
            track.Rasp(0.03f, 0.24f, (60, 110), 480, 0.25f, Timbre.Metal);
            track.Thud(0.27f, 0.12f, 150, 0.8f);
            track.Note(0.27f, 0.45f, Notes.Hertz("C7"), 0.6f, Timbre.Bell);
        });

    public static AudioSoundSO Coins { get; } =
        Effect.Once(
            SoundNames.Coins,
            seconds: 0.36f,
            volume: 0.35f,
            track =>
            {
                track.Knock(0, 3900, 1, Timbre.Metal);
                // About shifts the later coins a little in each variant, while the first stays at
                // 0 so that the sound starts without delay.
                track.Knock(track.About(0.07f), 4400, 0.6f, Timbre.Metal);
                track.Knock(track.About(0.125f), 3600, 0.4f, Timbre.Metal);
                track.Knock(track.About(0.17f), 4700, 0.2f, Timbre.Metal);
            },
            variants: 4
        );

    public static AudioSoundSO Banknote { get; } =
        Effect.Once(
            SoundNames.Banknote,
            seconds: 0.2f,
            volume: 0.3f,
            track =>
            {
                track.Noise(0, 0.15f, (2200, track.About(5000)), focus: 1, 0.6f, Envelope.Swell);
                // Rustle lays 11 crackles here, as its loop counts from 0 while below 0.08 * 130 =
                // 10.4. The latest ends by 0.06 + 0.08 + 0.04 = 0.18 s, within the 0.2 s.
                track.Rustle(0.06f, 0.08f, 4200, 1);
            },
            variants: 3
        );

    public static AudioSoundSO TerminalKey { get; } =
        Effect.Once(SoundNames.TerminalKey, seconds: 0.07f, volume: 0.3f, track =>
        {
            track.Click(0, 2400, 0.5f);
            track.Tone(0.004f, 0.055f, 1319, 1, Envelope.Held);
        });

    public static AudioSoundSO CardAccepted { get; } =
        Effect.Once(SoundNames.CardAccepted, seconds: 0.34f, volume: 0.35f, track =>
        {
            track.Tone(0, 0.08f, 1568, 1, Envelope.Held);
            // Starts 0.03 s after the first tone ends, so the two are heard apart, and lies a
            // fourth higher (2093 / 1568 is about 4/3).
            track.Tone(0.11f, 0.2f, 2093, 1, Envelope.Held);
        });

    public static AudioSoundSO Purchase { get; } =
        Effect.Once(
            SoundNames.Purchase,
            seconds: 0.9f,
            volume: 0.5f,
            track =>
            {
                track.Rustle(0, 0.08f, 4500, 0.8f);
                track.Knock(0, 3400, 0.5f, Timbre.Metal);
                // The notes start at 0.07, 0.115 and 0.16 s but are held for 0.35 s, so they
                // overlap into a chord.
                track.Phrase(0.07f, "G6 C7 E7", gap: 0.045f, hold: 0.35f, 0.7f, Timbre.Bell);
            },
            reverb: 0.25f
        );

    public static AudioSoundSO BoxDrop { get; } =
        Effect.Once(
            SoundNames.BoxDrop,
            seconds: 0.3f,
            volume: 0.6f,
            track =>
            {
                track.Thud(0, 0.16f, 125, 1);
                // Both this noise and the thud take their pitch through About, which helps to set
                // the three variants apart.
                track.Noise(0, 0.13f, track.About(430), focus: 3, 0.9f, Envelope.Strike);
                track.Noise(0.05f, 0.2f, (1500, 900), focus: 1, 0.1f, Envelope.Puff);
            },
            variants: 3
        );

    public static AudioSoundSO ShelfPlace { get; } =
        Effect.Once(
            SoundNames.ShelfPlace,
            seconds: 0.14f,
            volume: 0.4f,
            track =>
            {
                track.Knock(0, 400, 1, Timbre.Wood);
                track.Noise(0.015f, 0.1f, (1800, 1200), focus: 1, 0.1f, Envelope.Puff);
            },
            variants: 4
        );
}
