namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>A rectangle: on the ground U is x and V is z; on a wall U runs along it and V is the height.</summary>
internal readonly record struct Patch(Extent U, Extent V)
{
    public bool IsEmpty => U.IsEmpty || V.IsEmpty;

    /// <summary>The ground that a box stands over.</summary>
    public static Patch Under(Bounds box) => new((box.Min.X, box.Max.X), (box.Min.Z, box.Max.Z));

    public bool Contains(float u, float v) => U.Contains(u) && V.Contains(v);

    public Patch Grown(float margin) => new(U.Grown(margin), V.Grown(margin));

    public Patch Overlap(Patch other) => new(U.Overlap(other.U), V.Overlap(other.V));

    /// <summary>The box that stands on this patch of ground.</summary>
    public Bounds Between(float bottom, float top) => new(new(U.From, bottom, V.From), new(U.To, top, V.To));

    /// <summary>The stretch of this patch of ground that runs along one of its sides.</summary>
    public Extent Along(Side side) => side.RunsAlongX ? U : V;

    /// <summary>The line of one side of this patch of ground, looking inwards.</summary>
    public WallLine Edge(Side side) =>
        new(
            side.Opposite,
            side switch
            {
                Side.North => V.To,
                Side.East => U.To,
                Side.South => V.From,
                _ => U.From,
            }
        );

    /// <summary>What is left when the holes are cut out, as rectangles that do not overlap.</summary>
    public List<Patch> Without(IEnumerable<Patch> holes) =>
        holes.Aggregate<Patch, List<Patch>>([this], (left, hole) => [.. left.SelectMany(piece => piece.Around(hole))]);

    private IEnumerable<Patch> Around(Patch hole)
    {
        Patch cut = Overlap(hole);
        Patch[] pieces = cut.IsEmpty
            ? [this]
            :
            [
                new((U.From, cut.U.From), V),
                new((cut.U.To, U.To), V),
                new(cut.U, (V.From, cut.V.From)),
                new(cut.U, (cut.V.To, V.To)),
            ];
        return pieces.Where(piece => !piece.IsEmpty);
    }
}
