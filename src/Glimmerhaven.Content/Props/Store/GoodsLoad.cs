namespace Glimmerhaven.Content.Props.Store;

/// <summary>
/// How the units of one good lie in the box they are delivered in: upright, their fronts to whoever holds the box open,
/// in columns across, rows from the back to the front and layers up, with a finger's gap round each. The box is as big
/// as that needs, with a little room under its lid.
/// </summary>
/// <param name="Unit">The bounds of one unit's model, about its origin.</param>
internal sealed record GoodsLoad(Bounds Unit, int Columns, int Rows, int Layers)
{
    private const float Gap = 0.01f;
    private const float Headroom = 0.012f;

    /// <summary>As wide or as deep as a box may be and still be carried in front of the player.</summary>
    private const float MostAcross = 0.6f;

    /// <summary>What a layer more costs against a longer side, in metres: goods under others are hidden when it opens.</summary>
    private const float LayerCost = 0.12f;

    /// <summary>What each row beyond the columns costs, in metres: goods behind others are hidden when it opens.</summary>
    private const float RowCost = 0.03f;

    /// <summary>Turned round, so that the goods' fronts face the box's -z side, which is towards the player holding it.</summary>
    public static Quaternion Facing { get; } = Quaternion.Yaw(180);

    public int Units => Columns * Rows * Layers;

    /// <summary>The outside of the box, its lid shut.</summary>
    public Vector3 BoxSize =>
        new(
            Columns * (Unit.Size.X + Gap) + Gap + 2 * Cardboxes.Wall,
            Cardboxes.Wall + Layers * Unit.Size.Y + Headroom,
            Rows * (Unit.Size.Z + Gap) + Gap + 2 * Cardboxes.Wall
        );

    /// <summary>
    /// Where each unit's origin goes, turned by <see cref="Facing"/>: the top layer first, since the goods are handed out
    /// in this order and those on top come out first, and in each layer the back row first, from left to right as the
    /// player sees it.
    /// </summary>
    public IEnumerable<Vector3> Spots
    {
        get
        {
            Vector3 cell = Unit.Size + new Vector3(Gap, 0, Gap);
            // Turned round, the unit's footprint is centred on its origin plus this.
            Vector3 shift = new(Unit.Center.X, -Unit.Min.Y, Unit.Center.Z);
            return from layer in Enumerable.Range(0, Layers).Reverse()
                from row in Enumerable.Range(0, Rows)
                from column in Enumerable.Range(0, Columns)
                select new Vector3(
                    (column - (Columns - 1) / 2f) * cell.X,
                    Cardboxes.Wall + layer * cell.Y,
                    ((Rows - 1) / 2f - row) * cell.Z
                ) + shift;
        }
    }

    /// <summary>
    /// Of the ways to lay out so many units whole rows and layers, the one whose box is most compact, counting layers and
    /// rows beyond the columns against it, and no wider or deeper than can be carried if any such is.
    /// </summary>
    public static GoodsLoad For(Prop good, int units)
    {
        Bounds unit = good.Mesh.Bounds;
        return (
            from layers in Divisors(units)
            from columns in Divisors(units / layers)
            let load = new GoodsLoad(unit, columns, units / layers / columns, layers)
            let size = load.BoxSize
            orderby size.X > MostAcross || size.Z > MostAcross, MathF.Max(size.X, MathF.Max(size.Y, size.Z))
                + LayerCost * (layers - 1)
                + RowCost * Math.Max(0, load.Rows - columns), load.Rows
            select load
        ).First();
    }

    private static IEnumerable<int> Divisors(int number) =>
        Enumerable.Range(1, Math.Max(number, 1)).Where(divisor => number % divisor == 0);
}
