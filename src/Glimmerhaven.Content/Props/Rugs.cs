/*
 * Builds rugs as a painted face lying just above the floor, with a thin edge below it. Striped,
 * Diamonds and Medallion give Fringed a drawing routine, and Fringed adds the edges and tassels;
 * Round builds its own disc but shares the same store of pictures. A picture is looked up by name
 * and two colours only, so size is not part of it and the pattern stretches to fit the rug. A
 * drawing routine must therefore depend on nothing else, or rugs that differ would get the same
 * picture.
 */
using System.Collections.Concurrent;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Rugs with woven patterns.</summary>
internal static class Rugs
{
    /// <summary>
    /// The height of the woven face above the floor, and so of the edges that close the gap beneath
    /// it.
    /// </summary>
    private const double Pile = 0.012;

    /// <summary>
    /// Each weave is painted once, however large the rugs woven with it and however often a place with one is built, so
    /// that places which share a rug share its picture and a place built again paints nothing again.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Name, Color Main, Color Second), Material> Weaves = new();

    /// <summary>A threadbare rag rug.</summary>
    public static Prop Striped(Color main, Color second, double width = 2, double depth = 1.3) =>
        Fringed("Striped rug", (main, second), width, depth, Linen, s =>
        {
            Color[] yarns = [main, Linen, second, main.Shaded(0.8f), Stone, second.Shaded(1.15f)];
            // The fixed seed makes the uneven stripes and worn flecks come out the same each time
            // they are painted.
            Random random = new(3);
            // Stripes start every 5 but are 3 to 6 wide, so a narrow one lets the linen ground
            // show and a wide one is partly covered by the next.
            for (int x = 0; x < 150; x += 5)
                s.Rect(x, 0, random.Between(3, 6), 100, yarns[x / 5 % yarns.Length]);
            for (int i = 0; i < 90; i++)
                s.Rect(
                    random.Between(0, 150),
                    random.Between(0, 100),
                    random.Between(2, 9),
                    0.7,
                    Linen with
                    {
                        A = 0.45f,
                    }
                );
        });

    public static Prop Diamonds(Color main, Color second, double width = 2.4, double depth = 1.6) =>
        Fringed("Diamond rug", (main, second), width, depth, Cream, s =>
        {
            s.Rect(5, 5, 140, 90, main);
            // Five columns by three rows. The centres are 26 and 27 apart and the diamonds reach
            // 13 and 13.5, so neighbours just touch at their tips. An odd number of columns makes
            // the colours alternate down the rows as well.
            for (int i = 0; i < 15; i++)
            {
                (int x, int y) = (23 + i % 5 * 26, 23 + i / 5 * 27);
                s.Diamond(x, y, 13, 13.5, Cream);
                s.Diamond(x, y, 11, 11.5, i % 2 == 0 ? second : main);
                s.Diamond(x, y, 3.5, 3.5, Cream);
            }
        });

    public static Prop Medallion(Color main, Color second, double width = 2.7, double depth = 1.8) =>
        Fringed("Medallion rug", (main, second), width, depth, second, s =>
        {
            s.Rect(2, 2, 146, 96, Cream);
            s.Rect(3, 3, 144, 94, second);
            s.Rect(13, 13, 124, 74, Cream);
            s.Rect(14.5, 14.5, 121, 71, main);
            // Integer division picks the row: the first 18 diamonds lie at a height of 8 and the
            // rest at 92. The next loop fills the two sides between them in the same way.
            for (int i = 0; i < 36; i++)
                s.Diamond(8 + i % 18 * 7.88, 8 + i / 18 * 84, 3, 3, i % 2 == 0 ? Brass : Cream);
            for (int i = 0; i < 20; i++)
                s.Diamond(8 + i / 10 * 134, 15.6 + i % 10 * 7.64, 3, 3, i % 2 == 0 ? Cream : Brass);
            for (int i = 0; i < 4; i++)
            {
                s.Diamond(28 + i % 2 * 94, 26 + i / 2 * 48, 10, 8, second);
                s.Circle(28 + i % 2 * 94, 26 + i / 2 * 48, 3, Brass);
            }
            s.Diamond(75, 50, 46, 31, Cream);
            s.Diamond(75, 50, 43, 29, second);
            // The brass circles reach from 10.6 to 19.4 out, and the disc of radius 14 painted
            // next covers their inner parts, leaving a scalloped edge.
            foreach ((double x, double y) in Model.Arc(75, 50, 15, 0, 360, 12))
                s.Circle(x, y, 4.4, Brass);
            s.Circle(75, 50, 14, main);
            s.Diamond(75, 50, 9, 9, Cream);
            s.Circle(75, 50, 3, second);
        });

    public static Prop Round(Color main, Color second, double radius = 0.8)
    {
        Model m = new("Round rug");
        Material weave = Weaves.GetOrAdd(("Round rug", main, second), _ => Sketch.Paint(
                "Round rug",
                100,
                main,
                s =>
                {
                    Color[] rings = [main, Cream, second, main.Shaded(1.15f)];
                    // The circles go from largest to smallest, so each leaves only a ring of the
                    // one before it showing.
                    for (int i = 0; i < 11; i++)
                        s.Circle(50, 50, 50 - i * 4.5, rings[i % rings.Length]);
                },
                pixelsPerUnit: 4
            ));
        m.Disc(radius, weave).Turn(x: -90).At(0, Pile, 0);
        m.Lathe(main, [(radius + 0.01, 0), (radius, Pile)]);
        return m.ToDecor();
    }

    /// <param name="colors">The colours that the pattern is woven in, by which its picture is shared.</param>
    private static Prop Fringed(
        string name,
        (Color Main, Color Second) colors,
        double width,
        double depth,
        Color edge,
        Action<Sketch> pattern
    )
    {
        const double TasselSpacing = 0.045;
        Model m = new(name);
        // Two threads that ask at once may both paint, but one picture is stored and both receive
        // it.
        Material weave = Weaves.GetOrAdd((name, colors.Main, colors.Second), _ =>
            Sketch.Paint(name, 150, edge, pattern, pixelsPerUnit: 4)
        );
        m.Quad(width, depth, weave).Turn(x: -90).At(0, Pile, 0);
        m.Quad(width, Pile, edge).At(0, Pile / 2, depth / 2).MirrorZ();
        m.Quad(depth, Pile, edge).Turn(y: 90).At(width / 2, Pile / 2, 0).MirrorX();
        // The count is rounded down so that the row stays within the rug: a depth of 1.3 gives 28
        // tassels over 1.26. Each is 0.07 long and centred 0.03 beyond the edge, so its inner end
        // overlaps the rug by about 0.005, and the turn of 80 degrees slopes it down towards the
        // floor.
        m.Quad(0.022, 0.07, Cream)
            .Turn(x: -80)
            .Row((int)(depth / TasselSpacing), TasselSpacing)
            .Turn(y: 90)
            .At(width / 2 + 0.03, 0.008, 0)
            .MirrorX();
        return m.ToDecor();
    }
}
