using Glimmerhaven.Content.Sounds.Synthesis;

namespace Glimmerhaven.Content.Sounds.Music;

/// <summary>The keys of a chord symbol such as "Gm7". Every chord is folded into one range, so the voices barely move.</summary>
internal sealed class Chord
{
    private const int LowestBassKey = 38;
    private const int LowestVoiceKey = 55;
    private const int FifthSemitones = 7;

    public Chord(string symbol)
    {
        (int root, string quality) = Notes.ReadLetter(symbol);
        Root = Fold(root, LowestBassKey);
        Fifth = Fold(root + FifthSemitones, LowestBassKey);
        Voices = [.. Intervals(quality).Select(interval => Fold(root + interval, LowestVoiceKey)).Order()];
    }

    public int Root { get; }

    public int Fifth { get; }

    /// <summary>From the lowest up.</summary>
    public int[] Voices { get; }

    /// <summary>A voice by its place from the bottom; past the top they go on an octave higher.</summary>
    public int Voice(int index) => Voices[index % Voices.Length] + index / Voices.Length * Notes.Octave;

    private static int Fold(int key, int lowest) =>
        lowest + ((key - lowest) % Notes.Octave + Notes.Octave) % Notes.Octave;

    private static int[] Intervals(string quality) =>
        quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "sus" => [0, 5, 7, 10],

            // The ninth stands in for the root, which would rub against the seventh and which the bass has anyway.
            "maj7" => [2, 4, 7, 11],
            _ => throw new FormatException($"No chord has the quality {quality}."),
        };
}
