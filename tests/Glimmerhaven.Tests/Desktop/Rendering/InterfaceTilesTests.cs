/*
 * Checks how a recorded picture is painted into pixels and summed up tile by tile: which tiles are
 * covered, how they join into rectangles, and a number per tile that tells whether its look
 * changed. The Paint helper records the drawing, paints it and waits, so results are read only
 * once painting is over. Tiles are 32 pixels wide and high and are numbered row by row from the
 * top left.
 */
using Glimmerhaven.Desktop.Rendering;
using SkiaSharp;

namespace Glimmerhaven.Tests.Desktop.Rendering;

public sealed class InterfaceTilesTests : IDisposable
{
    // Three tiles and a half across, two and a half down.
    private const int Width = 112;
    private const int Height = 80;

    private readonly InterfaceTiles _tiles = new();

    [Fact]
    public void Only_the_tiles_drawn_on_are_covered_and_joined_into_rectangles()
    {
        // An L: the top row's first two tiles and a sliver of the last, half-tile, column; below, the first two again.
        Paint(canvas =>
        {
            // Spans 5 to 55 both ways, so it touches columns 0 and 1 of rows 0 and 1.
            Fill(canvas, SKRect.Create(5, 5, 50, 50));
            Fill(canvas, SKRect.Create(100, 0, 2, 2));
        });

        // Four columns by three rows give twelve tiles; index 3 is the half-width column at the
        // top right.
        Assert.Equal([true, true, false, true, true, true, false, false, false, false, false, false], _tiles.Covered);
        Assert.Equal(5f / 12, _tiles.CoveredShare);
        List<PixelRect> rectangles = [];
        _tiles.FindRectangles(rectangles);
        // The last column's rectangle is cut to the 16 pixels that remain of 112 after three
        // tiles, and the four tiles on the left become one square.
        Assert.Equal([new PixelRect(96, 0, 16, 32), new PixelRect(0, 0, 64, 64)], rectangles);
    }

    [Fact]
    public void What_was_drawn_before_is_cleared_and_a_clear_pixel_covers_nothing()
    {
        // Covers rows 1 and 2 completely, so anything left over from this painting would show in
        // the checks below.
        Paint(canvas => Fill(canvas, SKRect.Create(0, 40, 112, 40)));
        Paint(canvas =>
        {
            // Lies within x 64 to 96 in the top row, which is tile 2, and colours 4 x 4 = 16
            // pixels.
            Fill(canvas, SKRect.Create(70, 10, 4, 4));
            using SKPaint clear = new() { Color = SKColors.Transparent };
            canvas.DrawRect(SKRect.Create(0, 0, 30, 30), clear);
        });

        Assert.Equal([2], Covered());
        ReadOnlySpan<uint> pixels = _tiles.Pixels;
        int drawn = 0;
        for (int i = 0; i < pixels.Length; i++)
            drawn += pixels[i] != 0 ? 1 : 0;
        Assert.Equal(16, drawn);
    }

    [Fact]
    public void A_new_size_starts_clear()
    {
        Paint(canvas => Fill(canvas, SKRect.Create(0, 0, 112, 80)));
        using SKPicture nothing = Record(_ => { });
        // 40 pixels need two tiles each way, the second only 8 pixels wide or high.
        _tiles.Paint(nothing, 40, 40);
        _tiles.AwaitPainted();

        Assert.Equal((2, 2), (_tiles.Columns, _tiles.Rows));
        Assert.Empty(Covered());
        // The search gives a negative index when it finds no pixel other than zero.
        Assert.True(_tiles.Pixels.IndexOfAnyExcept(0u) < 0);
    }

    [Fact]
    public void A_tile_looks_the_same_while_its_pixels_stay_and_otherwise_not()
    {
        void Scene(float dotX)
        {
            Paint(canvas =>
            {
                Fill(canvas, SKRect.Create(0, 0, 112, 30));
                Fill(canvas, SKRect.Create(dotX, 50, 1, 1));
            });
        }
        Scene(5);
        ulong[] before = _tiles.Looks.ToArray();
        Scene(5);
        Assert.Equal(before, _tiles.Looks.ToArray());

        // The dot moves by a pixel within the first tile of the second row.
        Scene(6);
        ulong[] after = _tiles.Looks.ToArray();
        // With four columns, the second row starts at index 4; the other tiles must keep their
        // numbers exactly.
        Assert.Equal([4], Enumerable.Range(0, after.Length).Where(tile => after[tile] != before[tile]));
        Assert.All(Covered(), tile => Assert.NotEqual(0ul, after[tile]));
    }

    public void Dispose() => _tiles.Dispose();

    private void Paint(Action<SKCanvas> draw)
    {
        using SKPicture picture = Record(draw);
        _tiles.Paint(picture, Width, Height);
        // Waits while the picture is still alive, since it is disposed when this method returns.
        _tiles.AwaitPainted();
    }

    private static SKPicture Record(Action<SKCanvas> draw)
    {
        using SKPictureRecorder recorder = new();
        draw(recorder.BeginRecording(SKRect.Create(Width, Height)));
        return recorder.EndRecording();
    }

    private static void Fill(SKCanvas canvas, SKRect rect)
    {
        using SKPaint paint = new() { Color = new SKColor(20, 30, 40, 128) };
        canvas.DrawRect(rect, paint);
    }

    private int[] Covered() => [.. Enumerable.Range(0, _tiles.Covered.Length).Where(i => _tiles.Covered[i])];
}
