/*
 * Samples every texel of a chart and then evens the result out, all within the constructor;
 * afterwards the indexer only packs finished texels. SampleRow fills _texels row by row, and Tidy
 * runs over all rows before it runs over all columns, so the second pass builds on the first. The
 * chart must have been divided already, since its columns and rows set the size of the array.
 */
using System.Runtime.CompilerServices;

namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>The light of one chart while it is worked out.</summary>
internal sealed class LightGrid
{
    private const int TexelsWorthSharing = 1500;

    private readonly BakedLight[] _texels;
    private readonly int _columns;
    private readonly int _rows;

    public LightGrid(Chart chart, ZoneLight light)
    {
        (_columns, _rows) = (chart.Columns, chart.Rows);
        _texels = new BakedLight[_columns * _rows];
        // Each row writes only its own stretch of _texels, so rows can be sampled on several
        // threads without a lock.
        if (_texels.Length > TexelsWorthSharing)
            Parallel.For(0, _rows, row => SampleRow(chart, row, light));
        else
        {
            for (int row = 0; row < _rows; row++)
                SampleRow(chart, row, light);
        }

        for (int row = 0; row < _rows; row++)
            Tidy(row * _columns, step: 1, _columns);
        for (int column = 0; column < _columns; column++)
            Tidy(column, step: _columns, _rows);
    }

    public PackedColor this[int column, int row] => _texels[row * _columns + column].Packed;

    private void SampleRow(Chart chart, int row, ZoneLight light)
    {
        for (int column = 0; column < _columns; column++)
            _texels[row * _columns + column] = chart.Sample(column, row, light);
    }

    /// <summary>
    /// Smooths a line of texels. Those buried under furniture first take the light of an open neighbour, since their
    /// own would shine out round its foot.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Tidy(int first, int step, int count)
    {
        Span<BakedLight> line = stackalloc BakedLight[count];
        for (int i = 0; i < count; i++)
            line[i] = _texels[first + i * step];
        for (int i = 0; i < count; i++)
        {
            if (!line[i].IsBuried)
                continue;
            // This asks _texels, which still holds the old flags, because line[i - 1] may itself
            // have just been filled. Light thus moves one texel per pass: of three buried texels
            // in a row, the middle one stays buried.
            if (i > 0 && !_texels[first + (i - 1) * step].IsBuried)
                line[i] = line[i - 1];
            else if (i + 1 < count && !line[i + 1].IsBuried)
                line[i] = line[i + 1];
        }

        for (int i = 0; i < count; i++)
        {
            BakedLight texel = line[i];
            // The weights add up to 0.56 + 2 * 0.22 = 1, so even light is unchanged. Texels at the
            // ends, or beside a buried one, keep their value.
            if (i > 0 && i + 1 < count && !line[i - 1].IsBuried && !line[i + 1].IsBuried)
                texel = texel with { Value = texel.Value * 0.56f + (line[i - 1].Value + line[i + 1].Value) * 0.22f };
            _texels[first + i * step] = texel;
        }
    }
}
