/*
 * Draws pictures of things as textures, each on the first read of its property and then kept in
 * that property's backing field. A drawing is a chain of steps on a sheet whose coordinates run
 * from 0 to 24, with y growing downwards, and its shapes are SVG path strings, so Circle and Box
 * results can be joined to literal paths with +. Solid and Line put paint down, while Hole and Cut
 * take it away, by area and by stroke. The steps work in order, so whatever must survive a Hole or
 * Cut has to come after it.
 */
using static Glimmerhaven.Content.Interface.Art.IconSheet;

namespace Glimmerhaven.Content.Interface;

// The icons that picture things of the world.
internal static partial class Icons
{
    /// <summary>
    /// EnsureInitialized publishes a single texture even when several threads make the first read
    /// together, though the drawing may then run more than once.
    /// </summary>
    public static Texture Clock =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Draw(s => s.Line(Circle(12, 12, 9.3) + "M12 6.8V12l3.6 2.2", 2.3f))
        );

    /// <summary>
    /// The hand is cut out of a filled face, where Clock draws its hands as lines inside an
    /// outline.
    /// </summary>
    public static Texture Stopwatch =>
        field ??= Draw(s =>
            s.Solid(Circle(12, 13.6, 7.9)).Line("M9.5 2.3h5M12 2.5V5M18 7l1.5-1.5", 2.1f).Cut("M12 14l3-3.8", 2.1f)
        );

    /// <summary>
    /// One ray is given, at the top, and Around repeats it to make 8, 45 degrees apart. The ray
    /// ends at y 4.2 and the disc begins at 12 - 4.3 = 7.7, which leaves a gap of 3.5 before line
    /// ends.
    /// </summary>
    public static Texture Sun =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Draw(s => s.Solid(Circle(12, 12, 4.3)).Around(8, "M12 2v2.2", 2.2f))
        );

    /// <summary>
    /// Two arcs between the same end points make the crescent: the long way round with radius 9,
    /// then back with radius 8.
    /// </summary>
    public static Texture Moon =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Draw(s => s.Solid("M10 3.2A9 9 0 1 0 20.8 14 8 8 0 0 1 10 3.2z"))
        );

    /// <summary>
    /// The hole leaves a frame 1.7 wide at the sides and bottom and a header 5 deep, from 5 to 10.
    /// The days are strokes only 0.1 long, which show as dots, and they come after the hole because
    /// they lie inside it.
    /// </summary>
    public static Texture Calendar =>
        field ??= Draw(s =>
            s.Solid(Box(3.5, 5, 17, 16, 2.5))
                .Line("M8 2.5V5M16 2.5V5")
                .Hole(Box(5.2, 10, 13.6, 9.3, 1.2))
                .Line("M8.3 13h.1M12 13h.1M15.7 13h.1M8.3 16.5h.1M12 16.5h.1", 2.1f)
        );

    public static Texture Camera =>
        field ??= Draw(s =>
            s.Solid(Box(2.5, 7, 19, 13, 2.5)).Solid("M7.5 7l1.7-2.7h5.6L16.5 7z").Cut(Circle(12, 13.2, 3.7))
        );

    public static Texture Video =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Draw(s => s.Solid(Box(2.5, 5, 19, 14, 3.5)).Hole("M9.6 8.2v7.6l6.6-3.8z"))
        );

    public static Texture Cart =>
        field ??= Draw(s =>
            s.Line("M2 3.8h2.8L7.6 16H19", 2.1f)
                .Solid("M6 7h15.3l-1.8 5.8H7.2z" + Circle(9, 20, 1.2) + Circle(17.5, 20, 1.2))
        );

    public static Texture Car =>
        field ??= Draw(s =>
            s.Line("M5 11l1.8-5.2h10.4L19 11", 2.1f)
                .Solid(Box(2.7, 11, 18.6, 6.3, 2))
                .Line("M6 17v1.8M18 17v1.8", 3.4f)
                .Hole(Circle(6.6, 14, 1.5) + Circle(17.4, 14, 1.5))
                .Cut("M10.5 14.5h3", 1.2f)
        );

    /// <summary>
    /// Each wheel is a hole of radius 3.6 refilled with a disc of radius 1.8, which leaves a clear
    /// band 1.8 wide between tyre and body. Filling before the hole would erase the wheels.
    /// </summary>
    public static Texture Truck =>
        field ??= Draw(s =>
            s.Solid("M2 5.5h11.5V16H2zM16 9h3l3 3.6V16h-6z")
                .Hole(Circle(6.7, 17.6, 3.6) + Circle(17.7, 17.6, 3.6))
                .Solid(Circle(6.7, 17.6, 1.8) + Circle(17.7, 17.6, 1.8))
        );

    /// <summary>
    /// The door's box runs to y 23, past the wall's foot at 20.5, so the doorway is open at the
    /// ground and its lower rounded corners fall outside the house.
    /// </summary>
    public static Texture House =>
        field ??= Draw(s =>
            s.Line("M2.5 11.5L12 3.2l9.5 8.3").Solid("M5.5 10L12 4.5l6.5 5.5v10.5h-13z").Hole(Box(9.8, 14, 4.4, 9, 1))
        );

    /// <summary>A steaming cup on its saucer.</summary>
    public static Texture Cup =>
        field ??= Draw(s =>
            s.Solid("M4 8.5h12v4.5a5 5 0 0 1-5 5H9a5 5 0 0 1-5-5z")
                .Line("M16 10h1.3a2.6 2.6 0 0 1 0 5.2H15.5M3 20.5h15M8.5 2.5q1.5 1.6 0 3.2M12 2.5q1.5 1.6 0 3.2", 2)
        );

    /// <summary>A tall house of two storeys under a steep gable.</summary>
    public static Texture Villa =>
        field ??= Draw(s =>
            s.Line("M2.5 10.5L12 2.8l9.5 7.7")
                .Solid("M5 9.5L12 4l7 5.5v11H5z")
                .Hole(Box(7.2, 9.5, 3, 3, 0.6) + Box(13.8, 9.5, 3, 3, 0.6) + Box(10.3, 15, 3.4, 5.5, 1))
        );

    /// <summary>
    /// The awning's lower edge is four scallops, each 4.75 wide, which together span the 19 from x
    /// 21.5 back to 2.5. The radius 2.37 is a hair under half a scallop; SVG arcs enlarge a radius
    /// that is too small to reach.
    /// </summary>
    public static Texture Store =>
        field ??= Draw(s =>
            s.Solid(
                    "M4.5 4h15l2 5a2.37 2.37 0 0 1-4.75 0 2.37 2.37 0 0 1-4.75 0 2.37 2.37 0 0 1-4.75 0A2.37 2.37 0 0 1 2.5 9z"
                )
                .Line("M4.8 14v6.5h14.4V14", 2.1f)
                .Solid("M12.5 15h3.2v5.5h-3.2z")
        );

    public static Texture MapPin =>
        field ??= Draw(s =>
            s.Solid("M12 21.8C7.5 17 5 13.3 5 9.6a7 7 0 0 1 14 0c0 3.7-2.5 7.4-7 12.2z").Hole(Circle(12, 9.6, 3))
        );

    /// <summary>
    /// The folds at x 9 and 15 pass through the corners of the outline, and each cut starts and
    /// ends beyond the edge so that it parts the sheet fully. Move the corners and the folds
    /// together.
    /// </summary>
    public static Texture Map =>
        field ??= Draw(s => s.Solid("M3 6.5l6-2.5 6 2.5L21 4v13.5L15 20l-6-2.5L3 20z").Cut("M9 3v16M15 5v16", 1.3f));

    /// <summary>
    /// A stroke 2 wide on radius 3.6 clears a ring from 2.6 to 4.6, so a pupil of radius 2.6 stays
    /// standing in the middle.
    /// </summary>
    public static Texture Eye =>
        field ??= Draw(s => s.Solid("M2 12c4.5-8.5 15.5-8.5 20 0-4.5 8.5-15.5 8.5-20 0z").Cut(Circle(12, 12, 3.6), 2));

    public static Texture Hand =>
        field ??= Draw(s =>
            s.Line("M8.3 13V5.2M11.9 12V3.3M15.5 12V4.6M19 14V7.8M3.8 12.5l4.2 5.7", 2.8f)
                .Solid("M7.6 12.5h12.1V15c0 4-2.2 6.5-6 6.5-3 0-4.7-1-6.1-3z")
        );

    public static Texture PointingHand =>
        field ??= Draw(s =>
            s.Line("M9.8 14V3.3M13.4 13V9.8M16.7 13v-2.4M19.8 15v-3M4.5 13.8l4.3 4.7", 2.9f)
                .Solid("M9 13.2h11.5v2.3c0 4-2.2 6.2-6 6.2-3 0-4.5-1-6-2.9z")
        );

    public static Texture Trophy =>
        field ??= Draw(s =>
            s.Solid("M7 3.5h10V9a5 5 0 0 1-10 0zM8 19h8v1.8H8z")
                .Line("M7 5.5H3.3c0 3.5 1 5.5 4.2 6M17 5.5h3.7c0 3.5-1 5.5-4.2 6", 1.8f)
                .Line("M12 14v4.5", 2.6f)
        );

    public static Texture Bin =>
        field ??= Draw(s =>
            s.Line("M4 6.2h16M9.5 6V3.3h5V6", 2.1f).Solid("M6 9.5h12l-1 11.5H7z").Cut("M10.2 12v6M13.8 12v6", 1.5f)
        );

    /// <summary>
    /// The curved cut near the lower left edge reads as a highlight.
    /// </summary>
    public static Texture Drop =>
        field ??= Draw(s =>
            s.Solid("M12 2.7c4 4.6 6.7 8.2 6.7 11.8a6.7 6.7 0 0 1-13.4 0C5.3 10.9 8 7.3 12 2.7z")
                .Cut("M8.4 14.6a3.7 3.7 0 0 0 3 3.5", 1.6f)
        );

    public static Texture Sparkle =>
        field ??= Draw(s =>
            s.Solid(
                "M10 5.5q1 7 8 8-7 1-8 8-1-7-8-8 7-1 8-8zM18.5 2q.4 3.1 3.5 3.5-3.1.4-3.5 3.5-.4-3.1-3.5-3.5 3.1-.4 3.5-3.5z",
                rounding: 1
            )
        );

    public static Texture Bolt =>
        LazyInitializer.EnsureInitialized(ref field, () => Draw(s => s.Solid("M13.5 2.5L5 13.5h6l-.5 8 8.5-11h-6z")));

    public static Texture Person =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Draw(s => s.Solid(Circle(12, 7.3, 3.8) + "M4.5 20.5c0-8.5 15-8.5 15 0z"))
        );

    public static Texture Speech =>
        field ??= Draw(s =>
            s.Solid(Box(3, 4, 18, 13, 3.5)).Solid("M7 16v5l6-5z").Cut("M7.8 10.5h.1M12 10.5h.1M16.2 10.5h.1", 2.5f)
        );

    public static Texture Bed =>
        field ??= Draw(s =>
            s.Line("M2.5 5.5V19M21.5 15v4", 2.2f)
                .Solid("M3 14.5h18.9V16H3zM11.5 8.5h7q3.4 0 3.4 3.5H11.5z" + Circle(7.1, 10, 1.6))
        );

    public static Texture Sofa =>
        field ??= Draw(s =>
            s.Solid(Box(5, 5.5, 14, 9, 2.5))
                .Cut("M3.6 11.5V16h16.8v-4.5", 6)
                .Line("M3.6 11.5V16h16.8v-4.5", 3.7f)
                .Line("M5.5 18v1.7M18.5 18v1.7", 2)
        );

    public static Texture Parcel =>
        field ??= Draw(s =>
            s.Solid("M12 2.7l8.5 4.5v9.6L12 21.3l-8.5-4.5V7.2z")
                .Cut("M3 7l9 4.8L21 7M12 11.8V22M7.5 4.7l9 4.7v3.4", 1.3f)
        );

    public static Texture Tag =>
        field ??= Draw(s => s.Solid("M3.5 3.5h8l9.5 9.5-8 8-9.5-9.5z", rounding: 2).Hole(Circle(7.8, 7.8, 1.8)));

    public static Texture Licence =>
        field ??= Draw(s =>
            s.Solid("M5.5 3h8.5l4.5 4.5V21h-13z").Cut("M8.5 8h3.5M8.5 11.3h7M9.3 16.3l1.9 1.9 3.5-3.7", 1.5f)
        );

    /// <summary>
    /// The stripe spans the whole sheet, wider than the card's 2.5 to 21.5, so it runs off both
    /// edges.
    /// </summary>
    public static Texture BankCard =>
        field ??= Draw(s => s.Solid(Box(2.5, 5.5, 19, 13, 2)).Hole("M0 8.5h24V11H0z").Cut("M6 15.3h4", 1.6f));

    public static Texture Bank =>
        field ??= Draw(s => s.Solid("M12 3l9 5H3z").Line("M6 12v5M12 12v5M18 12v5", 2.6f).Line("M3.5 20.5h17"));

    /// <summary>
    /// Turned comes first, and the tool is then described upright along x 12. The cut starts above
    /// the head, whose top is at 6 - 4.6 = 1.4, and so opens the jaw.
    /// </summary>
    public static Texture Wrench =>
        field ??= Draw(s => s.Turned(45).Solid(Circle(12, 6, 4.6)).Line("M12 9v12.5", 4.2f).Cut("M12 0v5", 3.8f));

    /// <summary>
    /// Drawn upright and tilted by Turned. The slits run to y 23.5, past the hem at 21.7, so the
    /// strands are parted at their ends.
    /// </summary>
    public static Texture Mop =>
        field ??= Draw(s =>
            s.Turned(30)
                .Line("M12 1v12", 2.2f)
                .Solid("M8.5 13h7v1.3h-7zM8 16.7h8l1.5 5h-11z")
                .Cut("M10.2 18.5l-.5 5M13.8 18.5l.5 5", 1.1f)
        );

    /// <summary>
    /// The cut goes from x 1 to 23, beyond the sponge's 3 to 21, and so splits off a lower layer.
    /// The pores are holes in the upper layer, and the loose circles above are bubbles.
    /// </summary>
    public static Texture Sponge =>
        field ??= Draw(s =>
            s.Solid(Box(3, 10, 18, 10, 2.5) + Circle(15.5, 5, 1.6) + Circle(10, 5.8, 0.7) + Circle(20, 6.3, 0.4))
                .Cut("M1 17h22", 1.1f)
                .Hole(Circle(7, 13, 1.1) + Circle(12, 13.8, 0.8) + Circle(16.5, 12.6, 1.1))
        );

    public static Texture Bucket =>
        field ??= Draw(s =>
            s.Line("M5.5 9.5c0-9 13-9 13 0", 1.7f).Line("M4 10h16", 2.3f).Solid("M5.6 13h12.8l-1.4 8H7z")
        );

    public static Texture RubbishBag =>
        field ??= Draw(s =>
            s.Solid("M9 2.8l3 1 3-1-1.7 3h-2.6zM10.3 8.3h3.4c4 2.5 6 6 6 9 0 3-2.5 4-7.7 4s-7.7-1-7.7-4c0-3 2-6.5 6-9z")
                .Cut("M9.5 12.5c-1 1.2-1.7 2.7-1.8 4.3", 1.4f)
        );

    public static Texture Washer =>
        field ??= Draw(s =>
            s.Solid("M3 8h8v3.5H8L6.7 19H3.3l1-7.5H3z")
                .Line("M11 9.7h3.5", 2.2f)
                .Line("M17.5 7.5l4-2.3M18 9.7h4M17.5 12l4 2.3", 1.7f)
        );

    public static Texture Robot =>
        field ??= Draw(s =>
            s.Solid(Circle(12, 11.5, 8.6))
                .Cut(Circle(12, 9.3, 2.4) + "M4 13.5c3.5 4.3 12.5 4.3 16 0", 1.4f)
                .Line("M5.5 18.5L3.5 21M18.5 18.5l2 2.5", 1.6f)
        );
}
