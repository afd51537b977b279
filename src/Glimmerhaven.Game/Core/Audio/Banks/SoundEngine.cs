/*
 * Routes each request by kind to one of the child SoundBanks, which are gathered and initialised
 * in OnCreate; GetBank throws for a kind that has no bank. Two independent switches hold back
 * starts: playingMusic for PlayMusic and ResumeMusic, playingSound for PlayClip and the effect
 * methods built on it. Stopping and pausing ignore both. Enum values serve directly as clip
 * indexes, so their numbers must match the order of clips in the bank.
 */
namespace Glimmerhaven.Game.Core.Audio.Banks;

/// <summary>A simpler sound layer than <see cref="AudioController"/>: plays clips by index from its child banks.</summary>
internal sealed class SoundEngine : Singleton<SoundEngine>
{
    /// <summary>The index that asks a bank for the next clip of its playlist.</summary>
    public const int NextClip = -1;

    private readonly Dictionary<ClipType, SoundBank> soundBanksDict = [];
    /// <summary>
    /// How many consecutive clips an effect may draw from, counted from its enum value.
    /// TRASH_COLLECT is 18 with 6 variants, so clips 18 to 23 are its own and 24 belongs to
    /// TRASH_DISPOSE.
    /// </summary>
    private readonly Dictionary<PlayerEffect, int> playerEffectSoundRandomScatter = new()
    {
        [PlayerEffect.MOP_CLEAN] = 2,
        [PlayerEffect.MOP_BLOODIED] = 2,
        [PlayerEffect.MOP_DIP] = 2,
        [PlayerEffect.TRASH_COLLECT] = 6,
    };

    private List<SoundBank> soundBanks = [];
    private bool playingSound = true;
    private bool playingMusic = true;
    private int step;

    private SoundBank Music => GetBank(ClipType.MUSIC);

    public SoundBank GetBank(ClipType type) => soundBanksDict[type];

    public void SetMusic(bool flag)
    {
        // Set before PlayMusic, which returns at once while the flag is false.
        playingMusic = flag;
        if (flag)
            PlayMusic(MusicType.DEFAULT);
        else
            StopMusic();
    }

    public void SwitchMusic() => SetMusic(!playingMusic);

    public bool GetMusic() => playingMusic;

    public bool ShouldPlayingMusic() => playingMusic;

    public void PlayMusic(MusicType type)
    {
        if (!playingMusic)
            return;
        // Pitch stays on the source between clips, so one set earlier would carry over into this
        // track.
        Music.setPitch(1);
        Music.play((int)type, loop: false);
    }

    public void StopMusic() => Music.stop();

    public void PauseMusic() => Music.pause();

    public void ResumeMusic()
    {
        if (playingMusic)
            Music.resume();
    }

    public bool HasMusicPlaying() => Music.isPlaying;

    public bool IsMusicStopped() => !Music.isPlaying;

    public void SetSound(bool flag) => playingSound = flag;

    public bool GetSound() => playingSound;

    public bool IsPlayingSound() => playingSound;

    public bool ShouldPlaySound() => playingSound;

    public void PlayClip(ClipType type, int ind = NextClip, bool loop = false)
    {
        if (!playingSound)
            return;
        if (ind == NextClip)
            GetBank(type).play();
        else
            GetBank(type).play(ind, loop);
    }

    public void StopClip(ClipType type) => GetBank(type).stop();

    public void PlayUIClip(int clip) => PlayClip(ClipType.UI_EFFECT, clip);

    public void PlayGameEffect(GameplayEffect ef) => PlayClip(ClipType.GAMEPLAY, (int)ef);

    public void PlayWalkEffect()
    {
        PlayClip(ClipType.WALK, step);
        // Four clips give steps 0, 1, 2, 3, 0. The step advances even with sound off, and the bank
        // needs at least one clip for the remainder to exist.
        step = (step + 1) % GetBank(ClipType.WALK).clips.Length;
    }

    public void PlayPlayerEffect(PlayerEffect ef, bool loop = false)
    {
        int variant = playerEffectSoundRandomScatter.TryGetValue(ef, out int variants)
            ? World.Random.Next(variants)
            : 0;
        PlayClip(ClipType.PLAYER, (int)ef + variant, loop);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        soundBanks = Node.GetAllInChildren<SoundBank>();
        foreach (SoundBank bank in soundBanks)
        {
            bank.init();
            // Add throws if two child banks share a type.
            soundBanksDict.Add(bank.type, bank);
        }
    }
}
