using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Localization;
using SkiaSharp;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Store;

/// <summary>What the supermarket's building is fitted with: its doors, its movable wall, its bin and its signs.</summary>
internal static partial class Fixtures
{
    public const string ShopName = "Haven Mart";

    public static readonly Color Livery = Color.Hex(0x2E8C7E);

    /// <summary>How far the wall's face stands out from its middle, clear of the frames of the arches it stops in.</summary>
    public const float MovableWallFace = 0.19f;

    /// <summary>
    /// A glazed wing in a slim frame, hung on its hinge at the origin and reaching towards +x, or -x if the hand is -1.
    /// It faces +z and shows the same push bar on both faces.
    /// </summary>
    public static Prop DoorWing(double width = 0.97, double height = 2.27, int hand = 1)
    {
        Model m = new("Door wing");
        m.Group(wing =>
            {
                const double Rail = 0.07;
                wing.Slab(Rail, height, 0.05, Steel).At((width - Rail) / 2, height / 2, 0).MirrorX();
                wing.Slab(width - 2 * Rail, Rail, 0.05, Steel).At(0, height - Rail / 2, 0);
                wing.Slab(width - 2 * Rail, 0.2, 0.05, Steel).At(0, 0.1, 0);
                wing.Quad(width - 2 * Rail, height - Rail - 0.2, Finish.Glass(Sky, 0.22))
                    .At(0, 0.2 + (height - Rail - 0.2) / 2, 0)
                    .MirrorZ();
                wing.Rod((-width * 0.3, 1.02, 0.06), (width * 0.3, 1.02, 0.06), 0.016, Chrome).MirrorZ();
                wing.Slab(0.03, 0.03, 0.06, Chrome).At(width * 0.28, 1.02, 0.035).MirrorX().MirrorZ();
                wing.Quad(width * 0.45, 0.09, Livery).At(0, 1.45, 0.027).MirrorZ();
            })
            .At(width / 2, 0, 0)
            .Scale(hand, 1, 1);
        return m.ToBoxedProp();
    }

    /// <summary>
    /// A partition that closes the hall off where its arches are, faced on +z with the hall's tiles and paint. Its
    /// middle plane lies at z = 0, and it fits an arch of the given clear width and height.
    /// </summary>
    public static Prop MovableWall(Material paint, Material tiles, double width = 11.36, double height = 2.36)
    {
        Model m = new("Movable wall");
        m.Slab(width, height, 0.16, Stone).On(0, 0, 0);
        double face = width + 0.34;
        // The paint and the tiles are laid at true size, as on the hall's walls, rather than stretched over the face.
        Shell facing = new();
        facing.Box(paint, Layer(face, 2.62, 0.03));
        facing.Box(tiles, Layer(face, 1.2, 0.035));
        m.Add(facing.ToMesh("Movable wall's facing"));
        m.Slab(face, 0.06, 0.05, Porcelain).On(0, 1.17, 0.16 + 0.025);
        m.Slab(face, 0.12, 0.05, Porcelain).On(0, 0, 0.16 + 0.025);
        m.Slab(0.05, 2.62, 0.05, Porcelain).At(face / 2 - 0.025, 1.31, 0.16 + 0.025).MirrorX().NotSolid();
        return m.ToBoxedProp();

        // A layer of the facing, standing on the floor with its back on the wall's stone.
        static Bounds Layer(double width, double height, double depth) =>
            new(new Point(-width / 2, 0, 0.16).Vector, new Point(width / 2, height, 0.16 + depth).Vector);
    }

    /// <summary>A pedal bin, open at the top, for empty boxes.</summary>
    public static Prop Bin => LazyInitializer.EnsureInitialized(ref field, () => BuildBin());

    /// <summary>The band over the shop front, lettered or not, which hangs on the wall at its centre.</summary>
    public static Prop Fascia(double width = 9, string? lettering = ShopName)
    {
        Model m = new("Fascia");
        m.Box(width, 0.5, 0.08, Livery, 0.02).At(0, 0, 0.04);
        if (lettering is not null)
            m.Quad(width - 0.3, 0.4, Lettering("Shop name", lettering, (width - 0.3) / 0.4, Livery, Porcelain))
                .At(0, 0, 0.082);
        m.Slab(width + 0.05, 0.03, 0.1, Porcelain).At(0, 0.25, 0.05).MirrorY();
        return m.ToDecor();
    }

    /// <summary>A striped awning over a window, which hangs on the wall at the middle of its top edge.</summary>
    public static Prop Awning(double width)
    {
        Model m = new("Awning");
        Material stripes = Sketch.Paint("Awning stripes", 100, Porcelain, s =>
        {
            for (int i = 0; i < 10; i += 2)
                s.Rect(i * 10, 0, 10, 100, Livery);
        });
        int repeats = Math.Max(1, (int)Math.Round(width / 0.9));
        double piece = width / repeats;
        m.Quad(piece, 0.95, stripes).Turn(x: -62).At(0, -0.22, 0.42).Row(repeats, piece);
        m.Quad(piece, 0.95, stripes).Turn(x: 118).At(0, -0.22, 0.42).Row(repeats, piece);
        m.Slab(width, 0.16, 0.015, Livery).At(0, -0.52, 0.86);
        m.Rod((width / 2, 0, 0.02), (width / 2, -0.45, 0.84), 0.012, Charcoal).MirrorX();
        m.Rod((-width / 2, 0, 0.03), (width / 2, 0, 0.03), 0.02, Charcoal);
        return m.ToDecor();
    }

