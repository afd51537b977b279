namespace Glimmerhaven.Content.Props.Store;

/// <summary>
/// How goods of one kind stand on one shelf: columns across, rows from the front to the back, and layers stacked up.
/// The names and numbers are those by which the rules know the arrangements.
/// </summary>
internal sealed record Arrangement(string Name, int Number, int Columns, int Rows, int Layers)
{
    public static Arrangement Default { get; } = new("Default_Front_4x3x1", 0, 4, 3, 1);
    public static Arrangement Front2x2x3 { get; } = new("Front_2x2x3", 1, 2, 2, 3);
    public static Arrangement Front3x2x1 { get; } = new("Front_3x2x1", 2, 3, 2, 1);
    public static Arrangement Front6x2x1 { get; } = new("Front_6x2x1", 3, 6, 2, 1);
    public static Arrangement Front4x2x1 { get; } = new("Front_4x2x1", 4, 4, 2, 1);
    public static Arrangement Front5x1x2 { get; } = new("Front_5x1x2", 5, 5, 1, 2);

    public static IReadOnlyList<Arrangement> All { get; } =
    [Default, Front2x2x3, Front3x2x1, Front6x2x1, Front4x2x1, Front5x1x2];

    /// <summary>How many goods a shelf holds in this arrangement.</summary>
    public int Spots => Columns * Rows * Layers;

    public override string ToString() => Name;
}
