/*
 * Paints the town map in code into a texture, made on the first reading of Picture. Paint lays the
 * layers from the ground up: meadow, river and bridge, park, roads, houses, trees, compass. All
 * share one SKPaint, so the helpers that change its style or path effect put them back. The light
 * patches, houses and trees draw in turn from one seeded Random, so the town comes out the same
 * each time as long as the order and number of draws stay as they are.
 */
using SkiaSharp;

namespace Glimmerhaven.Content.Interface.Art;

/// <summary>
/// The town from above, as a painted toy map: meadows, a river with a bridge, the high street and its side roads,
/// blocks of houses with coloured roofs, a park with a pond, and trees. Missions stand on it by their place from
/// (0, 0) at the bottom left to (1, 1) at the top right.
/// </summary>
internal static class TownMap
{
    public const int Width = 1200;
    public const int Height = 650;
    /// <summary>
    /// The cast comes first because dividing the whole numbers would give 1; this gives about 1.85.
    /// </summary>
    public const float Aspect = (float)Width / Height;

    /// <summary>The high street's middle line, from the top.</summary>
    private const float HighStreet = 400;

    /// <summary>
    /// The asphalt alone; the pavement adds 7 on each side, 58 in all.
    /// </summary>
    private const float RoadWidth = 44;

    private static readonly SKColor Meadow = new(0xA7, 0xD1, 0x82);
    private static readonly SKColor MeadowLight = new(0xB9, 0xDC, 0x95);
    private static readonly SKColor Park = new(0x8C, 0xC4, 0x6E);
    private static readonly SKColor Water = new(0x7C, 0xC6, 0xEA);
    private static readonly SKColor WaterLight = new(0xA6, 0xDA, 0xF2);
    private static readonly SKColor Bank = new(0xE6, 0xDC, 0xB0);
    private static readonly SKColor Pavement = new(0xE9, 0xE4, 0xD6);
    private static readonly SKColor Asphalt = new(0x6A, 0x70, 0x7C);
    private static readonly SKColor Marking = new(0xF4, 0xF1, 0xE6);
    private static readonly SKColor Plot = new(0xDD, 0xD3, 0xB8);
    private static readonly SKColor Wall = new(0xF6, 0xF1, 0xE4);
    private static readonly SKColor Shadow = new(0x2A, 0x3A, 0x22, 0x40);
    private static readonly SKColor Leaf = new(0x4E, 0x9A, 0x4C);
    private static readonly SKColor LeafLight = new(0x74, 0xB8, 0x5C);
    private static readonly SKColor Wood = new(0xA5, 0x65, 0x3A);
    private static readonly SKColor Stone = new(0xB9, 0xB4, 0xAA);
    private static readonly SKColor Needle = new(0xD5, 0x43, 0x3B);

    private static readonly SKColor[] Roofs =
    [
        new(0xC9, 0x6C, 0x48),
        new(0xAE, 0x57, 0x41),
        new(0x5C, 0x66, 0x75),
        new(0xE0, 0xB7, 0x7E),
        new(0x6F, 0x8F, 0xB8),
        new(0x8C, 0x31, 0x42),
    ];

    public static Texture Picture =>
        LazyInitializer.EnsureInitialized(ref field, () => Texture.PaintAside(nameof(TownMap), Width, Height, Paint));

    private static void Paint(SKCanvas canvas)
    {
        using SKPaint paint = new() { IsAntialias = true };
        // The fixed seed repeats the same town. An extra draw shifts all the later ones, so houses
        // and trees would move or change.
        Random random = new(12);

        canvas.Clear(Meadow);
        for (int i = 0; i < 40; i++)
        {
            paint.Color = MeadowLight.WithAlpha(120);
            canvas.DrawOval(random.Next(Width), random.Next(Height), 40 + random.Next(60), 20 + random.Next(30), paint);
        }

        River(canvas, paint);
        ParkWithPond(canvas, paint);
        Roads(canvas, paint);
        Blocks(canvas, paint, random);
        Trees(canvas, paint, random);
        Compass(canvas, paint);
    }

