/*
 * Keeps one source per sound name in a dictionary, whose count is what fills the channel. CanPlay
 * frees finished entries only when the channel is full, and Play then either restarts the held
 * entry or adds a new source. StopSound is the one place where entries leave, taking their source
 * with them.
 */
using Glimmerhaven.Engine.Audio;

namespace Glimmerhaven.Game.Core.Audio;

/// <summary>
/// A channel that plays several sounds at once, one of each name. A finished sound is held until its room is needed,
/// and only a forced play restarts a sound that is held.
/// </summary>
internal sealed class MultipleSourceAudioChannelSO : AudioChannelSO
{
    internal required int _maxNumberOfSources;

    private readonly Dictionary<string, (AudioSoundSO Sound, AudioSource Source)> _currentSoundsAndSources = [];

    private bool HasRoom => _currentSoundsAndSources.Count < _maxNumberOfSources;

    public override bool IsPlayingSound(AudioSoundSO sound) => IsPlayingSound(sound.Name);

    /// <summary>
    /// True for a finished sound too, as long as it is held.
    /// </summary>
    public override bool IsPlayingSound(string name) => _currentSoundsAndSources.ContainsKey(name);

    public override bool IsPlaying() => _currentSoundsAndSources.Values.Any(static held => held.Source.IsPlaying);

    public override bool CanPlay(string name)
    {
        if (IsPlayingSound(name))
            return false;
        // With a maximum of 3 and one of three held sounds finished, the count falls to 2 and the
        // answer is yes.
        if (!HasRoom)
            RemoveFinished();
        return HasRoom;
    }

    public override void Play(AudioSoundSO sound, float volumeMultiplier)
    {
        // The held source keeps its clip, so a restart repeats the same variant.
        if (_currentSoundsAndSources.TryGetValue(sound.Name, out var held))
        {
            held.Source.Volume = sound.Volume * volumeMultiplier;
            held.Source.Play();
            return;
        }

        // Room is not checked here, so a forced play can take the count above the maximum.
        AudioSource source = AddSource();
        _currentSoundsAndSources.Add(sound.Name, (sound, source));
        Start(source, sound, volumeMultiplier);
    }

    public override void UpdateVolumeMultiplier(float volumeMultiplier)
    {
        _currentVolumeMultiplier = volumeMultiplier;
        foreach ((AudioSoundSO sound, AudioSource source) in _currentSoundsAndSources.Values)
            ApplyVolume(source, sound);
    }

    public override void StopSound(string name)
    {
        if (!_currentSoundsAndSources.Remove(name, out var held))
            return;
        held.Source.Stop();
        held.Source.Destroy();
    }

    public override void StopAll()
    {
        // Dictionary allows Remove during enumeration, which StopSound relies on here and in
        // RemoveFinished; adding would break the loop.
        foreach (string name in _currentSoundsAndSources.Keys)
            StopSound(name);
    }

    private void RemoveFinished()
    {
        foreach ((AudioSoundSO sound, AudioSource source) in _currentSoundsAndSources.Values)
        {
            if (!source.IsPlaying)
                StopSound(sound.Name);
        }
    }
}
