using Glimmerhaven.Engine.Audio;
using NWaves.Filters.BiQuad;

namespace Glimmerhaven.Content.Sounds.Synthesis;

/// <summary>
/// A stretch of mono sound to which tones, noises and notes are added. Times are in seconds. What runs past the end of
/// a looping track comes in again at its start, so the loop has no seam.
/// </summary>
internal sealed class Track(float[] samples, Random random, bool loops = false)
{
    private const float Rate = AudioClip.SampleRate;
    private const float HighestHertz = 0.45f * Rate;
    private const double Inaudible = 1e-4;
    private const int FramesPerRetune = 32;

    public Random Random => random;

    public float Seconds => samples.Length / Rate;

    /// <summary>A value within a tenth of the given one, which is what tells the variants of an effect apart.</summary>
    public float About(float value) => value * random.Between(0.9f, 1.1f);

    public void Tone(float at, float seconds, Glide hertz, float level, Envelope envelope)
    {
        (int start, int length) = (ToFrames(at), ToFrames(seconds));
        double phase = 0;
        for (int i = 0; i < length; i++)
        {
            float progress = (float)i / length;
            Add(start + i, level * envelope.At(progress) * (float)Math.Sin(phase));
            phase += Math.Tau * hertz.At(progress) / Rate;
        }
    }

    /// <summary>Noise around a frequency. A focus of 1 is a broad hiss, and 10 nearly a whistle.</summary>
    public void Noise(float at, float seconds, Glide hertz, float focus, float level, Envelope envelope)
    {
        (int start, int length) = (ToFrames(at), ToFrames(seconds));
        BandPassFilter first = new(hertz.From / Rate, focus);
        BandPassFilter second = new(hertz.From / Rate, focus);
        float makeUp = 0;
        for (int i = 0; i < length; i++)
        {
            float progress = (float)i / length;
            if (i % FramesPerRetune == 0)
            {
                float centre = Math.Min(hertz.At(progress), HighestHertz) / Rate;
                first.Change(centre, focus);
                second.Change(centre, focus);

                // A narrow band lets less through; this keeps it about as loud as a tone of the same level.
                makeUp = 0.7f * MathF.Sqrt(focus / centre);
            }
            float noise = second.Process(first.Process(random.Between(-1, 1)));
            Add(start + i, level * envelope.At(progress) * makeUp * noise);
        }
    }

    /// <summary>A note that is held for <paramref name="seconds"/> and then let go.</summary>
    public void Note(float at, float seconds, float hertz, float level, Timbre timbre)
    {
        int start = ToFrames(at);
        int length = ToFrames(seconds + timbre.Release);
        float rise = 1 / (timbre.Attack * Rate);
        float fall = 1 / (timbre.Release * Rate);
        foreach ((float ratio, float share, float halfLife) in timbre.Overtones)
        {
            if (hertz * ratio > HighestHertz)
                continue;

            // A point that turns and shrinks traces a dying sine for one multiplication a sample.
            Complex turn = Complex.FromPolarCoordinates(
                Math.Pow(0.5, 1 / (halfLife * Rate)),
                Math.Tau * hertz * ratio / Rate
            );
            Complex point = level * share;
            int audible = Math.Min(length, ToFrames(halfLife * (float)Math.Log2(level * share / Inaudible)));
            for (int i = 0; i < audible; i++)
            {
                float gate = float.MinNative(1, float.MinNative(i * rise, (length - i) * fall));
                Add(start + i, gate * gate * (float)point.Imaginary);
                point *= turn;
            }
        }
    }

    /// <summary>A steady tone through a whole loop, tuned a little so that it ends where it began.</summary>
    public void Drone(float hertz, float level)
    {
        double cycles = Math.Round(hertz * Seconds);
        for (int i = 0; i < samples.Length; i++)
            samples[i] += level * (float)Math.Sin(Math.Tau * cycles * i / samples.Length);
    }

    private static int ToFrames(float seconds) => (int)(seconds * Rate);

    private void Add(int frame, float sample)
    {
        if (frame < samples.Length)
            samples[frame] += sample;
        else if (loops)
            samples[frame % samples.Length] += sample;
    }
}
