/*
 * Draws the interface's symbols, currencies and slot grounds, each on the first read of its
 * property and then kept for later reads. The colours taken from Theme are fixed in the texture at
 * that first read. Steps are painted in the order they are chained, so rims come before faces and
 * cuts come after the fills they open. Directional icons share one path turned by quarter turns,
 * and the two mouse icons share MouseBody, so a change to a shared shape has to be carried through
 * its whole group.
 */
using static Glimmerhaven.Content.Interface.Art.IconSheet;

namespace Glimmerhaven.Content.Interface;

/// <summary>The drawn icons. The currencies and the badge have their own colours; the rest are white, to be tinted.</summary>
internal static partial class Icons
{
    /// <summary>Stands where a picture is still to come.</summary>
    public static Texture Blank => LazyInitializer.EnsureInitialized(ref field, () => Draw(_ => { }));

    /// <summary>
    /// The face of radius 9.3 over the disc of 10.8 leaves a darker rim 1.5 wide.
    /// </summary>
    public static Texture Dollar =>
        field ??= Draw(s =>
            s.Solid(Circle(12, 12, 10.8), Color.Hex(0x35A85C))
                .Solid(Circle(12, 12, 9.3), Theme.Good)
                .Line(
                    "M15.2 8.9c-.5-1.2-1.7-1.7-3.2-1.7-1.8 0-3.1.9-3.1 2.3 0 3.3 6.4 1.5 6.4 4.9 0 1.5-1.4 2.4-3.3 2.4-1.6 0-2.9-.6-3.4-1.9M12 5.2v2M12 16.8v2",
                    2
                )
        );

    /// <summary>
    /// The second step lays two darker facets over the star, meeting at its middle (12, 12.8).
    /// Their outer corners, such as (22.4, 9.6) and (18.5, 21.8), are corners of the star itself,
    /// so both paths must be changed together.
    /// </summary>
    public static Texture Star =>
        field ??= Draw(s =>
            s.Solid("M12 2l3.1 6.8 7.3.8-5.4 5 1.5 7.2L12 18.2l-6.5 3.6L7 14.6l-5.4-5 7.3-.8z", Theme.Gold, 2)
                .Solid("M12 12.8l10.4-3.2-5.4 5 1.5 7.2zM12 12.8v5.4l-6.5 3.6z", Color.Hex(0xF5AE1E), 0.6f)
        );

    /// <summary>
    /// The smaller burst leaves a rim of 10.5 - 8.4 = 2.1, and the second chevron repeats the first
    /// 4.2 lower.
    /// </summary>
    public static Texture LevelBadge =>
        field ??= Draw(s =>
            s.Solid(Burst(3, 10.5, 10.5), Color.Hex(0x2F93C4), 2.6f)
                .Solid(Burst(3, 8.4, 8.4), Theme.Accent, 2)
                .Line("M8 12l4-3.5 4 3.5M8 16.2l4-3.5 4 3.5", 2.1f)
        );

    public static Texture Check =>
        LazyInitializer.EnsureInitialized(ref field, () => Draw(s => s.Line("M4.5 12.8l5 5L19.5 7", 3.2f)));

    public static Texture Close =>
        LazyInitializer.EnsureInitialized(ref field, () => Draw(s => s.Line("M6 6l12 12M18 6L6 18", 3)));

    public static Texture Plus =>
        LazyInitializer.EnsureInitialized(ref field, () => Draw(s => s.Line("M12 5v14M5 12h14", 3.2f)));

    public static Texture Minus =>
        LazyInitializer.EnsureInitialized(ref field, () => Draw(s => s.Line("M5 12h14", 3.2f)));

    public static Texture Ring =>
        LazyInitializer.EnsureInitialized(ref field, () => Draw(s => s.Line(Circle(12, 12, 9))));

