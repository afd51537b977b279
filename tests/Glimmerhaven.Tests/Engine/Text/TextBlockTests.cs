using Glimmerhaven.Engine.Text;
using SkiaSharp;

namespace Glimmerhaven.Tests.Engine.Text;

public sealed class TextBlockTests
{
    private const string Level = "مستوى";
    private const string Milk = "حليب";

    private static readonly TextStyle Style = new() { Sprites = [Texture.Paint("Coin", 4, 4, _ => { })] };

    // In these cases L and M stand for two Arabic words, a lower-case l or m for that word as it is seen (its first
    // letter at the right), brackets for reversal by the rules, and * for a sprite.
    [Theory]
    [InlineData("L M", false, "m l")]
    [InlineData("[L M]", false, "m l")]
    [InlineData("[L M]", true, "m l")]
    [InlineData("[L 12 M]", false, "m 12 l")]
    [InlineData("[Top 10]", false, "Top 10")]
    [InlineData("15 L M", false, "15 m l")]
    [InlineData("15 L M", true, "m l 15")]
    [InlineData("15 [L M]", false, "15 m l")]
    [InlineData(" $2.50 L", false, " $2.50 l")]
    [InlineData("[L] [M]", false, "l m")]
    [InlineData("[L][M]", false, "lm")]
    [InlineData("<b>Ace</b> [L M]", false, "Ace m l")]
    [InlineData("L 2/7", false, "2/7 l")]
    [InlineData("L 150 * M", false, "m 150 * l")]
    [InlineData("L * 150 M", false, "m * 150 l")]
    [InlineData("L Ace Top 2 M!", false, "!m Ace Top 2 l")]
    [InlineData("Top 10!", true, "Top 10!")]
    public void Mixed_text_is_seen_in_reading_order(string text, bool isRightToLeft, string seen)
    {
        string spelled = text.Replace("L", Level).Replace("M", Milk).Replace("*", "<sprite index=0>");
        string handed = string.Concat(
            spelled.Split('[', ']').Select((piece, i) => i % 2 == 1 ? ReversedText.Of(piece) : piece)
        );
        TextBlock block = new(handed, Style with { IsRightToLeft = isRightToLeft });
        block.Fit(new Vector2(1000));

        string expected = seen.Replace("l", string.Concat(Level.Reverse())).Replace("m", string.Concat(Milk.Reverse()));
        Assert.Equal(expected.Replace('*', Markup.SpriteMark), Assert.Single(block.SeenLines()));
    }

    [Fact]
    public void Reversed_arabic_is_joined_and_wraps_from_its_first_word()
    {
        TextBlock block = new(ReversedText.Of($"{Level} {Milk}"), Style with { Wraps = true });
        Assert.Equal(new TextBlock($"{Level} {Milk}").Measure(), block.Measure());
        Assert.True(new TextBlock(Level).Measure().X < Level.Sum(letter => new TextBlock($"{letter}").Measure().X));

        block.Fit(block.Measure() * new Vector2(0.8f, 2));
        Assert.Equal([Level, Milk], block.SeenLines().Select(line => string.Concat(line.Reverse())));
    }

    [Theory]
    [InlineData("<color=#70F1FF>a</color> <b>b</b><size=150%>c</size>", "a bc")]
    [InlineData("</color></b></size>a<sprite index=7>", "a")]
    [InlineData("1 < 2 > 0 <color=#12> <size=NaN> <>", "1 < 2 > 0 <color=#12> <size=NaN> <>")]
    [InlineData("", "")]
    public void Known_tags_vanish_and_the_rest_stay(string text, string plain) =>
        Assert.Equal(plain, new TextBlock(text, Style).PlainText);

    [Fact]
    public void A_text_shrinks_as_far_as_it_may_and_then_overflows()
    {
        TextBlock block = new("Mop the floor", Style with { MinSize = 10 });
        Vector2 natural = block.Measure();

        block.Fit(natural);
        Assert.Equal((20, false), (block.FittedFontSize, block.Overflows));
        block.Fit(natural with { X = natural.X * 0.75f });
        Assert.InRange(block.FittedFontSize, 14, 15);
        block.Fit(natural with { X = natural.X * 0.4f });
        Assert.Equal((10, true), (block.FittedFontSize, block.Overflows));
    }

    [Fact]
    public void Any_mixture_of_marks_tags_and_scripts_can_be_drawn_on_any_thread()
    {
        string[] pieces =
        [
            Level,
            "a",
            "1",
            " ",
            "\n",
            "\u202D",
            "\u202C",
            "\uD83D",
            "\uDE00",
            "<b>",
            "<",
            "<sprite index=0>",
            "$",
        ];
        Parallel.For(0, 500, seed =>
        {
            using SKSurface surface = SKSurface.Create(new SKImageInfo(40, 40));
            string text = string.Concat(new Random(seed).GetItems(pieces, seed % 14));
            surface.Canvas.Write(
                text,
                SKRect.Create(seed % 40, 40),
                Style with
                {
                    Wraps = true,
                    MinSize = 8,
                },
                Color.White
            );
        });
    }
}
