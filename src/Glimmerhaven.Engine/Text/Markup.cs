/*
 * Splits a tagged text into two parallel lists, the characters to show and the look of each. Read
 * walks the text once and offers whatever stands between angle brackets to Obey, which changes the
 * current colour, scale or boldness, or adds a sprite. Add then stamps that state on each
 * character. An instance is reused from text to text, so Read clears everything first.
 */
using System.Globalization;

namespace Glimmerhaven.Engine.Text;

/// <summary>Reads the tags color, b, size and sprite out of a text. Whatever else looks like a tag is plain text.</summary>
internal sealed class Markup
{
    /// <summary>The character that stands where a sprite does.</summary>
    public const char SpriteMark = '\uFFFC';

    /// <summary>
    /// The top of each stack is in force. Scales do not multiply: a size of 50% inside one of 200%
    /// gives 0.5.
    /// </summary>
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _scales = [];
    private int _boldDepth;

    public List<char> Characters { get; } = [];

    public List<Look> Looks { get; } = [];

    public void Read(ReadOnlySpan<char> text, TextStyle style)
    {
        Characters.Clear();
        Looks.Clear();
        _colors.Clear();
        _scales.Clear();
        _boldDepth = style.IsBold ? 1 : 0;
        for (int i = 0; i < text.Length; i++)
        {
            // The end counts from the bracket at i. For "<b>" it is 2, so the tag is the one
            // character between, and i += end lands on '>', which the loop then steps over. If
            // Obey refuses, only '<' is added and reading goes on right behind it.
            if (text[i] == '<' && text[i..].IndexOf('>') is var end and > 0 && Obey(text.Slice(i + 1, end - 1), style))
                i += end;
            else if (text[i] != '\r')
                Add(text[i]);
        }
    }

    /// <summary>
    /// Eight digits end in the alpha: #FF6B6680 gives the colour FF6B66 with an alpha of 128 / 255,
    /// about 0.5. Any other count than six or eight gives null, which leaves the tag in the text.
    /// </summary>
    private static Color? ReadColor(ReadOnlySpan<char> name) =>
        name switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            // Lighter than the pure colours, which are hard to read on a dark ground.
            "red" => Color.Hex(0xFF6B66),
            "green" => Color.Hex(0x5FD882),
            "yellow" => Color.Hex(0xFFCD38),
            ['#', .. var digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out uint value) =>
                digits.Length switch
                {
                    6 => Color.Hex(value),
                    8 => Color.Hex(value >> 8) with { A = (byte)value / 255f },
                    _ => null,
                },
            _ => null,
        };

    /// <summary>
    /// A bare number is a font size and is divided by the style's: at a style size of 36, both "18"
    /// and "50%" give 0.5.
    /// </summary>
    private static float? ReadScale(ReadOnlySpan<char> size, TextStyle style) =>
        float.TryParse(size.TrimEnd('%'), CultureInfo.InvariantCulture, out float value) && value is > 0 and < 1000
            ? value / (size.EndsWith('%') ? 100 : style.Size)
            : null;

    /// <summary>
    /// Returns true if the tag is to vanish from the text, and false if it is to be shown as it was
    /// written.
    /// </summary>
    private bool Obey(ReadOnlySpan<char> tag, TextStyle style)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b":
                _boldDepth++;
                return true;
            case "/b":
                // Stopping at zero keeps a stray closing tag from cancelling the next opening one.
                _boldDepth = Math.Max(_boldDepth - 1, 0);
                return true;
            case "color" when ReadColor(value) is { } color:
                _colors.Push(color);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "size" when ReadScale(value, style) is { } scale:
                _scales.Push(scale);
                return true;
            case "/size":
                _scales.TryPop(out _);
                return true;
            case "sprite index" when int.TryParse(value, CultureInfo.InvariantCulture, out int index):
                // An index outside the style's sprites shows nothing, but the tag still vanishes.
                if (index >= 0 && index < style.Sprites.Count)
                    Add(SpriteMark, style.Sprites[index]);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Both lists must grow together, because later steps look up a character's look by the
    /// character's index.
    /// </summary>
    private void Add(char character, Texture? sprite = null)
    {
        Characters.Add(character);
        Color? color = _colors.TryPeek(out Color tagged) ? tagged : null;
        Looks.Add(new Look(color, _boldDepth > 0, _scales.TryPeek(out float scale) ? scale : 1, sprite));
    }
}
