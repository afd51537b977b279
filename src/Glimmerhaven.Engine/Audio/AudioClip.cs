namespace Glimmerhaven.Engine.Audio;

/// <summary>
/// An immutable piece of sound. It knows its length from the start, but its samples are only made when a mixer first
/// asks for them, so a run without a sound device never pays for them.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Frames a second, of every clip and of the mixer.</summary>
    public const int SampleRate = 32_000;

    private readonly Action<float[]> _synthesise;
    private readonly Lazy<Task<short[]>> _samples;

    /// <param name="synthesise">
    /// Fills a silent buffer with samples from -1 to 1; stereo frames are left, then right. Runs on any thread.
    /// </param>
    public AudioClip(string name, float seconds, Action<float[]> synthesise, bool isStereo = false)
    {
        Name = name;
        Frames = Math.Max(1, (int)MathF.Round(seconds * SampleRate));
        Channels = isStereo ? 2 : 1;
        _synthesise = synthesise;
        _samples = new(() => Task.Run(() => Array.ConvertAll(Synthesise(), Quantise)));
    }

    public string Name { get; }

    public int Frames { get; }

    public int Channels { get; }

    public float Seconds => (float)Frames / SampleRate;

    /// <summary>The samples as they are kept for playing. The first read starts making them in the background.</summary>
    public Task<short[]> Samples => _samples.Value;

    /// <summary>Makes the samples anew on this thread.</summary>
    public float[] Synthesise()
    {
        float[] samples = new float[Frames * Channels];
        _synthesise(samples);
        return samples;
    }

    public override string ToString() => Name;

    private static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
