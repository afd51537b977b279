using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.People;

/// <summary>
/// How one of the shop's customers looks: build, colouring, hair, clothes, and what they wear on the head and face. The
/// shapes are given for a person of the usual size, in the figure's space, and grow with <see cref="Height"/> and
/// <see cref="Girth"/>.
/// </summary>
internal sealed record CustomerLook(string Name)
{
    private Task<IReadOnlyList<CustomerBone>>? _body;

    /// <summary>A share of the usual height of 1.95 m, hair included.</summary>
    public float Height { get; init; } = 1;

    /// <summary>A share of the usual width and depth.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>In metres a second; the walk's clip keeps step with it.</summary>
    public float Pace { get; init; } = 1.3f;

    public required Color Skin { get; init; }

    public required Color Hair { get; init; }

    public required Color Top { get; init; }

    public required Color Legs { get; init; }

    public Color? Shins { get; init; }

    public Color? Sleeves { get; init; }

    public Color Shoes { get; init; } = Ink;

    public Color Bag { get; init; } = Cardboard;

    public required Action<Model, Color> Hairdo { get; init; }

    /// <summary>On the torso, over the plain top: collars, zips, buttons, a print.</summary>
    public Action<Model>? Dress { get; init; }

    /// <summary>On the hips: a skirt, a belt.</summary>
    public Action<Model>? Waist { get; init; }

    public Action<Model>? Hat { get; init; }

    public Color? Glasses { get; init; }

    /// <summary>
    /// The jointed pieces, built once and shared by every person of the look. They are built aside from the time the
    /// looks are first named, so that the first of a look to walk in costs no long frame; whoever needs them first waits.
    /// </summary>
    public IReadOnlyList<CustomerBone> Body => BuildAside().GetAwaiter().GetResult();

    /// <summary>Walk, idle, buy and give money, the walk in step with the look's pace.</summary>
    public IReadOnlyList<CustomerMove> Moves => field ??= CustomersMoves.For(this);

    /// <summary>Starts building the body on another thread, once. The shapes touch nothing but what never changes.</summary>
    public Task<IReadOnlyList<CustomerBone>> BuildAside() => _body ??= Task.Run(() => CustomersBodies.Build(this));
}

/// <summary>The six looks of the shop's customers, who also pass by in the street.</summary>
internal static class CustomersLooks
{
    private static readonly Color Fair = Color.Hex(0xF2CDA8);
    private static readonly Color Olive = Color.Hex(0xD9A877);
    private static readonly Color Tan = Color.Hex(0xB57A50);
    private static readonly Color Brown = Color.Hex(0x8A5A3C);
    private static readonly Color Deep = Color.Hex(0x5E3B28);
    private static readonly Color Rosy = Color.Hex(0xE8B896);

