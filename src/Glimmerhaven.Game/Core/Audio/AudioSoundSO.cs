using Glimmerhaven.Engine.Audio;

namespace Glimmerhaven.Game.Core.Audio;

/// <summary>A named piece of music or effect, with one clip for each of its variants.</summary>
internal sealed class AudioSoundSO
{
    internal required string _name;
    internal required AudioClip[] _audioClips;
    internal float _volume = 1;
    internal bool _loop;

    public string Name => _name;

    public float Volume => _volume;

    public bool Loop => _loop;

    /// <summary>One of the variants, drawn anew on every read.</summary>
    public AudioClip AudioClip => World.Current.Random.Pick(_audioClips);
}
