/*
 * Turns a tagged text into positioned glyphs with HarfBuzz. Shape has the markup read and the
 * direction of each paragraph resolved, then cuts the characters into runs of one look, level and
 * typeface and shapes each run. Glyph indices, levels and advances all refer to positions in
 * Characters, which is what lets a line breaker work on characters while a drawer works on glyphs.
 * Each call to Shape replaces the results of the one before.
 */
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Glimmerhaven.Engine.Text;

/// <summary>A text turned into glyphs, measured in ems so that it can be broken into lines at any size.</summary>
internal sealed class ShapedText
{
    public const float SpriteAdvance = 1.15f;

    private readonly Markup _markup = new();
    private readonly List<byte> _levels = [];
    private readonly List<float> _advances = [];
    private FontAsset _font = FontAsset.Usual;

    /// <summary>
    /// A view of the list's own storage, so it must not be held across the next call to Shape.
    /// </summary>
    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_markup.Characters);

    /// <summary>How much of a line each character takes.</summary>
    public ReadOnlySpan<float> Advances => CollectionsMarshal.AsSpan(_advances);

    /// <summary>The stretches of one look, font and direction, in reading order.</summary>
    public List<Run> Runs { get; } = [];

    /// <summary>The glyphs of all runs; those of one run go from left to right.</summary>
    public List<Glyph> Glyphs { get; } = [];

    public float ScaleAt(int index) => _markup.Looks[index].Scale;

    public void Shape(string text, TextStyle style)
    {
        _font = style.Font;
        // Reversed stretches are put into reading order before tags are read, because shaping
        // needs letters in that order. The marks stay in, as Directions finds the stretches by
        // them.
        _markup.Read(ReversedText.TurnBack(text), style);
        Runs.Clear();
        Glyphs.Clear();
        CollectionsMarshal.SetCount(_levels, Characters.Length);
        CollectionsMarshal.SetCount(_advances, Characters.Length);
        // SetCount can leave old values in place, and Add sums onto what it finds. The levels need
        // no clearing here, since Resolve clears those of each paragraph and none is read for a
        // line break.
        CollectionsMarshal.AsSpan(_advances).Clear();
        foreach (Range paragraph in Characters.Split('\n'))
            Directions.Resolve(
                Characters[paragraph],
                CollectionsMarshal.AsSpan(_levels)[paragraph],
                style.IsRightToLeft
            );

        using Buffer buffer = new();
        for (int start = 0; start < Characters.Length; )
        {
            // Line breaks and marks get no run and no glyph, so their advance stays 0.
            if (Characters[start] is '\n' or ReversedText.Opening or ReversedText.Closing)
                start++;
            else
                start = AddRun(start, buffer);
        }
    }

    /// <summary>
    /// Adds the longest run that begins at start, and returns the index behind it. A sprite is a
    /// run of one character with a glyph that only holds its width.
    /// </summary>
    private int AddRun(int start, Buffer buffer)
    {
        Look look = _markup.Looks[start];
        int firstGlyph = Glyphs.Count;
        int end = start + 1;
        Typeface? face = null;
        if (look.Sprite is null)
        {
            face = FaceAt(start);
            while (end < Characters.Length && Continues(start, end, face))
                end++;
            AddGlyphs(start, end, face, buffer);
        }
        else
            Add(new Glyph(0, start, SpriteAdvance * look.Scale, default));

        Runs.Add(new Run(start, end, firstGlyph, Glyphs.Count, _levels[start], look, face));
        return end;
    }

    /// <summary>
    /// A space stays in the run whatever font it would get by itself, so that words are not split
    /// from each other. A low surrogate cannot be decoded alone, so it follows its high half.
    /// </summary>
    private bool Continues(int start, int index, Typeface face) =>
        Characters[index] is not ('\n' or ReversedText.Opening or ReversedText.Closing)
        && _levels[index] == _levels[start]
        && _markup.Looks[index] == _markup.Looks[start]
        && (Characters[index] == ' ' || char.IsLowSurrogate(Characters[index]) || FaceAt(index) == face);

    private Typeface FaceAt(int index)
    {
        Rune.DecodeFromUtf16(Characters[index..], out Rune rune, out _);
        return Typeface.For(rune.Value, _markup.Looks[index].IsBold, _font);
    }

    private void AddGlyphs(int start, int end, Typeface face, Buffer buffer)
    {
        buffer.ClearContents();
        // Passing the whole text with a range makes the clusters count from the start of
        // Characters, so they serve as character indices without any shift.
        buffer.AddUtf16(Characters, start, end - start);
        // An odd level runs right to left. HarfBuzz returns glyphs from left to right either way,
        // so the character indices descend in such a run.
        buffer.Direction = _levels[start] % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        // Fills in only what is still unset, such as the script, so the direction must be set
        // before it.
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);

        // Includes the scale of the run: an advance of half of UnitsPerEm at scale 2 becomes 1 em
        // of the text's size.
        float toEms = ScaleAt(start) / Typeface.UnitsPerEm;
        ReadOnlySpan<GlyphInfo> infos = buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            // HarfBuzz counts y upwards and the layout counts it downwards.
            Vector2 offset = new Vector2(places[i].XOffset, -places[i].YOffset) * toEms;
            Add(new Glyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, places[i].XAdvance * toEms, offset));
        }
    }

    private void Add(Glyph glyph)
    {
        Glyphs.Add(glyph);
        // Several glyphs of one character add up. Where two characters join into one glyph, the
        // first takes the whole advance and the other keeps 0.
        _advances[glyph.Character] += glyph.Advance;
    }

    /// <summary>A glyph of a font, and the index of the character that it stands for.</summary>
    public readonly record struct Glyph(ushort Id, int Character, float Advance, Vector2 Offset);

    /// <summary>A range of characters and their range of glyphs. A sprite has no font.</summary>
    public readonly record struct Run(
        int Start,
        int End,
        int FirstGlyph,
        int EndGlyph,
        byte Level,
        Look Look,
        Typeface? Face
    );
}
