using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>A rectangle of pixels, from the top left.</summary>
internal readonly record struct PixelRect(int Left, int Top, int Width, int Height)
{
    public int Bottom => Top + Height;
}

/// <summary>
/// Paints recordings of the interface in memory, on a thread of its own, and finds the tiles of the screen that each
/// one covers. Every pixel outside those tiles is left clear, so that only they need clearing before the next.
/// </summary>
internal sealed unsafe class InterfaceTiles : IDisposable
{
    /// <summary>The side of a tile in pixels.</summary>
    public const int Size = 32;

    /// <summary>What each pixel of a tile counts for in its fingerprint: odd, and drawn at random once.</summary>
    private static readonly ulong[] Weights = MakeWeights();

    private readonly AsideThread _thread = new("Interface");
    private readonly Action _paint;
    private SKPicture? _picture;

    private uint* _pixels;
    private SKSurface? _surface;
    private bool[] _covered = [];
    private bool[] _wasCovered = [];
    private ulong[] _looks = [];

    public InterfaceTiles() => _paint = PaintNow;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int Columns => (Width + Size - 1) / Size;

    public int Rows => (Height + Size - 1) / Size;

    /// <summary>The pixels painted last, RGBA multiplied by their alpha, from the top row down.</summary>
    public ReadOnlySpan<uint> Pixels => new(_pixels, Width * Height);

    /// <summary>Which tiles the recording painted last covers, row after row from the top; valid once it is done.</summary>
    public ReadOnlySpan<bool> Covered => _covered;

    /// <summary>
    /// A fingerprint of the pixels of each covered tile, as the recording painted last has them, row after row from the
    /// top: two tiles that look alike have the same one, and two that do not have the same one by a chance of one in
    /// some 10^19. It is never 0.
    /// </summary>
    public ReadOnlySpan<ulong> Looks => _looks;

    /// <summary>The share of the screen's tiles that the recording painted last covers.</summary>
    public float CoveredShare { get; private set; }

    /// <summary>Whether the recording last given is painted.</summary>
    public bool IsIdle => _thread.IsIdle;

    /// <summary>What painting has allocated, all told.</summary>
    public long AllocatedBytes => _thread.AllocatedBytes;

    /// <summary>
    /// Starts painting a recording over a screen of the size given, once the last one is painted. The recording must
    /// not be disposed of until this one is done.
    /// </summary>
    public void Paint(SKPicture picture, int width, int height)
    {
        _thread.Await();
        if ((width, height) != (Width, Height))
            Resize(width, height);
        _picture = picture;
        _thread.Start(_paint);
    }

    /// <summary>Waits until the recording last given is painted, and throws what Skia failed with.</summary>
    public void AwaitPainted() => _thread.Await();

    /// <summary>
    /// Joins the covered tiles into rectangles: the runs of them along each row, each run under one just like it
    /// joined to that one.
    /// </summary>
    public void FindRectangles(List<PixelRect> rectangles) => FindRectangles(_covered, rectangles);

    /// <summary>The same for some tiles of the screen, row after row from the top.</summary>
    public void FindRectangles(ReadOnlySpan<bool> tiles, List<PixelRect> rectangles)
    {
        rectangles.Clear();
        // Those that reach the row above begin here.
        int reachingAbove = 0;
        for (int row = 0; row < Rows; row++)
        {
            int reachingHere = rectangles.Count;
            for (int column = 0; NextRun(tiles, row, ref column) is { } run; )
            {
                int above = reachingAbove;
                while (
                    above < reachingHere && (rectangles[above].Left, rectangles[above].Width) != (run.Left, run.Width)
                )
                    above++;
                if (above < reachingHere)
                {
                    // It moves among those that reach this row.
                    PixelRect grown = rectangles[above] with { Height = rectangles[above].Height + run.Height };
                    rectangles.RemoveAt(above);
                    rectangles.Add(grown);
                    reachingHere--;
                }
                else
                    rectangles.Add(run);
            }
            reachingAbove = reachingHere;
        }
    }

