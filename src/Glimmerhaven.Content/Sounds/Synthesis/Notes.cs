namespace Glimmerhaven.Content.Sounds.Synthesis;

/// <summary>Note names such as "F#4" and "Bb3", and keys, which count semitones so that 60 is middle C.</summary>
internal static class Notes
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertKey = 69;
    private const float ConcertHertz = 440;

    public static float Hertz(int key) => ConcertHertz * MathF.Pow(2, (float)(key - ConcertKey) / Octave);

    public static float Hertz(string note) => Hertz(Key(note));

    public static int Key(string note)
    {
        (int semitones, string rest) = ReadLetter(note);
        return rest is [>= '0' and <= '9']
            ? (rest[0] - '0' + 1) * Octave + semitones
            : throw new FormatException($"The note {note} has no octave.");
    }

    /// <summary>Reads the leading letter and its sharp or flat, as semitones above C, and hands back the rest.</summary>
    public static (int Semitones, string Remainder) ReadLetter(string text)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"{text} does not begin with a note.");
        int natural = Letters.IndexOf(text[0]);
        return text switch
        {
            [_, '#', ..] => (natural + 1, text[2..]),
            [_, 'b', ..] => (natural - 1, text[2..]),
            _ => (natural, text[1..]),
        };
    }
}
