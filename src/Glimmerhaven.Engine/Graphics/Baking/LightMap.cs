/*
 * Packs the light of many charts into one array of texels. Arrange must run first, because it
 * gives each chart the Place that Fill writes to and settles the size of the array. Every chart
 * must already be divided into columns and rows.
 */
using System.Runtime.InteropServices;

namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>The light on a zone's large faces, side by side in one picture.</summary>
public sealed class LightMap
{
    private readonly PackedColor[] _texels;

    internal LightMap(Chart[] charts, ZoneLight light)
    {
        (Width, Height) = Arrange(charts);
        _texels = new PackedColor[Width * Height];
        // Charts occupy separate rectangles, so their threads never write to the same texel.
        Parallel.ForEach(charts, chart => Fill(chart, new LightGrid(chart, light)));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA, row by row.</summary>
    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(_texels.AsSpan());

    /// <summary>Puts the charts on shelves, the tallest first.</summary>
    private static (int Width, int Height) Arrange(Chart[] charts)
    {
        int side = (int)MathF.Sqrt(charts.Sum(chart => chart.Columns * chart.Rows));
        // At least as wide as the widest chart. Charts of 100 x 50 and 60 x 40 hold 7400 texels,
        // so side is 86 and the width is 128. Without charts the map is 1 x 1.
        int width = (int)
            BitOperations.RoundUpToPowerOf2((uint)charts.Select(chart => chart.Columns).Append(side + 1).Max());
        (int x, int y, int height) = (0, 0, 1);
        foreach (Chart chart in charts.OrderByDescending(chart => chart.Rows))
        {
            // Since the tallest come first, height is already the foot of the next shelf.
            if (x + chart.Columns > width)
                (x, y) = (0, height);
            chart.Place = (x, y);
            x += chart.Columns;
            height = Math.Max(height, y + chart.Rows);
        }
        return (width, height);
    }

    private void Fill(Chart chart, LightGrid grid)
    {
        for (int row = 0; row < chart.Rows; row++)
        {
            for (int column = 0; column < chart.Columns; column++)
                _texels[(chart.Place.Y + row) * Width + chart.Place.X + column] = grid[column, row];
        }
    }
}
