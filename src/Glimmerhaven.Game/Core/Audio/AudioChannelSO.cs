/*
 * Base of the channels through which AudioController plays. Subclasses keep the sources and rule
 * on CanPlay; Play itself refuses nothing, so callers ask first unless they mean to force a sound.
 * Start and ApplyVolume give them the same loading and volume arithmetic.
 */
using Glimmerhaven.Engine.Audio;

namespace Glimmerhaven.Game.Core.Audio;

/// <summary>Owns audio sources on the controller's node and decides whether a new sound may start.</summary>
internal abstract class AudioChannelSO
{
    protected float _currentVolumeMultiplier;

    public required AudioChannelType ChannelType { get; init; }

    public abstract bool IsPlayingSound(AudioSoundSO sound);

    public abstract bool IsPlayingSound(string name);

    public abstract bool IsPlaying();

    public abstract bool CanPlay(string name);

    public abstract void Play(AudioSoundSO sound, float volumeMultiplier);

    public abstract void UpdateVolumeMultiplier(float volumeMultiplier);

    public abstract void StopSound(string name);

    public abstract void StopAll();

    protected static AudioSource AddSource() => AudioController.Instance.Node.Add(new AudioSource());

    protected void Start(AudioSource source, AudioSoundSO sound, float volumeMultiplier)
    {
        _currentVolumeMultiplier = volumeMultiplier;
        // Each read of AudioClip draws a variant, so two starts of one sound may differ.
        source.Clip = sound.AudioClip;
        source.Loop = sound.Loop;
        ApplyVolume(source, sound);
        source.Play();
    }

    /// <summary>
    /// A sound of volume 0.8 under a multiplier of 0.5 plays at 0.4.
    /// </summary>
    protected void ApplyVolume(AudioSource source, AudioSoundSO sound) =>
        source.Volume = sound.Volume * _currentVolumeMultiplier;
}
