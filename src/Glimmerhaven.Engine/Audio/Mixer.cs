namespace Glimmerhaven.Engine.Audio;

/// <summary>
/// Turns a world's sources into one stereo signal. The world's thread calls <see cref="Follow"/> after each frame,
/// and a sound device pulls from <see cref="Mix"/> on its own thread. Neither waits for a clip to be made.
/// </summary>
public sealed class Mixer
{
    public const int Channels = 2;

    private const int MostVoices = 32;

    /// <summary>Up to this level the signal passes unchanged; above, it bends towards 1.</summary>
    private const float Knee = 0.8f;

    private readonly Voice[] _voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice())];
    private readonly Lock _gate = new();
    private Task _clipMadeAhead = Task.CompletedTask;

    /// <summary>
    /// Brings the voices in line with the world. They hold their place in silence while it has no focus, and those of
    /// any earlier world fade out.
    /// </summary>
    public void Follow(World world)
    {
        lock (_gate)
        {
            foreach (AudioSource source in world.Audio.Sources)
                GiveVoice(source);
            foreach (Voice voice in _voices)
                voice.Follow(world);
        }

        // One at a time, to leave the other cores to the game.
        if (_clipMadeAhead.IsCompleted && world.Audio.Expected.TryDequeue(out AudioClip? clip))
            _clipMadeAhead = clip.Samples;
    }

    /// <summary>Fills a buffer with the next frames, left then right, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (Voice voice in _voices)
                voice.AddTo(output);
        }
        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    private static float Limit(float sample)
    {
        const float headroom = 1 - Knee;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + headroom * MathF.Tanh(excess / headroom), sample);
    }

    private void GiveVoice(AudioSource source)
    {
        if (source.VoicedRun == source.Run || !source.IsPlaying || source.Started is not { } clip)
            return;
        source.VoicedRun = source.Run;
        Array.Find(_voices, static voice => voice.IsFree)?.Start(source, clip);
    }
}
