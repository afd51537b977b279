using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Glimmerhaven.Content.Kit.Surfaces;

/// <summary>
/// One repeat of a surface while it is painted, measured in metres from its top left corner. What is painted over an
/// edge comes back in at the opposite one, so every pattern tiles.
/// </summary>
internal sealed class Swatch
{
    /// <summary>Every surface repeats after this many metres, so that any can take the place of any other.</summary>
    public const float Size = 2;

    private const int Pixels = 512;

    private static readonly ConcurrentDictionary<(string, Color, Color), Lazy<Texture>> Textures = new();
    private static readonly ConcurrentDictionary<(Texture, Color), Material> Materials = new();

    private readonly SKCanvas _canvas;
    private readonly SKPaint _paint;

    private Swatch(SKCanvas canvas, SKPaint paint) => (_canvas, _paint) = (canvas, paint);

    public Random Random { get; } = new(7);

    /// <summary>A pattern that is painted once, on white, and dyed for each colour asked for.</summary>
    public static Material Dyed(Color dye, Action<Swatch> paint, [CallerMemberName] string name = "") =>
        MaterialOf(TextureOf(name, Color.White, Color.White, paint), dye);

    /// <summary>A pattern that is painted anew for each pair of colours.</summary>
    public static Material Printed(
        Color ground,
        Color ink,
        Action<Swatch> paint,
        [CallerMemberName] string name = ""
    ) => MaterialOf(TextureOf(name, ground, ink, paint), Color.White);

    /// <summary>Black that only darkens what it is painted over.</summary>
    public static Color Shadow(float strength) => Color.Black with { A = strength };

    /// <summary>White that only lightens what it is painted over.</summary>
    public static Color Sheen(float strength) => Color.White with { A = strength };

    /// <summary>The top left corners of a grid of cells; each row starts a share of a cell further on.</summary>
    public static IEnumerable<(float X, float Y)> Cells(int columns, int rows, float stagger = 0) =>
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        select ((column + row * stagger % 1) * Size / columns, row * Size / rows);

    /// <summary>The colour, darker by chance by up to a share.</summary>
    public Color Varied(Color color, float share) => color.Shaded(1 - Random.Between(0, share));

    public void Box(float x, float y, float width, float height, Color color, float rounding = 0) =>
        Draw(SKRect.Create(x, y, width, height), color, box => _canvas.DrawRoundRect(box, rounding, rounding, _paint));

    public void Dot(float x, float y, float radius, Color color) => Petal(x, y, radius, radius, 0, color);

    /// <summary>An oval around a point, turned clockwise.</summary>
    public void Petal(float x, float y, float length, float width, float degrees, Color color) =>
        Draw(SKRect.Create(x - length, y - length, 2 * length, 2 * length), color, box =>
        {
            _canvas.Save();
            _canvas.RotateDegrees(degrees, box.MidX, box.MidY);
            _canvas.DrawOval(box.MidX, box.MidY, length, width, _paint);
            _canvas.Restore();
        });

    public void Speckle(int count, float radius, Color color)
    {
        for (int i = 0; i < count; i++)
            Dot(Random.Between(0, Size), Random.Between(0, Size), radius * Random.Between(0.5f, 1), color);
    }

    /// <summary>Fills the swatch with slabs, each a little different and lit along its top edge.</summary>
    public void Slabs(int columns, int rows, float stagger, float joint, Color color, float variety)
    {
        (float width, float height) = (Size / columns - joint, Size / rows - joint);
        foreach ((float x, float y) in Cells(columns, rows, stagger))
        {
            Box(x + joint / 2, y + joint / 2, width, height, Varied(color, variety), joint);
            Box(x + joint, y + joint / 2, width - joint, joint * 0.8f, Sheen(0.14f));
        }
    }

    public void Fill(Color color) => _canvas.DrawColor(color.ToSkia(), SKBlendMode.SrcOver);

    private static Material MaterialOf(Texture texture, Color dye) =>
        Materials.GetOrAdd((texture, dye), _ => new Material(texture.Name) { Texture = texture, Color = dye });

    private static Texture TextureOf(string name, Color ground, Color ink, Action<Swatch> paint) =>
        Textures.GetOrAdd((name, ground, ink), _ => new(() => Paint(name, ground, paint))).Value;

    private static Texture Paint(string name, Color ground, Action<Swatch> paint) =>
        Texture.PaintAside(name, Pixels, Pixels, canvas =>
        {
            using SKPaint brush = new() { IsAntialias = true };
            canvas.Clear(ground.ToSkia());
            canvas.Scale(Pixels / Size);
            paint(new Swatch(canvas, brush));
        });

    private void Draw(SKRect box, Color color, Action<SKRect> draw)
    {
        _paint.Color = color.ToSkia();
        for (float x = -Size; x <= Size; x += Size)
        for (float y = -Size; y <= Size; y += Size)
        {
            SKRect copy = box;
            copy.Offset(x, y);
            if (copy.IntersectsWith(SKRect.Create(Size, Size)))
                draw(copy);
        }
    }
}
