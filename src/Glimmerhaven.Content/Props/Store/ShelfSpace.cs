namespace Glimmerhaven.Content.Props.Store;

/// <summary>
/// The standing surface of one shelf: its centre in the unit, its width and depth, the height free above it, and how
/// far it is tipped back so that its goods lean towards the shopper, in degrees; and how far in front of the surface and
/// how far above it lies the front edge that carries its price.
/// </summary>
internal sealed record ShelfSpace(
    Vector3 Centre,
    float Width,
    float Depth,
    float Clearance,
    float Tilt = 0,
    float Lip = 0.01f,
    float LipHeight = -0.014f
)
{
    public Quaternion Rotation => Quaternion.Euler(Tilt, 0, 0);

    /// <summary>
    /// Where each good stands, on the shelf's surface and in the order a shelf fills: the front row first, each row
    /// from the shopper's left to right, the bottom layer before the next.
    /// </summary>
    public Vector3[] Spots(Placing placing)
    {
        Arrangement arrangement = placing.Arrangement;
        (float across, float back) = (Width / arrangement.Columns, Depth / arrangement.Rows);
        return
        [
            .. from layer in Enumerable.Range(0, arrangement.Layers)
            from row in Enumerable.Range(0, arrangement.Rows)
            from column in Enumerable.Range(0, arrangement.Columns)
            select new Vector3(
                Width / 2 - (column + 0.5f) * across,
                layer * placing.LayerStep,
                Depth / 2 - (row + 0.5f) * back
            ),
        ];
    }

    /// <summary>The room that one good has in this arrangement: width, height and depth.</summary>
    public Vector3 Cell(Placing placing)
    {
        Arrangement arrangement = placing.Arrangement;
        float height = arrangement.Layers > 1 ? placing.LayerStep : Clearance;
        return new Vector3(Width / arrangement.Columns, height, Depth / arrangement.Rows);
    }
}
