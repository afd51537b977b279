/*
 * Holds one-shot sounds as static properties, each made by Effect.Once from a callback that places
 * its layers in time on a track. Many are small sequences, such as a latch before a hinge or a
 * scrape before a stop, so the start times carry the meaning and have to be moved together. A
 * clip's length must cover its last layer and any reverb after it. Where a sound has variants,
 * About is often used to shift a pitch or a time a little around the value given. All lists the
 * properties for a caller.
 */
using Glimmerhaven.Content.Sounds.Synthesis;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Content.Sounds.Effects;

/// <summary>The player's feet and hands, and the things about a house.</summary>
internal static class HandlingSounds
{
    /// <summary>
    /// A property is not picked up by itself: a new sound has to be named here as well to be part
    /// of the list.
    /// </summary>
    public static AudioSoundSO[] All =>
        [
            PlayerWalk,
            PickUp,
            Throw,
            Drop,
            Open,
            DoorOpen,
            DoorClose,
            DoorLocked,
            CameraShutter,
            DishClink,
            Shove,
            CarDrive,
        ];

    public static AudioSoundSO PlayerWalk { get; } =
        Effect.Once(
            SoundNames.PlayerWalk,
            seconds: 0.2f,
            volume: 0.2f,
            track =>
            {
                // The heel: a low thud with a very short tap on top, both at 0 so that they are
                // heard as one.
                track.Thud(0, 0.1f, 105, 1);
                track.Noise(0, 0.05f, track.About(900), focus: 1, 0.25f, Envelope.Strike);
                // The sole follows at about 0.055 and ends near 0.165, within the 0.2 of the clip.
                // Its start and its pitch both shift, so repeated steps do not sound like a
                // machine.
                track.Noise(track.About(0.055f), 0.11f, (track.About(1300), 600), focus: 1, 0.14f, Envelope.Puff);
            },
            variants: 6
        );

    public static AudioSoundSO PickUp { get; } =
        Effect.Once(
            SoundNames.PickUp,
            seconds: 0.16f,
            volume: 0.45f,
            track =>
            {
                // Drawn once and used for both ends of the glide, so the rise is the same 2.2
                // times whatever the draw: 300 goes up to 660. Separate draws would change the
                // size of the rise as well.
                float pitch = track.About(300);
                track.Noise(0, 0.11f, (900, 2400), focus: 1.2f, 0.4f, Envelope.Puff);
                track.Tone(0.02f, 0.11f, (pitch, pitch * 2.2f), 1, Envelope.Puff);
            },
            variants: 4
        );

    public static AudioSoundSO Throw { get; } =
        Effect.Once(
            SoundNames.Throw,
            seconds: 0.26f,
            volume: 0.35f,
            track => track.Noise(0, 0.26f, (track.About(1700), 380), focus: 2, 1, Envelope.Swell),
            variants: 3
        );

    public static AudioSoundSO Drop { get; } =
        Effect.Once(
            SoundNames.Drop,
            seconds: 0.26f,
            volume: 0.6f,
            track =>
            {
                track.Thud(0, 0.18f, 110, 1);
                track.Knock(0, 240, 0.7f, Timbre.Wood);
                // A small bounce at about 0.08, quieter than the first knock at 0.25 against 0.7.
                track.Knock(track.About(0.08f), 290, 0.25f, Timbre.Wood);
            },
            variants: 3
        );

    // Serves for box flaps, a locked handle and the camera alike, so it is a plain catch that gives.
    public static AudioSoundSO Open { get; } =
        Effect.Once(
            SoundNames.Open,
            seconds: 0.22f,
            volume: 0.55f,
            track =>
            {
                // Two knocks with a short slide between them. The second is lower and louder, so
                // the ear takes it as the moment the catch gives.
                track.Knock(0, 750, 0.7f, Timbre.Wood);
                track.Noise(0.015f, 0.1f, (1100, 2300), focus: 1.5f, 0.25f, Envelope.Swell);
                track.Knock(0.1f, 480, 1, Timbre.Wood);
            },
            variants: 2
        );

    public static AudioSoundSO DoorOpen { get; } =
        Effect.Once(
            SoundNames.DoorOpen,
            seconds: 0.7f,
            volume: 0.5f,
            track =>
            {
                // The order tells the story: the metal latch, then the wooden leaf 0.07 later,
                // then the hinge from 0.14 to 0.62. The hinge's body pitch shifts between draws
                // while its rate climbs from 45 to 130.
                track.Knock(0, 1300, 0.5f, Timbre.Metal);
                track.Knock(0.07f, 330, 0.8f, Timbre.Wood);
                track.Rasp(0.14f, 0.48f, (45, 130), track.About(620), 0.2f, Timbre.Wood);
            },
            variants: 2,
            reverb: 0.15f
        );

