/*
 * Builds each piece of money from thin solids with a printed face laid just above the top, and
 * keeps it after first use. The public properties call Note, Coin, BuildCash and Card, which paint
 * their faces through Packaging. Payments reverses Notes and Coins to run from the largest value
 * down, so both lists must stay in rising order. It also enlarges or switches off the box
 * colliders on the nodes it fills, hence ToBoxedProp at the end of each builder.
 */
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Store;

/// <summary>
/// What changes hands at the till: the notes and coins of the change tray, lying flat; the folded note a shopper
/// offers; and three kinds of bank card.
/// </summary>
internal static class Money
{
    /// <summary>The notes of the change tray, by their value in dollars.</summary>
    public static IReadOnlyList<(int Dollars, Prop Model)> Notes =>
        field ??= [
            (1, Note(1, Sage, Forest)),
            (5, Note(5, Lilac, Plum)),
            (10, Note(10, Coral, Wine)),
            (20, Note(20, Sky, Navy)),
            (50, Note(50, Mustard, Rust)),
        ];

    /// <summary>The coins of the change tray, by their value in cents.</summary>
    public static IReadOnlyList<(int Cents, Prop Model)> Coins =>
        field ??= [
            (1, Coin(1, 0.0095, Copper)),
            (5, Coin(5, 0.0106, Steel)),
            (10, Coin(10, 0.009, Chrome)),
            (25, Coin(25, 0.0121, Steel)),
            (50, Coin(50, 0.0136, Brass)),
        ];

    /// <summary>A note folded once, as a shopper holds it out.</summary>
    public static Prop Cash => LazyInitializer.EnsureInitialized(ref field, () => BuildCash());

    public static Prop TealCard =>
        LazyInitializer.EnsureInitialized(ref field, () => Card("Teal card", Teal, Mint, "GLIMMER"));

    public static Prop GoldCard =>
        LazyInitializer.EnsureInitialized(ref field, () => Card("Gold card", Mustard, Cream, "AURUM"));

    public static Prop NightCard =>
        LazyInitializer.EnsureInitialized(ref field, () => Card("Night card", Navy, Lilac, "NOVA"));

    /// <summary>
    /// Reads the three properties, so the list holds the same Prop objects that they return, in the
    /// order that Payments.Cards takes over.
    /// </summary>
    public static IReadOnlyList<Prop> Cards =>
        LazyInitializer.EnsureInitialized(ref field, () => [TealCard, GoldCard, NightCard]);

    /// <summary>
    /// The width of 215 follows the note's face: 0.14 / 0.065 * 100 is about 215. Change one with
    /// the other, or the print is stretched.
    /// </summary>
    private static Material NotePrint(int dollars, Color ground, Color ink) =>
        Packaging.Print($"${dollars} note", 215, ground, p =>
        {
            p.Rect(5, 5, 205, 90, ground, 6);
            p.Rect(9, 9, 197, 82, ground.Shaded(1.08f), 4);
            p.Oval(140, 50, 30, 34, ground.Shaded(0.86f));
            p.Circle(140, 42, 12, ink with { A = 0.6f });
            p.Oval(140, 70, 20, 12, ink with { A = 0.6f });
            p.Text($"{dollars}", 48, 66, 46, ink, 70);
            p.Text($"{dollars}", 196, 30, 16, ink, 22);
        });

    private static Prop Note(int dollars, Color ground, Color ink)
    {
        Model m = new($"${dollars} note");
        // The slab spans heights 0 to 0.0015 and the print lies at 0.0016, so that the two
        // surfaces don't flicker through each other.
        m.Slab(0.14, 0.0015, 0.065, ground).At(0, 0.00075, 0);
        m.Quad(0.14, 0.065, NotePrint(dollars, ground, ink)).Turn(x: -90).At(0, 0.0016, 0);
        return m.ToBoxedProp();
    }

    private static Prop Coin(int cents, double radius, Color metal)
    {
        Model m = new($"{cents} cent coin");
        m.Puck(radius, 0.0018, metal, 0.0006).On(0, 0, 0);
        m.Disc(radius * 0.8, Packaging.Print($"{cents} cent face", 100, metal, p =>
                {
                    p.Ring(50, 50, 44, 5, metal.Shaded(0.8f));
                    p.Text($"{cents}", 50, 64, 40, metal.Shaded(0.65f), 70);
                }))
            .Turn(x: -90)
            .At(0, 0.00185, 0);
        return m.ToBoxedProp();
    }

    private static Prop BuildCash()
    {
        Model m = new("Cash");
        Material print = NotePrint(20, Sky, Navy);
        // Each half shows its own half of the print, face up.
        m.Quad(0.07, 0.065, print).Turn(x: -90).Turn(z: 12).At(0.034, 0.0079, 0);
        m.Quad(0.07, 0.065, print).Turn(x: -90).Turn(z: -12).At(-0.034, 0.0079, 0);
        // Each half is 0.07 long and tipped 12 degrees, so its ends lie 0.035 * sin 12, about
        // 0.0073, below and above its centre. At a height of 0.0072 the fold therefore comes down
        // to about 0, and as 0.035 * cos 12 is about 0.034, the halves meet at x = 0.
        m.Slab(0.07, 0.0012, 0.065, Sky).Turn(z: 12).At(0.034, 0.0072, 0);
        m.Slab(0.07, 0.0012, 0.065, Sky).Turn(z: -12).At(-0.034, 0.0072, 0);
        return m.ToBoxedProp();
    }

    private static Prop Card(string name, Color ground, Color stripe, string issuer)
    {
        Model m = new(name);
        m.Box(0.086, 0.0009, 0.054, ground, round: 0.0004).At(0, 0.00045, 0);
        // The face is 0.003 smaller than the card each way, which leaves an even margin of 0.0015,
        // and 0.083 / 0.051 * 100 gives the print's width of 163.
        m.Quad(0.083, 0.051, Packaging.Print(name, 163, ground, p =>
                {
                    p.Polygon(stripe with { A = 0.55f }, (90, 0), (163, 0), (163, 100), (40, 100));
                    p.Rect(16, 34, 26, 20, Brass, 4);
                    p.Line(20, 44, 38, 44, 1.5, Rust);
                    p.Text(issuer, 120, 24, 16, Porcelain, 70);
                    p.Text("4000 1234 5678 9010", 82, 76, 13, Porcelain, 140);
                }))
            .Turn(x: -90)
            .At(0, 0.00092, 0);
        return m.ToBoxedProp();
    }
}
