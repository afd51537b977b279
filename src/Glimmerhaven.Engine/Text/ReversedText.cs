using System.Text;

namespace Glimmerhaven.Engine.Text;

/// <summary>
/// Text stored in the order in which it is seen, left to right. Letters cannot be joined or wrapped in that order, so
/// it travels between two invisible marks, by which the layout finds it inside any longer text and turns it back.
/// </summary>
public static class ReversedText
{
    /// <summary>Unicode's left-to-right override.</summary>
    internal const char Opening = '\u202D';

    /// <summary>Unicode's end of an override.</summary>
    internal const char Closing = '\u202C';

    /// <summary>The text's 16-bit units in reverse order, between the marks. Reversing twice gives the text back.</summary>
    public static string Of(string text)
    {
        if (text.Length == 0)
            return text;
        bool isReversed = text[0] == Opening && text.IndexOf(Closing) == text.Length - 1;
        return isReversed ? Restore(text) : $"{Opening}{Backwards(Restore(text))}{Closing}";
    }

    /// <summary>The text with every reversed stretch in reading order again, and no marks.</summary>
    public static string Restore(string text) =>
        text.Contains(Opening) ? TurnBack(text).Replace($"{Opening}", null).Replace($"{Closing}", null) : text;

    /// <summary>Like <see cref="Restore"/>, but the marks stay where they are.</summary>
    internal static string TurnBack(string text)
    {
        if (!text.Contains(Opening))
            return text;

        StringBuilder turned = new(text.Length);
        int done = 0;
        while (text.IndexOf(Opening, done) is var open and >= 0 && text.IndexOf(Closing, open) is var close and >= 0)
        {
            turned.Append(text, done, open + 1 - done).Append(Backwards(text[(open + 1)..close]));
            done = close;
        }
        return turned.Append(text, done, text.Length - done).ToString();
    }

    private static string Backwards(string text) => new([.. text.Reverse()]);
}
