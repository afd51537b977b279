/*
 * Exercises a sound engine built afresh from the SoundBanks template for each test, with clips
 * grouped into banks by ClipType. The tests play through the engine's public calls and then read
 * the AudioSource on the bank's node, because the clip left there shows what was chosen. Played
 * does this for a whole series of plays.
 */
using Glimmerhaven.Content.Sounds;
using Glimmerhaven.Engine.Audio;
using Glimmerhaven.Game.Core.Audio.Banks;

namespace Glimmerhaven.Tests.Game.Audio;

public sealed class SoundEngineTests : WorldTest
{
    private readonly SoundEngine _engine;

    public SoundEngineTests() => _engine = SoundBanks.Engine.Instantiate();

    [Fact]
    public void A_playlist_plays_every_clip_once_before_it_is_shuffled_anew()
    {
        AudioClip[] clips = _engine.GetBank(ClipType.WALK).clips;
        // Three rounds are cut from one unbroken run. With 4 clips, 12 plays make rounds 1-4, 5-8
        // and 9-12, so a clip repeated before the others have had their turn spoils its round.
        string[][] rounds =
        [
            .. Played(ClipType.WALK, 3 * clips.Length, () => _engine.PlayClip(ClipType.WALK)).Chunk(clips.Length),
        ];

        Assert.All(rounds, round => Assert.Equal(clips.Select(clip => clip.Name).Order(), round.Order()));
        Assert.NotEqual(rounds[0], rounds[1]);
    }

    [Fact]
    public void A_clip_played_in_a_loop_leaves_the_playlist_playing_each_clip_once()
    {
        AudioSource source = _engine.GetBank(ClipType.WALK).Node.Require<AudioSource>();
        // The looped play sets Loop on the source that the playlist shares, so the next plain play
        // has to clear it.
        _engine.PlayClip(ClipType.WALK, 0, true);
        Assert.True(source.Loop);

        _engine.PlayClip(ClipType.WALK);
        Assert.False(source.Loop);
    }

    [Fact]
    public void Steps_go_round_in_order()
    {
        string[] steps = [.. _engine.GetBank(ClipType.WALK).clips.Select(clip => clip.Name)];

        Assert.Equal([.. steps, .. steps], Played(ClipType.WALK, 2 * steps.Length, _engine.PlayWalkEffect));
    }

    [Theory]
    [InlineData(nameof(PlayerEffect.PICK_UP), "PickUp", 1)]
    [InlineData(nameof(PlayerEffect.MOP_BLOODIED), "MopBloodied", 2)]
    [InlineData(nameof(PlayerEffect.TRASH_COLLECT), "TrashCollect", 6)]
    [InlineData(nameof(PlayerEffect.BODY_DISPOSE), "BodyDispose", 1)]
    public void A_player_effect_plays_its_own_variants(string effect, string sound, int variants)
    {
        // A hundred plays give even six variants ample chance to turn up.
        string[] played = Played(ClipType.PLAYER, 100, () =>
            _engine.PlayPlayerEffect(Enum.Parse<PlayerEffect>(effect))
        );

        // Sorting as text matches counting order only while variant numbers have one digit, as
        // "10" sorts before "2".
        Assert.Equal(Enumerable.Range(1, variants).Select(variant => $"{sound} {variant}"), played.Distinct().Order());
    }

    [Fact]
    public void Music_and_sounds_have_separate_switches()
    {
        _engine.SetSound(false);
        _engine.PlayGameEffect(GameplayEffect.TUTORIAL_DONE);
        _engine.PlayMusic(MusicType.LEVEL1);
        Assert.False(_engine.GetBank(ClipType.GAMEPLAY).isPlaying);
        Assert.True(_engine.HasMusicPlaying());

        // With music now switched off, neither a new request nor a resume may start it.
        _engine.SwitchMusic();
        _engine.PlayMusic(MusicType.LEVEL1);
        _engine.ResumeMusic();
        Assert.True(_engine.IsMusicStopped());
    }

    /// <summary>
    /// Reads the clip after each call, so play must use the bank of the given type.
    /// </summary>
    private string[] Played(ClipType type, int times, Action play)
    {
        AudioSource source = _engine.GetBank(type).Node.Require<AudioSource>();
        string[] names = new string[times];
        for (int i = 0; i < times; i++)
        {
            play();
            names[i] = $"{source.Clip}";
        }
        return names;
    }
}