    public void Dispose()
    {
        _thread.Dispose();
        _surface?.Dispose();
        NativeMemory.Free(_pixels);
    }

    private void Resize(int width, int height)
    {
        _surface?.Dispose();
        NativeMemory.Free(_pixels);
        (Width, Height) = (width, height);
        _pixels = (uint*)NativeMemory.AllocZeroed((nuint)(width * height), sizeof(uint));
        SKImageInfo info = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _surface = SKSurface.Create(info, (nint)_pixels, width * sizeof(uint))
            ?? throw new InvalidOperationException("Skia could not paint the interface in memory.");
        _covered = new bool[Columns * Rows];
        _wasCovered = new bool[Columns * Rows];
        _looks = new ulong[Columns * Rows];
        CoveredShare = 0;
    }

    private void PaintNow()
    {
        (_covered, _wasCovered) = (_wasCovered, _covered);
        ClearCovered(_wasCovered);
        SKCanvas canvas = _surface!.Canvas;
        canvas.DrawPicture(_picture);
        _picture = null;
        canvas.Flush();
        FindCovered();
        TakeLooks();
    }

    private void ClearCovered(bool[] covered)
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; NextRun(covered, row, ref column) is { } run; )
            {
                for (int y = run.Top; y < run.Bottom; y++)
                    new Span<uint>(_pixels + y * Width + run.Left, run.Width).Clear();
            }
        }
    }

    /// <summary>The pixels of the next run of covered tiles along a row, from a column on, which it moves past.</summary>
    private PixelRect? NextRun(ReadOnlySpan<bool> covered, int row, ref int column)
    {
        int columns = Columns;
        while (column < columns && !covered[row * columns + column])
            column++;
        if (column == columns)
            return null;
        int first = column;
        while (column < columns && covered[row * columns + column])
            column++;
        int top = row * Size;
        return new PixelRect(
            first * Size,
            top,
            Math.Min(column * Size, Width) - first * Size,
            Math.Min(top + Size, Height) - top
        );
    }

    private void TakeLooks()
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                int tile = row * Columns + column;
                _looks[tile] = _covered[tile] ? LookOf(column * Size, row * Size) : 0;
            }
        }
    }

    /// <summary>The sum of the tile's pixels, each times its own weight, which no change to a few of them keeps.</summary>
    private ulong LookOf(int left, int top)
    {
        int width = Math.Min(Size, Width - left);
        int height = Math.Min(Size, Height - top);
        ulong sum = 0;
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<uint> row = new(_pixels + (top + y) * Width + left, width);
            ReadOnlySpan<ulong> weights = Weights.AsSpan(y * Size, width);
            for (int x = 0; x < row.Length; x++)
                sum += row[x] * weights[x];
        }
        return sum | 1;
    }

    private static ulong[] MakeWeights()
    {
        Random random = new(Size);
        ulong[] weights = new ulong[Size * Size];
        for (int i = 0; i < weights.Length; i++)
            weights[i] = (ulong)random.NextInt64() << 1 | 1;
        return weights;
    }

    // A row of clear pixels is skipped at the speed of the processor's widest compare.
    private void FindCovered()
    {
        Array.Clear(_covered);
        int columns = Columns;
        int count = 0;
        for (int y = 0; y < Height; y++)
        {
            ReadOnlySpan<uint> row = new(_pixels + y * Width, Width);
            int tiles = y / Size * columns;
            for (int x = 0; x < Width; )
            {
                int found = row[x..].IndexOfAnyExcept(0u);
                if (found < 0)
                    break;
                int column = (x + found) / Size;
                if (!_covered[tiles + column])
                {
                    _covered[tiles + column] = true;
                    count++;
                }
                x = (column + 1) * Size;
            }
        }
        CoveredShare = _covered.Length == 0 ? 0 : (float)count / _covered.Length;
    }
}
