using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Glimmerhaven.Engine.Text;

/// <summary>One of the system's fonts, ready for shaping. Threads share it.</summary>
internal sealed class Typeface
{
    /// <summary>The shaper works in whole numbers, this many to the font's size.</summary>
    public const int UnitsPerEm = 2048;

    private static readonly string[] Families = ["Inter", "Segoe UI", "DejaVu Sans", "Arial"];
    private static readonly Typeface[] Regular = Installed(SKFontStyle.Normal);
    private static readonly Typeface[] Bold = Installed(SKFontStyle.Bold);
    private static readonly ConcurrentDictionary<(int Character, bool IsBold), Typeface> ByCharacter = new();
    private static readonly ConcurrentDictionary<(string Family, int Weight), Typeface> Fallbacks = new();

    private readonly SKTypeface _typeface;

    private Typeface(SKTypeface typeface)
    {
        _typeface = typeface;
        int index = 0;
        using Blob blob = typeface.OpenStream(out index)?.ToHarfBuzzBlob() ?? Blob.Empty;
        using Face face = new(blob, index);
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public Font Shaper { get; }

    /// <summary>The first of our fonts that has the character, or else whichever the system offers for it.</summary>
    public static Typeface For(int character, bool isBold) => ByCharacter.GetOrAdd((character, isBold), Find);

    public SKFont AtSize(float size) =>
        new(_typeface, size)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private static Typeface Find((int Character, bool IsBold) wanted)
    {
        Typeface[] ours = wanted.IsBold ? Bold : Regular;
        if (ours.FirstOrDefault(face => face.Shaper.TryGetNominalGlyph(wanted.Character, out _)) is { } match)
            return match;

        SKFontStyle style = wanted.IsBold ? SKFontStyle.Bold : SKFontStyle.Normal;
        return SKFontManager.Default.MatchCharacter(Families[0], style, [], wanted.Character) is { } offered
            ? Fallbacks.GetOrAdd((offered.FamilyName, offered.FontWeight), _ => new Typeface(offered))
            : ours[0];
    }

    private static Typeface[] Installed(SKFontStyle style) =>
        [
            .. Families
                .Select(family => SKFontManager.Default.MatchFamily(family, style))
                .Where(typeface => typeface is not null && Families.Contains(typeface.FamilyName))
                .DistinctBy(typeface => typeface.FamilyName)
                .DefaultIfEmpty(SKTypeface.Default)
                .Select(typeface => new Typeface(typeface)),
        ];
}
