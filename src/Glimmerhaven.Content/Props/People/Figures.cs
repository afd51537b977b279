using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.People;

/// <summary>Toy-like people standing at ease, facing +z, their feet on the origin and a big friendly head on top.</summary>
internal static class Figures
{
    private static readonly Color[] Skins = [Color.Hex(0xF0C8A0), Color.Hex(0xC98E62), Color.Hex(0x8A5A3C)];

    /// <summary>In a dark suit and tie, with glasses and a briefcase.</summary>
    public static Prop Lawyer => LazyInitializer.EnsureInitialized(ref field, () => BuildLawyer());

    /// <summary>In a cardigan over a shirt, with a cap.</summary>
    public static Prop Client(Color cardigan, Color trousers, Color hair) =>
        Build("Client", cardigan, trousers, Porcelain, hair, look: 1, dress =>
        {
            dress.Box(0.03, 0.5, 0.012, cardigan.Shaded(0.8f), 0.006).At(0, 1.21, 0.138);
            dress.Ball(0.014, Cream).At(0.025, 1.08, 0.145).Repeat(4, y: 0.09);
            dress.Extrude(Porcelain, 0.01, [(-0.06, 0), (0.06, 0), (0, -0.14)]).At(0, 1.46, 0.134);
            dress.Ellipsoid(0.3, 0.11, 0.3, trousers.Shaded(0.7f)).At(0, 1.84, -0.01);
            dress.Ellipsoid(0.2, 0.025, 0.14, trousers.Shaded(0.7f)).Turn(x: 8).At(0, 1.81, 0.16);
        });

    private static Prop BuildLawyer()
    {
        Color suit = Navy;
        return Build("Lawyer", suit, suit, Porcelain, Walnut, look: 0, dress =>
        {
            // The shirt's front between the lapels, the tie on it and a pocket square.
            dress.Extrude(Porcelain, 0.01, [(-0.09, 0), (0.09, 0), (0, -0.26)]).At(0, 1.47, 0.134);
            dress
                .Extrude(Red, 0.012, [(-0.02, 0), (0.02, 0), (0.03, -0.2), (0, -0.24), (-0.03, -0.2)])
                .At(0, 1.45, 0.142);
            dress.Ball(0.022, Red.Shaded(0.85f)).At(0, 1.45, 0.142);
            dress.Beam((0.1, 1.47, 0.136), (0.02, 1.2, 0.14), 0.06, 0.012, suit.Shaded(0.75f)).MirrorX();
            dress.Ball(0.014, Ink).At(0, 1.14, 0.142).Repeat(2, y: -0.09);
            dress.Extrude(Porcelain, 0.01, [(0, 0), (0.06, 0), (0.03, 0.035)]).At(-0.17, 1.34, 0.136);
            // Round glasses and neat, parted hair.
            Glasses(dress, Ink);
            // The briefcase hangs from one hand.
            dress.Box(0.1, 0.3, 0.4, Walnut, 0.03).On(-0.31, 0.52, 0.06);
            dress.Tube(
                [(-0.31, 0.82, -0.02), (-0.31, 0.88, 0.02), (-0.31, 0.88, 0.1), (-0.31, 0.82, 0.14)],
                0.012,
                Ink
            );
            dress.Slab(0.11, 0.03, 0.03, Brass).At(-0.31, 0.78, 0.06);
        });
    }

    /// <summary>The body that every look shares: shoes, legs, a jacket, jointed arms and a face.</summary>
    private static Prop Build(
        string name,
        Color jacket,
        Color trousers,
        Color collar,
        Color hair,
        int look,
        Action<Model> dress
    )
    {
        Color skin = Skins[look % Skins.Length];
        Model m = new(name);
        m.Box(0.12, 0.08, 0.25, Ink, 0.035).On(0.1, 0, 0.03).MirrorX();
        Limbs(m, (0.1, 0.9, 0), (0.1, 0.5, 0.02), (0.1, 0.08, 0), 0.07, trousers, trousers);
        m.Box(0.36, 0.2, 0.24, trousers, 0.08).On(0, 0.8, 0);
        m.Box(0.42, 0.58, 0.26, jacket, 0.11).On(0, 0.94, 0);
        m.Ball(0.075, jacket).At(0.2, 1.44, 0).MirrorX();
        Limbs(m, (0.22, 1.43, 0), (0.27, 1.14, 0.02), (0.26, 0.9, 0.08), 0.055, jacket, jacket);
        m.Torus(0.045, 0.012, jacket.Shaded(0.8f)).At(0.26, 0.92, 0.075).MirrorX();
        m.Ellipsoid(0.07, 0.1, 0.08, skin).At(0.26, 0.86, 0.09).MirrorX();

        m.Torus(0.06, 0.02, collar).At(0, 1.5, 0);
        m.Rod((0, 1.48, 0), (0, 1.62, 0), 0.05, skin);
        m.Ball(0.15, skin).At(0, 1.74, 0);
        m.Ellipsoid(0.05, 0.07, 0.05, skin).At(0.148, 1.73, 0).MirrorX();
        m.Ellipsoid(0.32, 0.2, 0.3, hair).At(0, 1.83, -0.025);
        m.Ellipsoid(0.31, 0.26, 0.14, hair).At(0, 1.74, -0.085);
        m.Ellipsoid(0.2, 0.07, 0.1, hair).Turn(z: -15, x: -10).At(-0.05, 1.86, 0.09);

        Face(m, skin, hair);
        dress(m);
        return m.ToBoxedProp();
    }

    /// <summary>
    /// A cheerful face on a head of radius 0.15 centred at a height of 1.74: eyes with a spark of light, brows, a
    /// button nose, rosy cheeks and a smile.
    /// </summary>
    public static void Face(Model m, Color skin, Color hair)
    {
        m.Ellipsoid(0.036, 0.044, 0.02, Ink).At(0.052, 1.755, 0.137).MirrorX();
        m.Ball(0.007, Porcelain).At(0.058, 1.765, 0.147).MirrorX();
        m.Beam((0.03, 1.8, 0.138), (0.078, 1.795, 0.128), 0.012, 0.008, hair.Shaded(0.7f)).MirrorX();
        m.Ball(0.022, skin.Shaded(0.93f)).At(0, 1.72, 0.15);
        m.Ellipsoid(0.04, 0.024, 0.012, Rose).At(0.085, 1.7, 0.122).MirrorX();
        m.Tube([(-0.04, 1.675, 0.136), (0, 1.66, 0.144), (0.04, 1.675, 0.136)], 0.006, Wine, bend: 0.02);
    }

    /// <summary>Round glasses on the face, their arms back to the ears.</summary>
    public static void Glasses(Model m, Color frame)
    {
        m.Torus(0.03, 0.005, frame).Turn(x: 90).At(0.052, 1.755, 0.14).MirrorX();
        m.Rod((-0.022, 1.758, 0.145), (0.022, 1.758, 0.145), 0.004, frame);
        m.Slab(0.008, 0.01, 0.12, frame).At(0.082, 1.755, 0.08).MirrorX();
    }

    /// <summary>A pair of arms or legs, each bent at a round joint.</summary>
    private static void Limbs(Model m, Point from, Point joint, Point to, double radius, Color upper, Color lower)
    {
        m.Rod(from, joint, radius, upper, radius * 0.92).MirrorX();
        m.Ball(radius * 0.92, upper).At(joint).MirrorX();
        m.Rod(joint, to, radius * 0.88, lower, radius * 0.78).MirrorX();
    }
}
