/*
 * Paints pictures in code and hands them out as materials. Each property calls Sketch.Paint on
 * first read and keeps the result for later reads. The drawing callbacks work on a canvas 140 or
 * 75 units wide and about 100 high, with y growing downwards. Later shapes cover earlier ones, so
 * the order of the calls is part of the picture, and shapes may run past the edges.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>The pictures that hang in frames and show on screens.</summary>
internal static class Paintings
{
    public static Material Hills =>
        LazyInitializer.EnsureInitialized(ref field, () => Sketch.Paint("Hills", 140, Sky, s =>
            {
                s.Wash(Coral, Lamplight);
                s.Circle(96, 40, 15, Paper);
                // The flat foot of the mountains at y 80 is hidden by the two hills, which
                // therefore have to be drawn after it.
                s.Polygon(Lilac, [(-10, 80), (30, 28), (55, 56), (72, 42), (115, 80)]);
                s.Polygon(Paper, [(22, 38), (30, 28), (39, 38), (33, 36), (29, 41)]);
                s.Oval(115, 98, 70, 36, Teal);
                s.Oval(25, 108, 85, 34, Forest);
                // The trees share a base at y 84 while their tips drop by 4 each time, so their
                // heights are 26, 22 and 18.
                for (int i = 0; i < 3; i++)
                    s.Polygon(Navy, [(12 + i * 14, 84), (18 + i * 14, 58 + i * 4), (24 + i * 14, 84)]);
            }));

    public static Material Boat =>
        LazyInitializer.EnsureInitialized(ref field, () => Sketch.Paint("Boat", 140, Sky, s =>
            {
                s.Wash(Sky, Paper);
                s.Oval(28, 24, 18, 5, Porcelain);
                s.Oval(34, 19, 10, 6, Porcelain);
                s.Circle(118, 20, 9, Yellow);
                s.Rect(0, 68, 140, 32, Denim);
                s.Polygon(Porcelain, [(74, 14), (74, 64), (44, 64)]);
                s.Polygon(Red, [(77, 22), (98, 64), (77, 64)]);
                s.Polygon(Walnut, [(42, 67), (102, 67), (92, 78), (50, 78)]);
                // Waves 10 long start every 17 units and cycle through the rows 83, 88 and 93; the
                // fifth, i = 4, runs from x 74 to 84 at y 88.
                for (int i = 0; i < 8; i++)
                    s.Line(6 + i * 17, 83 + i % 3 * 5, 16 + i * 17, 83 + i % 3 * 5, 1.4, Sky);
            }));

    public static Material Shapes =>
        LazyInitializer.EnsureInitialized(ref field, () => Sketch.Paint("Shapes", 140, Cream, s =>
            {
                s.Rect(16, 22, 44, 100, Terracotta, 22);
                // Uses the ground colour, so the smaller arch reads as an opening in the larger
                // one. Both run past the bottom edge, which hides their lower rounded corners.
                s.Rect(28, 36, 20, 100, Cream, 10);
                s.Circle(98, 34, 20, Mustard);
                s.Oval(98, 100, 34, 36, Navy);
                s.Circle(70, 62, 8, Sage);
                s.Line(72, 14, 128, 70, 1.2, Ink);
            }));

    public static Material Fronds =>
        LazyInitializer.EnsureInitialized(ref field, () => Sketch.Paint("Fronds", 75, Paper, s =>
            {
                s.Circle(44, 38, 24, Rose);
                s.Line(37, 92, 37, 20, 1.5, Forest);
                s.Oval(37, 17, 4, 9, Forest);
                // Even leaves go left and odd ones right of the stem at x 37, each one longer and
                // 5.5 lower: the first has its tip at (24, 19), the last at (59, 68.5).
                for (int i = 0; i < 10; i++)
                {
                    (double side, double y) = ((i % 2 * 2 - 1) * (13 + i), 32 + i * 5.5);
                    s.Polygon(
                        i % 2 == 0 ? Forest : Leaf,
                        [(37, y), (37 + side * 0.4, y - 10), (37 + side, y - 13), (37 + side * 0.7, y - 3)]
                    );
                }
            }));

    public static Material Cat => LazyInitializer.EnsureInitialized(ref field, () => Sketch.Paint("Cat", 75, Teal, s =>
            {
                s.Oval(37, 100, 27, 40, Orange);
                s.Oval(37, 96, 12, 24, Cream);
                // Both ears are one shape, and the head drawn next covers all but their tips.
                s.Polygon(Orange, [(16, 44), (16, 15), (33, 28), (41, 28), (58, 15), (58, 44)]);
                s.Oval(37, 45, 23, 19, Orange);
                s.Oval(37, 54, 10, 7, Cream);
                s.Diamond(37, 50, 3, 2.4, Wine);
                // Mirrors eye, whiskers and half of the bow about x 37; the eyes land at 27 and
                // 47.
                foreach (int side in (int[])[-1, 1])
                {
                    s.Oval(37 + side * 10, 42, 2.6, 3.8, Ink);
                    s.Line(37 + side * 11, 52, 37 + side * 28, 49, 0.7, Paper);
                    s.Line(37 + side * 11, 55, 37 + side * 27, 57, 0.7, Paper);
                    s.Polygon(Red, [(37, 68), (37 + side * 11, 62), (37 + side * 11, 74)]);
                }
            }));

    public static Material Skyline =>
        LazyInitializer.EnsureInitialized(ref field, () => Sketch.Paint("Skyline", 140, Navy, s =>
            {
                s.Wash(Navy, Coral);
                s.Circle(112, 20, 8, Cream);
                // The fixed seed repeats the same skyline on every run. An extra or missing draw
                // shifts all the towers and windows after it.
                Random random = new(5);
                for (int x = 0; x < 140; x += 18)
                {
                    float top = random.Between(32, 68);
                    s.Rect(x, top, 16.5, 100, Ink);
                    // Cells are numbered along 3 columns and 8 rows, and steps of 1 to 3 leave
                    // some dark. Cell 7 is column 1, row 2, so its window lies at x + 7, top + 18.
                    // The division by 3 has to stay whole.
                    for (int i = 0; i < 24; i += random.Next(1, 4))
                        s.Rect(x + 2.5 + i % 3 * 4.5, top + 4 + i / 3 * 7, 2.5, 3.5, Yellow);
                }
            }));
}
