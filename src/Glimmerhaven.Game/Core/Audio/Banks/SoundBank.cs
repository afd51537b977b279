using Glimmerhaven.Engine.Audio;

namespace Glimmerhaven.Game.Core.Audio.Banks;

/// <summary>The clips of one kind of sound, played on the node's audio source by index or as a playlist.</summary>
internal sealed class SoundBank : Component
{
    internal required AudioClip[] clips;
    internal required ClipType type;
    internal bool randomClips = true;

    private readonly List<AudioClip> clipsArr = [];
    private int currentClipIndex;

    public bool isPlaying => Source.IsPlaying;

    private AudioSource Source => field ??= Node.Require<AudioSource>();

    public void init()
    {
        clipsArr.Clear();
        clipsArr.AddRange(clips);
        reinit();
    }

    public void reinit()
    {
        if (randomClips)
            reinitRandom();
        currentClipIndex = 0;
    }

    /// <summary>Plays the playlist's next clip, once, even after a clip that was played in a loop.</summary>
    public void play()
    {
        Source.Clip = clipsArr[currentClipIndex];
        Source.Loop = false;
        Source.Play();
        if (++currentClipIndex == clipsArr.Count)
            reinit();
    }

    public void play(int index, bool loop)
    {
        Source.Clip = clips[index];
        Source.Loop = loop;
        Source.Play();
        currentClipIndex = index;
    }

    public void setPitch(float pitch) => Source.Pitch = pitch;

    public void resume() => Source.Resume();

    public void stop() => Source.Stop();

    public void pause() => Source.Pause();

    private void reinitRandom()
    {
        List<AudioClip> remaining = [.. clips];
        clipsArr.Clear();
        while (remaining.Count > 0)
        {
            int drawn = World.Random.Next(remaining.Count);
            clipsArr.Add(remaining[drawn]);
            remaining.RemoveAt(drawn);
        }
    }
}
