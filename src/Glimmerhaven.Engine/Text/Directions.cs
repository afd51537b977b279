namespace Glimmerhaven.Engine.Text;

/// <summary>
/// Works out which way each character runs, as a level: odd levels run right to left, and a higher level lies inside
/// a lower one. This is the part of Unicode's bidirectional algorithm that our texts need, with two habits added: an
/// icon stays on its side of its number, and a text that was put together in the order in which it is seen (it begins
/// with a number, or holds reversed text) keeps its pieces in that order.
/// </summary>
internal static class Directions
{
    private const char RightToLeftMark = '\u200F';

    private enum Kind : byte
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Number,
    }

    public static bool HasRightToLeft(ReadOnlySpan<char> text) => FirstRightToLeft(text) >= 0;

    /// <summary>Fills <paramref name="levels"/> for one paragraph.</summary>
    public static void Resolve(ReadOnlySpan<char> text, Span<byte> levels, bool isRightToLeft)
    {
        levels.Clear();
        int first = FirstRightToLeft(text);
        if (first < 0)
            return;

        if (text.IndexOf(ReversedText.Opening) is var open and >= 0)
        {
            int end = text[open..].IndexOf(ReversedText.Closing) is var close and >= 0 ? open + close : text.Length;
            Resolve(text[..open], levels[..open], isRightToLeft);
            Resolve(text[(open + 1)..end], levels[(open + 1)..end], isRightToLeft: true);
            if (end < text.Length)
                Resolve(text[(end + 1)..], levels[(end + 1)..], isRightToLeft);
            return;
        }

        int start = isRightToLeft || !BeginsLeftToRight(text[..first]) ? 0 : first;
        ResolveRightToLeft(text[start..], levels[start..]);
    }

    private static int FirstRightToLeft(ReadOnlySpan<char> text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (KindOf(text[i]) == Kind.RightToLeft)
                return i;
        }
        return -1;
    }

    private static bool BeginsLeftToRight(ReadOnlySpan<char> lead)
    {
        foreach (char character in lead)
        {
            if (KindOf(character) != Kind.Neutral)
                return true;
        }
        return false;
    }

    private static Kind KindOf(char character) =>
        character switch
        {
            _ when char.IsDigit(character) => Kind.Number,
            '،' or '٪' or '٫' or '٬' => Kind.Neutral,
            RightToLeftMark or (>= '\u0590' and <= '\u08FF') => Kind.RightToLeft,
            (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') => Kind.RightToLeft,
            _ => char.IsLetter(character) ? Kind.LeftToRight : Kind.Neutral,
        };

    private static void ResolveRightToLeft(ReadOnlySpan<char> text, Span<byte> levels)
    {
        Span<Kind> kinds = text.Length <= 512 ? stackalloc Kind[text.Length] : new Kind[text.Length];
        for (int i = 0; i < text.Length; i++)
            kinds[i] = KindOf(text[i]);
        GatherNumbers(text, kinds);

        // Whatever lies between Latin letters and the next Latin letter or number goes their way.
        int lastLatin = -1;
        for (int i = 0; i < text.Length; i++)
        {
            if (kinds[i] == Kind.RightToLeft)
                lastLatin = -1;
            levels[i] = kinds[i] is Kind.LeftToRight or Kind.Number ? (byte)2 : (byte)1;
            if (kinds[i] == Kind.LeftToRight || (kinds[i] == Kind.Number && lastLatin >= 0))
            {
                levels[(lastLatin < 0 ? i : lastLatin)..i].Fill(2);
                lastLatin = i;
            }
        }
    }

    /// <summary>Makes separators, signs, units and icons part of the number beside them.</summary>
    private static void GatherNumbers(ReadOnlySpan<char> text, Span<Kind> kinds)
    {
        for (int i = 1; i < text.Length; i++)
        {
            if (kinds[i - 1] != Kind.Number)
                continue;
            char next = i + 1 < text.Length ? text[i + 1] : default;
            bool separates = ".,:/-x×٫٬".Contains(text[i]) && char.IsDigit(next);
            if (separates || IsUnit(text[i]) || (char.IsWhiteSpace(text[i]) && next == Markup.SpriteMark))
                kinds[i] = Kind.Number;
        }
        for (int i = text.Length - 2; i >= 0; i--)
        {
            bool followsIcon = i > 0 && char.IsWhiteSpace(text[i]) && text[i - 1] == Markup.SpriteMark;
            if (kinds[i + 1] == Kind.Number && (IsUnit(text[i]) || text[i] is '+' or '-' or '×' || followsIcon))
                kinds[i] = Kind.Number;
        }
    }

    private static bool IsUnit(char character) => character is '$' or '%' or '€' or '°' or '#' or Markup.SpriteMark;
}
