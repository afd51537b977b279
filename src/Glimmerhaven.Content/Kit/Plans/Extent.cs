/*
 * Holds a stretch of one axis as two ends, the base from which patches, walls and rooms are
 * measured. The ends are not put in order, so To may lie below From, and such a stretch counts as
 * empty.
 */
namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>A stretch of one axis in metres, written as <c>0..6</c> or as <c>(-2, 3.5f)</c>.</summary>
internal readonly record struct Extent(float From, float To)
{
    private const float Negligible = 0.001f;

    public float Length => To - From;

    public float Middle => (From + To) / 2;

    /// <summary>
    /// The margin keeps rounding slivers from counting as pieces, and a negative length passes as
    /// empty too.
    /// </summary>
    public bool IsEmpty => Length < Negligible;

    /// <summary>
    /// A range takes only whole ends from 0 up; others need the tuple.
    /// </summary>
    public static implicit operator Extent(Range range) => new(range.Start.Value, range.End.Value);

    public static implicit operator Extent((float From, float To) ends) => new(ends.From, ends.To);

    public static Extent Around(float middle, float length) => new(middle - length / 2, middle + length / 2);

    public float At(float share) => From + Length * share;

    public bool Contains(float value) => value >= From && value <= To;

    public Extent Grown(float margin) => new(From - margin, To + margin);

    /// <summary>
    /// Stretches that lie apart give a negative length: 0..2 with 5..6 gives 5 to 2, which is
    /// empty.
    /// </summary>
    public Extent Overlap(Extent other) => new(MathF.Max(From, other.From), MathF.Min(To, other.To));

    /// <summary>Equal pieces, as near to a length as can be.</summary>
    public IEnumerable<Extent> Split(float length)
    {
        // A lambda in a struct can't capture this, so it works on a copy.
        Extent whole = this;
        // 10 m split by 4.5 rounds 2.2 to 2 pieces of 5 m; a short stretch still gives one.
        int count = Math.Max(1, (int)MathF.Round(Length / length));
        return Enumerable
            .Range(0, count)
            .Select(i => new Extent(whole.At((float)i / count), whole.At((i + 1f) / count)));
    }
}
