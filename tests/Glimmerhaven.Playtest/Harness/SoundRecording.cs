using System.Buffers.Binary;
using System.Text.RegularExpressions;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>What SDL's disk driver wrote of the game's sound: raw interleaved samples, in the device's format.</summary>
internal sealed partial class SoundRecording
{
    private readonly float[] _samples;

    private SoundRecording(float[] samples, int channels, int rate, string format) =>
        (_samples, Channels, Rate, Format) = (samples, channels, rate, format);

    public int Channels { get; }

    public int Rate { get; }

    public string Format { get; }

    public double Seconds => (double)_samples.Length / Channels / Rate;

    /// <summary>The root mean square of all samples, where 1 is a full-scale square wave.</summary>
    public double Rms => _samples.Length == 0 ? 0 : Math.Sqrt(_samples.Average(sample => (double)sample * sample));

    public double Peak => _samples.Length == 0 ? 0 : _samples.Max(MathF.Abs);

    /// <summary>
    /// Reads a recording in the format that the driver announced in the game's log, or in the driver's usual one if
    /// the log does not say.
    /// </summary>
    public static SoundRecording Read(string path, IEnumerable<string> logLines)
    {
        (string format, int channels, int rate) = ("F32LE", 2, 44_100);
        if (logLines.Select(line => Announcement().Match(line)).FirstOrDefault(match => match.Success) is { } said)
            (format, channels, rate) = (
                said.Groups[1].Value,
                int.Parse(said.Groups[2].Value),
                int.Parse(said.Groups[3].Value)
            );

        byte[] bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
        float[] samples = format switch
        {
            "F32LE" =>
            [
                .. Enumerable
                    .Range(0, bytes.Length / 4)
                    .Select(at => BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(at * 4))),
            ],
            "S16LE" =>
            [
                .. Enumerable
                    .Range(0, bytes.Length / 2)
                    .Select(at => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(at * 2)) / 32768f),
            ],
            _ => throw new ScenarioException($"The sound was recorded as {format}, which this check cannot read."),
        };
        return new SoundRecording(samples, channels, rate, format);
    }

    [GeneratedRegex(@"format=(\w+) channels=(\d+) freq=(\d+)")]
    private static partial Regex Announcement();
}