    public static AudioSoundSO DoorClose { get; } =
        Effect.Once(
            SoundNames.DoorClose,
            seconds: 0.6f,
            volume: 0.65f,
            track =>
            {
                // Air pushed ahead of the door. It lasts until 0.2, past the slam at 0.16, so
                // there is no hole before the impact.
                track.Noise(0, 0.2f, (250, 500), focus: 1, 0.12f, Envelope.Swell);
                // The thud and the wooden knock share the start of 0.16 and must move together to
                // stay one slam. The latch follows 0.05 later, at 0.21.
                track.Thud(0.16f, 0.26f, 80, 1);
                track.Knock(0.16f, 190, 0.8f, Timbre.Wood);
                track.Knock(0.21f, 1500, 0.25f, Timbre.Metal);
            },
            variants: 2,
            reverb: 0.2f
        );

    public static AudioSoundSO DoorLocked { get; } =
        Effect.Once(SoundNames.DoorLocked, seconds: 0.45f, volume: 0.55f, track =>
        {
            // Two tries at the handle, each a pair of rattles: 0 and 0.08, then 0.2 and 0.27 after
            // a longer pause.
            foreach (float at in new[] { 0, 0.08f, 0.2f, 0.27f })
            {
                track.Knock(at, 980, 0.5f, Timbre.Metal);
                // The wood answers the metal 0.01 later, too soon to be heard apart, so each
                // rattle has a hard edge and a body. The last one falls at 0.28.
                track.Knock(at + 0.01f, 210, 0.7f, Timbre.Wood);
            }
        });

    public static AudioSoundSO CameraShutter { get; } =
        Effect.Once(SoundNames.CameraShutter, seconds: 0.36f, volume: 0.6f, track =>
        {
            track.Click(0, 4200, 1);
            // The knock at 0.065 closes the shutter that the click opened, and the faint rasp from
            // 0.12 to 0.32 is the winding on.
            track.Knock(0.065f, 2100, 0.6f, Timbre.Wood);
            track.Rasp(0.12f, 0.2f, (170, 240), 1700, 0.08f, Timbre.Wood);
        });

    public static AudioSoundSO DishClink { get; } =
        Effect.Once(
            SoundNames.DishClink,
            seconds: 0.36f,
            volume: 0.4f,
            track =>
            {
                track.Knock(0, 2100, 1, Timbre.Metal);
                // A second, higher touch soon after the first, as when two dishes settle against
                // each other. The low wooden knock at 0 gives them weight.
                track.Knock(track.About(0.07f), 2500, 0.45f, Timbre.Metal);
                track.Knock(0, 420, 0.3f, Timbre.Wood);
            },
            variants: 4,
            reverb: 0.15f
        );

    // A heavy load dragged over a floor: a grunt of wood as it gives, a long rough scrape, and a knock as it stops.
    public static AudioSoundSO Shove { get; } =
        Effect.Once(
            SoundNames.Shove,
            seconds: 1.3f,
            volume: 0.55f,
            track =>
            {
                track.Knock(0, 160, 0.7f, Timbre.Wood);
                // The scrape ends at 0.06 + 0.95 = 1.01, just before the thud at 1.02. If its
                // length changes, the thud and the last knock have to move with it, and so does
                // the clip's 1.3 seconds.
                track.Rasp(0.06f, 0.95f, (22, 34), track.About(210), 0.45f, Timbre.Wood);
                track.Noise(0.08f, 0.9f, (180, 420), focus: 0.8f, 0.18f, Envelope.Swell);
                track.Thud(1.02f, 0.24f, 70, 0.8f);
                track.Knock(1.03f, 240, 0.5f, Timbre.Wood);
            },
            variants: 2,
            reverb: 0.15f
        );

    public static AudioSoundSO CarDrive { get; } =
        Effect.Once(SoundNames.CarDrive, seconds: 2.2f, volume: 0.55f, track =>
        {
            // The door shuts first, a low thud with metal on top.
            track.Thud(0, 0.22f, 75, 1);
            track.Knock(0, 600, 0.3f, Timbre.Metal);
            // The starter turns from 0.3 to 0.75 and the engine comes in at 0.6, so the engine
            // catches before the starter lets go.
            track.Rasp(0.3f, 0.45f, (11, 16), 260, 0.5f, Timbre.Metal);
            track.Rasp(0.6f, 1.5f, (28, 85), 120, 0.7f, Timbre.Wood);
            // Ends at 0.7 + 1.5 = 2.2, the very end of the clip, so a later start needs a longer
            // clip.
            track.Noise(0.7f, 1.5f, (200, 600), focus: 0.8f, 0.2f, Envelope.Swell);
        });
}
