/*
 * Runs music on one dedicated channel and effects on channels looked up by name. Each frame polls
 * the music channel and starts a random track once it is silent, so music returns by itself after
 * a track ends or the volume rises from zero. Effect requests pass MayPlay, which weighs the
 * global volume and the channel's own answer, before a sound reaches its channel. The name lookup
 * is filled in the first frame; until then GetChannel yields null, which PlaySFX ignores.
 */
using Glimmerhaven.Engine.Audio;

namespace Glimmerhaven.Game.Core.Audio;

/// <summary>Keeps music playing, plays named effects on named channels, and applies the two global volumes.</summary>
internal sealed class AudioController : Singleton<AudioController>
{
    private const int NoTrack = -1;
    private const float DefaultVolume = 0.5f;

    internal required AudioSoundSO[] _musicSo;
    internal required AudioSoundSO[] _sfxSo;
    internal required SingleSourceAudioChannelSO _mainMusicChannel;
    internal required List<AudioChannelReference> _channels;

    private Dictionary<string, AudioChannelSO> _channelsDictionary = [];
    private AudioChannelSO? _pinnedChannel;
    private int currentMusic = NoTrack;

    public float MusicGlobalVolume { get; private set; } = DefaultVolume;

    public float SFXGlobalVolume { get; private set; } = DefaultVolume;

    public static AudioSoundSO? FindAudioSound(AudioSoundSO[] sounds, string name)
    {
        foreach (AudioSoundSO sound in sounds)
        {
            if (sound.Name == name)
                return sound;
        }
        return null;
    }

    /// <summary>Starts a track, never the same one twice running unless there is no other.</summary>
    public void PlayRandomMusic()
    {
        if (MusicGlobalVolume <= 0 || _musicSo.Length == 0)
            return;
        StopAllMusic();
        int track;
        // With three tracks and track 1 last, a draw of 1 is repeated until 0 or 2 comes up.
        // NoTrack equals no index, so the first draw stands; with a single track the length test
        // ends the loop.
        do track = World.Random.Next(_musicSo.Length);
        while (track == currentMusic && _musicSo.Length > 1);
        currentMusic = track;
        _mainMusicChannel.Play(_musicSo[track], MusicGlobalVolume);
    }

    public void StopAllMusic() => _mainMusicChannel.StopAll();

    public void SetMusicGlobalVolume(float volume)
    {
        MusicGlobalVolume = volume;
        // At zero the track is stopped, not just muted, and PlayRandomMusic refuses to start
        // another. Once the volume is above zero, the next frame finds the channel silent and
        // draws a new track.
        if (volume <= 0 && currentMusic != NoTrack)
            StopAllMusic();
        else
            _mainMusicChannel.UpdateVolumeMultiplier(volume);
    }

    public void SetSFXGlobalVolume(float volume)
    {
        SFXGlobalVolume = volume;
        foreach (AudioChannelSO channel in _channelsDictionary.Values)
        {
            if (channel.ChannelType != AudioChannelType.SFX)
                continue;
            if (volume <= 0)
                channel.StopAll();
            channel.UpdateVolumeMultiplier(volume);
        }
    }

    /// <summary>The channel of that name. None is known before the first frame.</summary>
    public AudioChannelSO? GetChannel(string channelName) => _channelsDictionary.GetValueOrDefault(channelName);

    /// <summary>Plays an effect if the channel has room for it or <paramref name="force"/> is set.</summary>
    public void PlaySFX(string name, AudioChannelSO? channel, bool force = false)
    {
        if (channel is null || !MayPlay(name, channel, force))
            return;
        if (FindAudioSound(_sfxSo, name) is { } sound)
            channel.Play(sound, SFXGlobalVolume);
        else
            Log.Info($"No sound {name} found in specified array");
    }

    public void PinAudioChannel(AudioChannelSO? channel) => _pinnedChannel = channel;

    public void PlaySFXOnPinnedChannel(string name) => PlaySFX(name, _pinnedChannel);

    public void PlaySFXOnPinnedChannel(AudioSoundSO sound) => PlayPinned(sound, force: false);

    public void PlayForceSFXOnPinnedChannel(string name) => PlaySFX(name, _pinnedChannel, force: true);

    public void PlayForceSFXOnPinnedChannel(AudioSoundSO sound) => PlayPinned(sound, force: true);

    /// <summary>Stops a sound wherever it plays. An empty name stops every sound.</summary>
    public void StopSound(string name)
    {
        // A channel where nothing sounds is skipped, so finished sounds that it still holds stay
        // held. The music channel is reached only if it is also listed in _channels.
        foreach (AudioChannelSO channel in _channelsDictionary.Values)
        {
            if (!channel.IsPlaying())
                continue;
            if (name.Length == 0)
                channel.StopAll();
            else
                channel.StopSound(name);
        }
    }

    protected override void OnFirstFrame()
    {
        // Channel names must be unique, as ToDictionary throws on a duplicate.
        _channelsDictionary = _channels.ToDictionary(entry => entry.ChannelName, entry => entry.Channel);
        currentMusic = NoTrack;
        PlayRandomMusic();
        foreach (AudioClip clip in _sfxSo.SelectMany(sound => sound._audioClips))
            World.Audio.Expect(clip);
    }

    protected override void OnFrame() => HandleMusicChange();

    private void HandleMusicChange()
    {
        if (!_mainMusicChannel.IsPlaying())
            PlayRandomMusic();
    }

    /// <summary>
    /// Force overrides the channel's refusal but not a zero volume. CanPlay is asked even when
    /// force is set, and in answering, a full multiple-source channel may drop its finished sounds.
    /// </summary>
    private bool MayPlay(string name, AudioChannelSO channel, bool force) =>
        SFXGlobalVolume > 0 && (channel.CanPlay(name) || force);

    private void PlayPinned(AudioSoundSO sound, bool force)
    {
        if (_pinnedChannel is { } channel && MayPlay(sound.Name, channel, force))
            channel.Play(sound, SFXGlobalVolume);
    }
}