    /// <summary>The post that carries the shop's sign, which hangs from its arm at a height of 2.1 m.</summary>
    public static Prop SignPost => LazyInitializer.EnsureInitialized(ref field, () => BuildSignPost());

    /// <summary>The board of the sign, which hangs from its top edge at the origin and reads on both faces.</summary>
    public static Prop SignBoard => LazyInitializer.EnsureInitialized(ref field, () => BuildSignBoard());

    /// <summary>
    /// The plate that hangs under the board, turning on an upright axis through its middle. Its word, which reads on both
    /// faces in the player's language, is given by <see cref="Word"/>.
    /// </summary>
    public static Prop OpenPlate => LazyInitializer.EnsureInitialized(ref field, () => Plate("Open plate", Leaf));

    public static Prop ClosedPlate => LazyInitializer.EnsureInitialized(ref field, () => Plate("Closed plate", Red));

    /// <summary>The size of the word on a plate, in metres.</summary>
    private static readonly Vector2 PlateWord = new(0.46f, 0.13f);

    /// <summary>Gives a plate the text of a key on each of its faces, in whichever language is selected.</summary>
    public static void Word(Node plate, string key)
    {
        // A text reads rightly when looked at along its forward, so each text's forward points into the plate.
        foreach (
            (string side, float z, Quaternion turn) in (ReadOnlySpan<(string, float, Quaternion)>)
                [("Front word", 0.0135f, Quaternion.Yaw(180)), ("Back word", -0.0135f, Quaternion.Identity)]
        )
        {
            Node word = plate.Child(side, new Vector3(0, 0, z), turn);
            word.Add(
                new WorldLabel
                {
                    Size = PlateWord,
                    LetterSize = 0.1f,
                    Ink = Porcelain,
                    Style = Interface.Theme.Centered,
                }
            );
            word.Add(new LocalizedLabel()).Key = key;
        }
    }

    private static Prop BuildBin()
    {
        Model m = new("Bin");
        Color body = Color.Hex(0x4D8F7E);
        m.Lathe(body, [(0.2, 0), (0.25, 0.03), (0.26, 0.68), (0.24, 0.68), (0.22, 0.2), (0, 0.2)]);
        m.Torus(0.255, 0.022, Chrome).At(0, 0.69, 0);
        m.Lathe(Ink, [(0.235, 0.66), (0.2, 0.71), (0.22, 0.72), (0.24, 0.68)]);
        m.Puck(0.21, 0.03, Charcoal).On(0, 0, 0);
        m.Slab(0.14, 0.03, 0.1, Chrome).On(0, 0.02, 0.27);
        m.Torus(0.258, 0.012, Porcelain).At(0, 0.5, 0).Repeat(2, y: 0.06);
        return m.ToProp(0.56, 0.7, 0.56);
    }

    private static Prop BuildSignPost()
    {
        Model m = new("Sign post");
        m.Puck(0.2, 0.05, Charcoal).On(0, 0, 0);
        m.Cylinder(0.035, 2.55, Charcoal).On(0, 0.05, 0);
        m.Ball(0.05, Livery).At(0, 2.62, 0);
        m.Rod((0, 2.45, 0), (0.72, 2.45, 0), 0.018, Charcoal);
        m.Rod((0.1, 2.25, 0), (0.25, 2.45, 0), 0.012, Charcoal);
        m.Rod((0.18, 2.45, 0), (0.18, 2.2, 0), 0.008, Steel);
        m.Rod((0.62, 2.45, 0), (0.62, 2.2, 0), 0.008, Steel);
        return m.ToProp(0.3, 2.6, 0.3);
    }

    private static Prop BuildSignBoard()
    {
        Model m = new("Sign board");
        m.Box(0.62, 0.3, 0.04, Livery, 0.015).At(0, -0.15, 0);
        Material name = Lettering("Sign name", ShopName, 0.56 / 0.22, Livery, Porcelain);
        m.Quad(0.56, 0.22, name).At(0, -0.15, 0.021);
        m.Quad(0.56, 0.22, name).Turn(y: 180).At(0, -0.15, -0.021);
        m.Rod((-0.22, -0.3, 0), (-0.22, -0.38, 0), 0.006, Steel).MirrorX();
        return m.ToDecor();
    }

    private static Prop Plate(string name, Color ground)
    {
        Model m = new(name);
        m.Box(0.5, 0.16, 0.025, ground, 0.01).At(0, 0, 0);
        return m.ToDecor();
    }

    /// <summary>A word painted in the middle of a band of colour, as wide as it is high times the aspect.</summary>
    private static Material Lettering(string name, string text, double aspect, Color ground, Color ink)
    {
        const int High = 128;
        int wide = (int)Math.Round(High * aspect);
        return new Material(name, Shading.Lit) { Texture = Texture.PaintAside(name, wide, High, canvas =>
            {
                canvas.Clear(ground.ToSkia());
                using SKTypeface face = SKTypeface.FromFamilyName("Inter", SKFontStyle.Bold)
                    ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);
                using SKFont font = new(face, High * 0.72f) { Subpixel = true, Edging = SKFontEdging.Antialias };
                font.Size *= MathF.Min(1, wide * 0.9f / font.MeasureText(text));
                using SKPaint paint = new() { Color = ink.ToSkia(), IsAntialias = true };
                canvas.DrawText(text, wide / 2f, (High + font.Size * 0.7f) / 2, SKTextAlign.Center, font, paint);
            }) };
    }
}