    public static IReadOnlyList<CustomerLook> All { get; } =
        BuiltAside([
            // A tall office worker in a denim jacket over a white shirt, with glasses.
            new("Commuter")
            {
                Height = 1.05f,
                Girth = 0.95f,
                Pace = 1.4f,
                Skin = Olive,
                Hair = Walnut,
                Top = Denim,
                Legs = Charcoal,
                Hairdo = CustomersHair.Short,
                Glasses = Ink,
                Dress = m =>
                {
                    m.Extrude(Porcelain, 0.01, [(-0.08, 0), (0.08, 0), (0, -0.2)]).At(0, 1.47, 0.134);
                    m.Ball(0.013, Brass).At(0.06, 1.16, 0.138).Repeat(3, y: 0.1).MirrorX();
                    m.Slab(0.14, 0.02, 0.012, Denim.Shaded(0.8f)).At(0.1, 1.3, 0.135).MirrorX();
                },
            },
            // A student with long red hair in a mustard jumper and a short green skirt.
            new("Student")
            {
                Height = 0.95f,
                Girth = 0.9f,
                Pace = 1.35f,
                Skin = Fair,
                Hair = Rust,
                Top = Mustard,
                Legs = Forest,
                Shins = Color.Hex(0x3B3340),
                Shoes = Wine,
                Bag = Sage,
                Hairdo = CustomersHair.Long,
                Dress = m =>
                {
                    m.Torus(0.07, 0.022, Mustard.Shaded(0.85f)).At(0, 1.5, 0);
                    m.Slab(0.3, 0.025, 0.012, Mustard.Shaded(0.85f)).At(0, 1.0, 0.13).Repeat(2, y: 0.035);
                },
                Waist = m =>
                    m.Lathe(Forest, [(0, 0.64), (0.27, 0.64), (0.21, 0.85), (0.19, 0.98), (0, 0.98)]).Scale(1, 1, 0.8),
            },
            // A stocky pensioner in a brown cardigan and flat cap, grey at the sides.
            new("Pensioner")
            {
                Height = 0.93f,
                Girth = 1.15f,
                Pace = 1.05f,
                Skin = Rosy,
                Hair = Stone,
                Top = Teak,
                Legs = Slate,
                Shoes = Walnut,
                Bag = Denim,
                Hairdo = CustomersHair.Fringe,
                Hat = CustomersHair.FlatCap(Olive.Shaded(0.6f)),
                Glasses = Brass,
                Dress = m =>
                {
                    m.Extrude(Cream, 0.01, [(-0.06, 0), (0.06, 0), (0, -0.16)]).At(0, 1.47, 0.134);
                    m.Box(0.03, 0.5, 0.012, Teak.Shaded(0.8f), 0.006).At(0, 1.21, 0.138);
                    m.Ball(0.014, Cream).At(0.025, 1.08, 0.145).Repeat(4, y: 0.09);
                    m.Box(0.1, 0.08, 0.012, Teak.Shaded(0.85f), 0.01).At(0.12, 1.06, 0.136).MirrorX();
                },
            },
            // A young woman with a bun, in a teal hoodie and jeans.
            new("Hoodie")
            {
                Skin = Brown,
                Hair = Ink,
                Top = Teal,
                Legs = Denim,
                Shoes = Porcelain,
                Bag = Coral,
                Hairdo = CustomersHair.Bun,
                Dress = m =>
                {
                    m.Torus(0.1, 0.035, Teal.Shaded(0.85f)).Turn(x: -20).At(0, 1.5, -0.03);
                    m.Rod((0.03, 1.45, 0.14), (0.04, 1.3, 0.14), 0.007, Porcelain).MirrorX();
                    m.Box(0.26, 0.12, 0.02, Teal.Shaded(0.85f), 0.03).At(0, 1.06, 0.132);
                },
            },
            // A broad man in a beanie and an orange work jacket.
            new("Builder")
            {
                Height = 1.02f,
                Girth = 1.12f,
                Pace = 1.3f,
                Skin = Deep,
                Hair = Ink,
                Top = Orange,
                Legs = Olive.Shaded(0.5f),
                Shoes = Soil,
                Hairdo = CustomersHair.Cropped,
                Hat = CustomersHair.Beanie(Navy),
                Dress = m =>
                {
                    m.Slab(0.43, 0.04, 0.27, Yellow).At(0, 1.2, 0).Repeat(2, y: 0.14);
                    m.Rod((0, 1.5, 0.13), (0, 1.0, 0.135), 0.008, Charcoal);
                },
            },
            // A woman with dark curls in a plum coat, a sun hat and glasses.
            new("Gardener")
            {
                Height = 0.98f,
                Skin = Tan,
                Hair = Soil,
                Top = Plum,
                Legs = Cream,
                Shoes = Terracotta,
                Bag = Lime,
                Hairdo = CustomersHair.Curls,
                Hat = CustomersHair.SunHat(Linen, Plum),
                Glasses = Red,
                Dress = m =>
                {
                    m.Box(0.44, 0.3, 0.28, Plum, 0.1).On(0, 0.78, 0);
                    m.Beam((0.1, 1.48, 0.137), (0.02, 1.25, 0.14), 0.07, 0.012, Plum.Shaded(0.8f)).MirrorX();
                    m.Ball(0.016, Brass).At(0, 1.12, 0.145).Repeat(3, y: 0.09);
                },
            },
        ]);

    private static CustomerLook[] BuiltAside(CustomerLook[] looks)
    {
        foreach (CustomerLook look in looks)
            look.BuildAside();
        return looks;
    }
}
