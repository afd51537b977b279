/*
 * Plays every sound through one reused source, so a new Play replaces whatever was sounding.
 * CanPlay looks only at whether the source is busy, not at the name.
 */
using Glimmerhaven.Engine.Audio;

namespace Glimmerhaven.Game.Core.Audio;

/// <summary>A channel that plays one sound at a time.</summary>
internal sealed class SingleSourceAudioChannelSO : AudioChannelSO
{
    private AudioSource? _source;
    private AudioSoundSO? _currentSound;

    public override bool IsPlayingSound(AudioSoundSO sound) => _currentSound == sound;

    /// <summary>
    /// Stays true after the sound has run out, until another is played or the channel is stopped.
    /// </summary>
    public override bool IsPlayingSound(string name) => _currentSound?.Name == name;

    public override bool IsPlaying() => _source is { IsPlaying: true };

    public override bool CanPlay(string name) => !IsPlaying();

    public override void Play(AudioSoundSO sound, float volumeMultiplier)
    {
        // Covers both the first play and a source destroyed since.
        if (!_source.IsAlive)
            _source = AddSource();
        _currentSound = sound;
        Start(_source, sound, volumeMultiplier);
    }

    public override void UpdateVolumeMultiplier(float volumeMultiplier)
    {
        _currentVolumeMultiplier = volumeMultiplier;
        // Before anything is played the multiplier is only stored, and Play overwrites it.
        if (_source is not null && _currentSound is not null)
            ApplyVolume(_source, _currentSound);
    }

    public override void StopSound(string name)
    {
        if (IsPlayingSound(name))
            StopAll();
    }

    public override void StopAll()
    {
        _source?.Stop();
        _currentSound = null;
    }
}
