/*
 * Finds an installed font face that can show a character, and readies it for shaping and drawing.
 * On a cache miss, For runs Find, which tries the wanted font's faces, then the usual ones, then
 * the system's offer. Faces installs a font's families once per weight. The static caches keep
 * each face for later calls.
 */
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

    private static readonly ConcurrentDictionary<(FontAsset Font, bool IsBold), Typeface[]> Installed = new();
    private static readonly ConcurrentDictionary<(int Character, bool IsBold, FontAsset Font), Typeface> ByCharacter =
        new();
    /// <summary>
    /// Keyed by what the system offered, so that the many characters one family serves share a
    /// single face.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Family, int Weight), Typeface> Fallbacks = new();

    private readonly SKTypeface _typeface;

    private Typeface(SKTypeface typeface)
    {
        _typeface = typeface;
        // Tells which face to read when the font file is a collection.
        int index = 0;
        using Blob blob = typeface.OpenStream(out index)?.ToHarfBuzzBlob() ?? Blob.Empty;
        using Face face = new(blob, index);
        // HarfBuzz counts references, so this font keeps the face and its data alive after the
        // usings above release them.
        Shaper = new Font(face);
        // At size 20, for example, an advance of 1024 units comes to 1024 / 2048 * 20 = 10.
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public Font Shaper { get; }

    /// <summary>
    /// The first of the font's families that has the character, else the first of the usual ones, or else whichever the
    /// system offers for it.
    /// </summary>
    public static Typeface For(int character, bool isBold, FontAsset font) =>
        ByCharacter.GetOrAdd((character, isBold, font), Find);

    /// <summary>
    /// Makes a new font on each call, which the caller owns. Without hinting, glyph widths grow
    /// evenly with the size, as the shaper's advances do.
    /// </summary>
    public SKFont AtSize(float size) =>
        new(_typeface, size)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private static Typeface Find((int Character, bool IsBold, FontAsset Font) wanted)
    {
        Typeface[] usual = Faces(FontAsset.Usual, wanted.IsBold);
        foreach (Typeface[] faces in (Typeface[][])[Faces(wanted.Font, wanted.IsBold), usual])
        {
            if (faces.FirstOrDefault(face => face.Shaper.TryGetNominalGlyph(wanted.Character, out _)) is { } match)
                return match;
        }

        SKFontStyle style = wanted.IsBold ? SKFontStyle.Bold : SKFontStyle.Normal;
        // If even the system has nothing, the first usual face stands in. There is at least one,
        // because Install gives the usual font a default.
        return
            SKFontManager.Default.MatchCharacter(FontAsset.Usual.Families[0], style, [], wanted.Character)
                is { } offered
            ? Fallbacks.GetOrAdd((offered.FamilyName, offered.FontWeight), _ => new Typeface(offered))
            : usual[0];
    }

    private static Typeface[] Faces(FontAsset font, bool isBold) =>
        Installed.GetOrAdd((font, isBold), key =>
            Install(key.Font, key.IsBold ? SKFontStyle.Bold : SKFontStyle.Normal)
        );

    /// <summary>
    /// The system may answer with a substitute for a family it lacks, so only faces bearing one of
    /// the requested names stay. Other fonts may end up with none, and Find then moves on to the
    /// usual ones.
    /// </summary>
    private static Typeface[] Install(FontAsset font, SKFontStyle style) =>
        [
            .. font
                .Families.Select(family => SKFontManager.Default.MatchFamily(family, style))
                .Where(typeface => typeface is not null && font.Families.Contains(typeface.FamilyName))
                .DistinctBy(typeface => typeface.FamilyName)
                .DefaultIfEmpty(font == FontAsset.Usual ? SKTypeface.Default : null)
                .OfType<SKTypeface>()
                .Select(typeface => new Typeface(typeface)),
        ];
}
