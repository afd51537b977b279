using Glimmerhaven.Engine.Audio;

namespace Glimmerhaven.Content.Sounds.Synthesis;

/// <summary>The last steps of every clip, after which a sound's volume alone decides how loud it is beside the others.</summary>
internal static class Mastering
{
    private const float Loudness = 0.2f;
    private const float HighestPeak = 0.89f;

    /// <summary>About as long as the ear takes to judge loudness.</summary>
    private const int Window = AudioClip.SampleRate / 10;

    /// <summary>Brings the loudest moment to the common loudness, or as near as it gets without clipping.</summary>
    public static void Level(float[] samples)
    {
        double energy = 0;
        double mostEnergy = 0;
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < Window ? 0 : samples[i - Window];
            energy += samples[i] * samples[i] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        float gain = Math.Min(Loudness / (float)Math.Sqrt(mostEnergy / Window), HighestPeak / peak);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }

    /// <summary>Fades the given share of the clip, at its end, to silence.</summary>
    public static void FadeOut(float[] samples, float share)
    {
        int length = (int)(samples.Length * share);
        for (int i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i / length;
    }
}