    /// <summary>
    /// The tick is cut out of the disc, so whatever lies behind the icon shows through it.
    /// ObjectivePanel pairs this with Ring for completed and open objectives.
    /// </summary>
    public static Texture CheckedRing =>
        field ??= Draw(s => s.Solid(Circle(12, 12, 9.6)).Cut("M7.5 12.4l3.2 3.2 5.8-6.6", 2.4f));

    public static Texture Back =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Draw(s => s.Line("M9 5L4 10l5 5M4 10h11a5 5 0 0 1 0 10h-4", 2.7f))
        );

    /// <summary>
    /// The base of the four chevrons, with its tip at (16, 12). The others repeat this path after a
    /// clockwise turn: 90 degrees for down, 180 for left, 270 for up. An edit here has to be
    /// repeated in each.
    /// </summary>
    public static Texture ChevronRight =>
        LazyInitializer.EnsureInitialized(ref field, () => Draw(s => s.Line("M9 5l7 7-7 7", 3)));

    public static Texture ChevronDown =>
        LazyInitializer.EnsureInitialized(ref field, () => Draw(s => s.Turned(90).Line("M9 5l7 7-7 7", 3)));

    public static Texture ChevronLeft =>
        LazyInitializer.EnsureInitialized(ref field, () => Draw(s => s.Turned(180).Line("M9 5l7 7-7 7", 3)));

    public static Texture ChevronUp =>
        LazyInitializer.EnsureInitialized(ref field, () => Draw(s => s.Turned(270).Line("M9 5l7 7-7 7", 3)));

    /// <summary>
    /// The shaft and head that the other three arrows repeat, with the same turns as the chevrons.
    /// </summary>
    public static Texture ArrowRight =>
        LazyInitializer.EnsureInitialized(ref field, () => Draw(s => s.Line("M4 12h16M13 5l7 7-7 7", 2.8f)));

    public static Texture ArrowDown =>
        LazyInitializer.EnsureInitialized(ref field, () => Draw(s => s.Turned(90).Line("M4 12h16M13 5l7 7-7 7", 2.8f)));

    public static Texture ArrowLeft =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Draw(s => s.Turned(180).Line("M4 12h16M13 5l7 7-7 7", 2.8f))
        );

    public static Texture ArrowUp =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Draw(s => s.Turned(270).Line("M4 12h16M13 5l7 7-7 7", 2.8f))
        );

    public static Texture Rotate =>
        field ??= Draw(s => s.Line("M19.5 14a7.8 7.8 0 1 1-1.3-6.8L20 9M20 3.5V9h-5.5", 2.6f));

    public static Texture Play =>
        LazyInitializer.EnsureInitialized(ref field, () => Draw(s => s.Solid("M7.5 5v14l12-7z", rounding: 2.4f)));

    /// <summary>
    /// Each tooth runs from y 3 to 7 while the disc's top is at 12 - 7 = 5, so the teeth sink 2
    /// into the disc and leave no seam. The hub's hole comes last, after the fills.
    /// </summary>
    public static Texture Gear =>
        field ??= Draw(s => s.Solid(Circle(12, 12, 7)).Around(8, "M11 3v4h2V3z").Hole(Circle(12, 12, 3.5)));

    /// <summary>
    /// The keyhole is a round hole with a slot cut down from its centre, both after the body they
    /// pierce.
    /// </summary>
    public static Texture Lock =>
        field ??= Draw(s =>
            s.Line("M8 11V7.5a4 4 0 0 1 8 0V11")
                .Solid(Box(5, 11, 14, 10, 2))
                .Hole(Circle(12, 15, 1.7))
                .Cut("M12 15v3", 1.6f)
        );

    /// <summary>The ground of the slot in hand and of locked slots.</summary>
    public static Texture SlotMarked =>
        LazyInitializer.EnsureInitialized(ref field, () => Draw(s => s.Solid(Box(0, 0, 24, 24, 12), Theme.Accent)));

    /// <summary>
    /// The same full circle as SlotMarked, a 24 wide box with corner radius 12, so swapping the two
    /// changes only the colour.
    /// </summary>
    public static Texture SlotPlain =>
        LazyInitializer.EnsureInitialized(ref field, () => Draw(s => s.Solid(Box(0, 0, 24, 24, 12), Theme.Control)));

    public static Texture Info =>
        field ??= Draw(s => s.Solid(Circle(12, 12, 9.6)).Cut("M12 11.5v5.5", 2.6f).Hole(Circle(12, 7.4, 1.6)));

    public static Texture Warning =>
        field ??= Draw(s =>
            s.Solid("M12 3.5L21.5 20h-19z", rounding: 2.6f).Cut("M12 9v4.5", 2.4f).Hole(Circle(12, 17.3, 1.4))
        );

    public static Texture Shield =>
        field ??= Draw(s =>
            s.Solid("M12 2.5l8 3V12c0 4.5-3.5 8-8 9.7C7.5 20 4 16.5 4 12V5.5z").Cut("M8.3 12l2.7 2.7 4.8-5.4", 2.1f)
        );

    public static Texture Music =>
        field ??= Draw(s =>
            s.Line("M9 17.5V6M20 15.5V4", 2.2f)
                .Solid("M9 5.5l11-2.2v3.2L9 8.7z" + Circle(6.5, 18, 2.9) + Circle(17.5, 16, 2.9))
        );

    public static Texture Speaker =>
        field ??= Draw(s =>
            s.Solid("M3 9.5h3.5L11.5 5v14l-5-4.5H3z")
                .Line("M15.5 9a4.3 4.3 0 0 1 0 6M18.5 5.8a8.8 8.8 0 0 1 0 12.4", 2.1f)
        );

    /// <summary>
    /// At 3 above and below the centre the ring's half width is the root of 9.5² - 3², about 9.0.
    /// The two parallels, from x 3.2 to 20.8, therefore end under the ring's own line.
    /// </summary>
    public static Texture Globe =>
        field ??= Draw(s =>
            s.Line(Circle(12, 12, 9.5) + "M12 2.5c-5.5 5-5.5 14 0 19 5.5-5 5.5-14 0-19zM3.2 9h17.6M3.2 15h17.6", 1.8f)
        );

    public static Texture Gamepad =>
        field ??= Draw(s =>
            s.Solid("M7 6.5h10c3 0 4.3 3 5 9 .4 3.5-3 4.3-4.6 1.8L16 15.3H8l-1.4 2C5 19.8 1.6 19 2 15.5c.7-6 2-9 5-9z")
                .Cut("M7.5 9v4M5.5 11h4", 1.5f)
                .Hole(Circle(15.4, 12, 1.15) + Circle(17.8, 9.9, 1.15))
        );

    public static Texture Mouse =>
        LazyInitializer.EnsureInitialized(ref field, () => Draw(s => s.Line(MouseBody, 2.2f).Line("M12 7v3.5")));

    /// <summary>
    /// Returns path data and not a texture, so both mouse icons can outline the same body.
    /// </summary>
    private static string MouseBody => Box(5.5, 2.5, 13, 19, 6.5);

    /// <summary>A mouse whose left button is pressed, for what a click at the crosshair does.</summary>
    public static Texture LeftClick =>
        LazyInitializer.EnsureInitialized(ref field, () =>
            Draw(s => s.Line(MouseBody, 2.2f).Solid("M12 3.4V11.6H6.4V9A5.6 5.6 0 0 1 12 3.4z", rounding: 0))
        );

    public static Texture Monitor =>
        field ??= Draw(s => s.Line(Box(2.5, 4, 19, 12.5, 2) + "M12 17v3.5M8 20.5h8", 2.2f));

    public static Texture Exit =>
        field ??= Draw(s => s.Line("M10 4H6q-2 0-2 2v12q0 2 2 2h4M10 12h11M16.5 7.5L21 12l-4.5 4.5"));
}