    private static void River(SKCanvas canvas, SKPaint paint)
    {
        const string course = "M1010 -20C960 120 1080 220 1010 340S930 520 1000 680";
        // Bank 92 wide under water 70 wide leaves 11 of bank on each side. The course begins and
        // ends outside the picture, so its round ends are not seen.
        canvas.Stroke(paint, course, Bank, 92);
        canvas.Stroke(paint, course, Water, 70);
        canvas.Stroke(paint, "M1000 60C985 130 1040 200 1010 260", WaterLight, 6);
        canvas.Stroke(paint, "M975 420C960 480 980 540 990 600", WaterLight, 6);

        // The bridge that carries the high street over.
        canvas.Fill(paint, Rect(940, HighStreet - 34, 140, 68, 8), Stone);
        // Roads later paints the high street over this with its pavement, 58 wide, so of the
        // slab's 68 only 5 of stone shows on each side.
        canvas.Fill(paint, Rect(940, HighStreet - RoadWidth / 2, 140, RoadWidth, 0), Asphalt);
    }

    private static void ParkWithPond(SKCanvas canvas, SKPaint paint)
    {
        canvas.Fill(paint, Rect(470, 60, 330, 250, 40), Park);
        canvas.Fill(paint, "M560 150C600 110 700 120 720 170S660 260 600 240S520 190 560 150Z", Bank);
        canvas.Fill(paint, "M570 155C605 125 690 132 705 172S652 245 605 228S535 188 570 155Z", Water);
        canvas.Stroke(paint, "M600 160C630 150 660 152 680 165", WaterLight, 5);
        canvas.Stroke(paint, "M480 290C540 250 520 120 640 90S790 110 790 190", Pavement, 8);
    }

    private static void Roads(SKCanvas canvas, SKPaint paint)
    {
        string[] roads =
        [
            FormattableString.Invariant($"M-20 {HighStreet}H1220"),
            "M300 -20V680",
            FormattableString.Invariant($"M820 {HighStreet}V680"),
            "M300 210C380 210 420 330 470 330H820V400",
            "M300 540H820",
        ];
        // All the pavements go down before any asphalt, so no pavement edge cuts across a road at
        // a crossing.
        foreach (string road in roads)
            canvas.Stroke(paint, road, Pavement, RoadWidth + 14);
        foreach (string road in roads)
            canvas.Stroke(paint, road, Asphalt, RoadWidth);

        using SKPathEffect dashes = SKPathEffect.CreateDash([18, 16], 0);
        // Stroke leaves the path effect alone, so it holds for the markings below. The round ends
        // add 1.5 to each end of a dash, which makes 21 of paint and 13 of gap.
        paint.PathEffect = dashes;
        foreach (string road in roads)
            canvas.Stroke(paint, road, Marking, 3);
        // Taken off again, or the ridge lines of the houses would be dashed too.
        paint.PathEffect = null;
    }

    /// <summary>Rows of houses on their plots between the roads, each with a roof in one of the town's colours.</summary>
    private static void Blocks(SKCanvas canvas, SKPaint paint, Random random)
    {
        (float X, float Y, float W, float H)[] blocks =
        [
            (40, 40, 220, 130),
            (40, 250, 220, 110),
            (340, 250, 100, 50),
            (40, 440, 220, 70),
            (40, 575, 220, 60),
            (340, 440, 440, 70),
            (340, 575, 440, 60),
            (860, 440, 90, 190),
            (860, 40, 90, 320),
            (1090, 40, 100, 320),
            (1090, 440, 100, 190),
        ];
        foreach ((float x, float y, float w, float h) in blocks)
        {
            canvas.Fill(paint, Rect(x, y, w, h, 14), Plot);
            // Splits the block into cells of roughly 54 by 60: 220 by 130 gives 4 by 2 cells of 55
            // by 65. The least count of 1 gives a block only 50 deep its row of houses, where the
            // division yields 0.
            int across = Math.Max(1, (int)(w / 54));
            int down = Math.Max(1, (int)(h / 60));
            float cellW = w / across;
            float cellH = h / down;
            for (int i = 0; i < across; i++)
            {
                for (int j = 0; j < down; j++)
                {
                    // A house takes 62 to 74 percent of its cell's width and 58 to 70 percent of
                    // its height, so neighbours keep a gap; halving the rest centres it.
                    float houseW = cellW * (0.62f + 0.12f * (float)random.NextDouble());
                    float houseH = cellH * (0.58f + 0.12f * (float)random.NextDouble());
                    float left = x + i * cellW + (cellW - houseW) / 2;
                    float top = y + j * cellH + (cellH - houseH) / 2;
                    House(canvas, paint, left, top, houseW, houseH, Roofs[random.Next(Roofs.Length)]);
                }
            }
        }
    }

