namespace Glimmerhaven.Engine.Audio;

/// <summary>Everything in a world that can sound. A <see cref="Mixer"/> makes it heard.</summary>
public sealed class Soundscape
{
    internal Soundscape() { }

    internal List<AudioSource> Sources { get; } = [];

    internal Queue<AudioClip> Expected { get; } = [];

    /// <summary>Lets a mixer, if there is one, make a clip's samples ahead so that its first play is not late.</summary>
    public void Expect(AudioClip clip) => Expected.Enqueue(clip);
}
