using Glimmerhaven.Content.Kit.Shapes;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Missions;

/// <summary>
/// Dishes left dirty, and the sink they are washed at. A dish's dirt is a look of its own over the clean dish, so that
/// it can fade as the dish is washed.
/// </summary>
internal static class Dishes
{
    /// <summary>Lets the dirt of every dish fade: its colour is in its vertices, its opacity in the material.</summary>
    public static Material Grime { get; } = new("Dish grime", Shading.Translucent);

    public static Prop Plate(Color rim) => Crockery.Plate(rim);

    /// <summary>A tapered diner cup with a handle, which nests in another.</summary>
    public static Prop Cup(Color glaze)
    {
        Model m = new("Cup");
        m.Lathe(glaze, [(0, 0), (0.03, 0), (0.033, 0.006), (0.042, 0.082), (0.038, 0.082), (0.03, 0.012), (0, 0.012)]);
        m.Tube([(0.039, 0.07, 0), (0.062, 0.064, 0), (0.062, 0.03, 0), (0.036, 0.022, 0)], 0.0065, glaze);
        return m.ToBoxedProp();
    }

    /// <summary>Sauce, crumbs and a smear of grease on a plate's well.</summary>
    public static Prop PlateDirt => LazyInitializer.EnsureInitialized(ref field, () => BuildPlateDirt());

    /// <summary>Coffee dregs in a cup and a drip down its side.</summary>
    public static Prop CupDirt => LazyInitializer.EnsureInitialized(ref field, () => BuildCupDirt());

    /// <summary>
    /// A kitchen sink unit (<see cref="KitchenUnits.Sink"/>) made ready for washing up: soapy water in the bowl and a
    /// drainer on the right-hand worktop as seen from the front, where the clean dishes stack.
    /// </summary>
    public static Prop Sink(Color paint, Color top)
    {
        Model m = new("Washing-up sink");
        m.Add(KitchenUnits.Sink(paint, top));
        m.Add(SoapyWater).At(0, 0, BowlZ);
        m.Add(Drainer).At(DrainerX, KitchenUnits.WorktopHeight, DrainerZ);
        return m.ToProp(1.2, KitchenUnits.WorktopHeight, 0.6);
    }

    /// <summary>How far the drainer lies to the right of a sink unit's bowl, as seen from the front.</summary>
    public const float DrainerX = -0.42f;

    public const float DrainerZ = 0.08f;

    /// <summary>How far forward of a sink unit's origin its bowl's middle lies.</summary>
    public const float BowlZ = 0.07f;

    /// <summary>The surface of the water in a sink unit's bowl, above the floor.</summary>
    public const float WaterHeight = 0.8f;

    /// <summary>The water's surface with a few bubbles, at a sink unit's bowl, from the floor below its middle.</summary>
    public static Prop SoapyWater => LazyInitializer.EnsureInitialized(ref field, () => BuildSoapyWater());

    /// <summary>A ribbed mat between two low chrome rails, on a worktop; the dishes stack on its middle.</summary>
    public static Prop Drainer => LazyInitializer.EnsureInitialized(ref field, () => BuildDrainer());

    private static Prop BuildSoapyWater()
    {
        Model m = new("Soapy water");
        m.Quad(0.5, 0.4, Finish.Glass(Water, 0.45)).Turn(x: -90).At(0, WaterHeight, 0);
        m.Ball(0.02, Porcelain).At(0.08, WaterHeight + 0.002, 0.05).Repeat(3, x: -0.05, z: 0.03);
        m.Ball(0.014, Porcelain).At(-0.14, WaterHeight + 0.002, -0.1).Repeat(2, x: 0.03, z: 0.02);
        return m.ToDecor();
    }

    private static Prop BuildDrainer()
    {
        Model m = new("Drainer");
        m.Box(0.34, 0.012, 0.34, Mint, 0.004).On(0, 0, 0);
        m.Slab(0.3, 0.006, 0.012, Mint.Shaded(0.85f)).On(0, 0.012, -0.126).Repeat(7, z: 0.042);
        m.Rod((0.155, 0.02, -0.15), (0.155, 0.02, 0.15), 0.004, Chrome).Repeat(2, y: 0.045).MirrorX();
        m.Rod((0.155, 0.012, -0.15), (0.155, 0.065, -0.15), 0.004, Chrome).MirrorX().MirrorZ();
        return m.ToDecor();
    }

    private static Prop BuildPlateDirt()
    {
        Model m = new("Plate dirt");
        Finish sauce = new(Coral.Shaded(0.8f), Grime);
        Finish crumbs = new(Cardboard.Shaded(0.85f), Grime);
        Finish grease = new(Mustard.Shaded(0.9f), Grime);
        m.Ellipsoid(0.09, 0.004, 0.06, sauce).Turn(y: 25).At(0.02, 0.009, 0.01);
        m.Ellipsoid(0.05, 0.003, 0.03, sauce).Turn(y: -40).At(-0.045, 0.009, -0.03);
        m.Ellipsoid(0.08, 0.003, 0.035, grease).Turn(y: 70).At(-0.02, 0.0085, 0.045);
        m.Ball(0.006, crumbs).At(0.05, 0.011, -0.04).Repeat(4, x: -0.025, z: 0.012);
        m.Ellipsoid(0.03, 0.012, 0.02, crumbs).Turn(y: 15).At(-0.05, 0.013, 0.02);
        return m.ToDecor();
    }

    private static Prop BuildCupDirt()
    {
        Model m = new("Cup dirt");
        Finish coffee = new(Soil.Shaded(0.8f), Grime);
        m.Cylinder(0.029, 0.006, coffee).On(0, 0.012, 0);
        m.Ellipsoid(0.012, 0.05, 0.005, coffee).At(0, 0.052, 0.039);
        return m.ToDecor();
    }
}