    private static void House(SKCanvas canvas, SKPaint paint, float x, float y, float w, float h, SKColor roof)
    {
        canvas.Fill(paint, Rect(x + 4, y + 5, w, h, 6), Shadow);
        canvas.Fill(paint, Rect(x, y, w, h, 6), Wall);
        canvas.Fill(paint, Rect(x + 3, y + 3, w - 6, h - 6, 5), roof);
        // The ridge, and the lighter slope that faces the sun.
        canvas.Fill(paint, Rect(x + 3, y + 3, w - 6, (h - 6) / 2, 5), Lighter(roof));
        // The lighter slope ends at y + h / 2, just where this line runs.
        paint.Color = Darker(roof);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        canvas.DrawLine(x + 6, y + h / 2, x + w - 6, y + h / 2, paint);
        // The circles of the trees and the compass rely on the fill style.
        paint.Style = SKPaintStyle.Fill;
    }

    private static void Trees(SKCanvas canvas, SKPaint paint, Random random)
    {
        (float X, float Y)[] clumps = [(520, 90), (760, 100), (500, 260), (760, 270), (150, 200), (1150, 620)];
        foreach ((float x, float y) in clumps)
        {
            for (int i = 0; i < 4; i++)
                Tree(canvas, paint, x + random.Next(-40, 40), y + random.Next(-24, 24), 12 + random.Next(8));
        }
        // Eleven trees, from x = 330 to 790, without a random draw. Their lower edge at 366 stays
        // clear of the high street's pavement, which starts at 371.
        for (float x = 330; x < 800; x += 46)
            Tree(canvas, paint, x, HighStreet - 44, 10);
    }

    private static void Tree(SKCanvas canvas, SKPaint paint, float x, float y, float radius)
    {
        paint.Color = Shadow;
        canvas.DrawCircle(x + 4, y + 5, radius, paint);
        paint.Color = Wood;
        canvas.DrawCircle(x, y + radius * 0.3f, radius * 0.3f, paint);
        paint.Color = Leaf;
        canvas.DrawCircle(x, y, radius, paint);
        paint.Color = LeafLight;
        canvas.DrawCircle(x - radius * 0.3f, y - radius * 0.3f, radius * 0.5f, paint);
    }

    /// <summary>A needle pointing north, in the bottom right corner of the meadow.</summary>
    private static void Compass(SKCanvas canvas, SKPaint paint)
    {
        // Has to come after the houses, since it lies over the block at (1090, 440).
        paint.Color = Wall.WithAlpha(210);
        canvas.DrawCircle(1145, 575, 30, paint);
        canvas.Fill(paint, "M1145 550L1154 575H1136Z", Needle);
        canvas.Fill(paint, "M1145 600L1154 575H1136Z", Asphalt);
    }

    /// <summary>
    /// A rectangle with corners rounded by r, which may be at most half the shorter side, or the
    /// edges run backwards; 0 gives sharp corners. Invariant formatting keeps a decimal comma out
    /// of the path data.
    /// </summary>
    private static string Rect(float x, float y, float w, float h, float r) =>
        FormattableString.Invariant(
            $"M{x + r} {y}H{x + w - r}Q{x + w} {y} {x + w} {y + r}V{y + h - r}Q{x + w} {y + h} {x + w - r} {y + h}H{x + r}Q{x} {y + h} {x} {y + h - r}V{y + r}Q{x} {y} {x + r} {y}Z"
        );

    /// <summary>
    /// Moves each channel a fifth of the way to white, so it cannot pass 255: 201 becomes 201 + 54
    /// / 5 = 211.
    /// </summary>
    private static SKColor Lighter(SKColor color) =>
        new(
            (byte)(color.Red + (255 - color.Red) / 5),
            (byte)(color.Green + (255 - color.Green) / 5),
            (byte)(color.Blue + (255 - color.Blue) / 5)
        );

    /// <summary>
    /// Keeps three quarters of each channel, cut to a whole number: 201 becomes 150.
    /// </summary>
    private static SKColor Darker(SKColor color) =>
        new((byte)(color.Red * 0.75f), (byte)(color.Green * 0.75f), (byte)(color.Blue * 0.75f));
}
