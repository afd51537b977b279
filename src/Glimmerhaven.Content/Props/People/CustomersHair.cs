namespace Glimmerhaven.Content.Props.People;

/// <summary>Hairdos and hats for a head of radius 0.15 centred at a height of 1.74, the face towards +z.</summary>
internal static class CustomersHair
{
    public static void Short(Model m, Color hair)
    {
        m.Ellipsoid(0.32, 0.2, 0.3, hair).At(0, 1.83, -0.025);
        m.Ellipsoid(0.31, 0.26, 0.14, hair).At(0, 1.74, -0.085);
        m.Ellipsoid(0.2, 0.07, 0.1, hair).Turn(z: -15, x: -10).At(-0.05, 1.86, 0.09);
    }

    /// <summary>Down to the shoulders at the back and beside the face, with a fringe.</summary>
    public static void Long(Model m, Color hair)
    {
        m.Ellipsoid(0.33, 0.21, 0.31, hair).At(0, 1.83, -0.02);
        m.Box(0.3, 0.4, 0.12, hair, 0.06).At(0, 1.62, -0.09);
        m.Ellipsoid(0.07, 0.3, 0.14, hair).Turn(z: -6).At(0.15, 1.67, -0.02).MirrorX();
        m.Ellipsoid(0.28, 0.07, 0.1, hair).Turn(x: -12).At(0, 1.865, 0.1);
    }

    /// <summary>Pulled back into a bun on top.</summary>
    public static void Bun(Model m, Color hair)
    {
        m.Ellipsoid(0.32, 0.19, 0.3, hair).At(0, 1.83, -0.02);
        m.Ellipsoid(0.3, 0.22, 0.13, hair).At(0, 1.76, -0.09);
        m.Ball(0.075, hair).At(0, 1.95, -0.08);
        m.Torus(0.045, 0.012, hair.Shaded(0.7f)).Turn(x: 60).At(0, 1.92, -0.07);
    }

    /// <summary>A cloud of curls.</summary>
    public static void Curls(Model m, Color hair)
    {
        m.Ellipsoid(0.34, 0.21, 0.32, hair).At(0, 1.82, -0.03);
        m.Ball(0.065, hair).At(0.15, 1.73, -0.04).MirrorX();
        m.Ball(0.06, hair).At(0.13, 1.64, -0.08).MirrorX();
        m.Ball(0.065, hair).At(0, 1.66, -0.12);
        m.Ball(0.06, hair).At(0.08, 1.76, -0.13).MirrorX();
        m.Ball(0.05, hair).At(0.08, 1.88, 0.09).MirrorX();
    }

    /// <summary>Grey at the back and sides, with a thin fringe under a cap.</summary>
    public static void Fringe(Model m, Color hair)
    {
        m.Ellipsoid(0.31, 0.16, 0.14, hair).At(0, 1.74, -0.09);
        m.Ellipsoid(0.06, 0.12, 0.13, hair).At(0.14, 1.77, -0.02).MirrorX();
    }

    /// <summary>Short enough to show only under a hat.</summary>
    public static void Cropped(Model m, Color hair)
    {
        m.Ellipsoid(0.31, 0.17, 0.29, hair).At(0, 1.8, -0.025);
        m.Ellipsoid(0.3, 0.2, 0.13, hair).At(0, 1.72, -0.085);
    }

    public static Action<Model> FlatCap(Color cloth) =>
        m =>
        {
            m.Ellipsoid(0.34, 0.11, 0.33, cloth).Turn(x: -6).At(0, 1.87, 0);
            m.Ellipsoid(0.24, 0.03, 0.14, cloth.Shaded(0.85f)).Turn(x: 10).At(0, 1.855, 0.14);
            m.Ball(0.012, cloth.Shaded(0.7f)).At(0, 1.925, 0.01);
        };

    public static Action<Model> Beanie(Color wool) =>
        m =>
        {
            m.Ellipsoid(0.33, 0.26, 0.32, wool).At(0, 1.84, -0.015);
            m.Torus(0.158, 0.03, wool.Shaded(0.85f)).Turn(x: -8).At(0, 1.8, -0.015);
            m.Ball(0.045, wool.Shaded(1.15f)).At(0, 1.98, -0.02);
        };

    public static Action<Model> SunHat(Color straw, Color band) =>
        m =>
        {
            m.Puck(0.31, 0.014, straw, 0.005).Turn(x: -5).At(0, 1.85, -0.01);
            m.Cylinder(0.18, 0.13, straw, topRadius: 0.15).Turn(x: -5).At(0, 1.9, -0.02);
            m.Cylinder(0.182, 0.035, band).Turn(x: -5).At(0, 1.865, -0.018);
        };
}
