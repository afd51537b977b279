/*
 * Files the clips of the other sound classes into banks under one SoundEngine node. Clips are
 * found by their position in a bank, so the order of the lists matters as much as their content.
 * Only clips are passed on, so the volumes given here stand in place of each sound's own.
 */
using Glimmerhaven.Content.Sounds.Effects;
using Glimmerhaven.Engine.Audio;
using Glimmerhaven.Game.Core.Audio;
using Glimmerhaven.Game.Core.Audio.Banks;

namespace Glimmerhaven.Content.Sounds;

/// <summary>The game's clips, filed in banks in the order that the <see cref="SoundEngine"/>'s enumerations expect.</summary>
internal static class SoundBanks
{
    public static Template<SoundEngine> Engine { get; } = new(nameof(SoundEngine), node =>
        {
            AddBank(node, ClipType.MUSIC, volume: 0.3f, Firsts(GameAudio.Tunes));
            AddBank(node, ClipType.WALK, volume: 0.2f, HandlingSounds.PlayerWalk._audioClips);
            AddBank(node, ClipType.PLAYER, volume: 0.5f, PlayerClips);
            AddBank(
                node,
                ClipType.GAMEPLAY,
                volume: 0.5f,
                Firsts(StoreSounds.ShelfPlace, InterfaceSounds.ObjectiveDone)
            );
            // Follows the order of InterfaceSounds.All, so reordering that list moves the clips in
            // this bank too.
            AddBank(node, ClipType.UI_EFFECT, volume: 0.5f, Firsts(InterfaceSounds.All));
            return node.Add(new SoundEngine());
        });

    /// <summary>
    /// Single clips fill places 0 to 11, the three mop pairs 12 to 17, the trash 18 to 23 and the
    /// rest 24 to 28. The ranges fix how many places a sound takes, and throw if it has fewer
    /// variants.
    /// </summary>
    private static AudioClip[] PlayerClips =>
        [
            .. Firsts(HandlingSounds.Open, HandlingSounds.Throw, StoreSounds.ShelfPlace, HandlingSounds.Drop),
            .. Firsts(StoreSounds.TillBeep, StoreSounds.CashDrawer, StoreSounds.CardAccepted, InterfaceSounds.UIWrong),
            .. Firsts(StoreSounds.Banknote, StoreSounds.Coins, HandlingSounds.PickUp, StoreSounds.TerminalKey),
            .. CleaningSounds.MopClean._audioClips[..2],
            .. CleaningSounds.MopBloodied._audioClips[..2],
            .. CleaningSounds.MopDip._audioClips[..2],
            .. CleaningSounds.TrashCollect._audioClips[..6],
            .. Firsts(CleaningSounds.TrashDispose, CleaningSounds.WaterRefill, CleaningSounds.PowerWasherUse),
            .. Firsts(CleaningSounds.BodyBagLoop, CleaningSounds.BodyDispose),
        ];

    /// <summary>
    /// Takes the first variant only, so each sound fills exactly one place.
    /// </summary>
    private static AudioClip[] Firsts(params AudioSoundSO[] sounds) =>
        [.. sounds.Select(sound => sound._audioClips[0])];

    private static void AddBank(Node engine, ClipType type, float volume, AudioClip[] clips)
    {
        // Each bank gets a child node of its own, named after its type, so that its source has its
        // own volume.
        Node node = engine.Child(type.ToString());
        node.Add(new AudioSource { Volume = volume });
        node.Add(new SoundBank { type = type, clips = clips });
    }
}
