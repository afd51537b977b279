using Glimmerhaven.Game.Cleaning.SceneProps;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props.Outdoors;

/// <summary>A police car's light bar: a red and a blue lamp under clear domes, each with a mirror that turns inside.</summary>
internal static class LightBars
{
    private const float Width = 1.1f;

    public static Template<LightbarDemo> Police { get; } = new("Light bar", node =>
        {
            node.Add(new MeshRenderer(Body) { IsStatic = false });
            List<Node> rotors = [];
            List<Node> lights = [];
            foreach ((float side, Color color) in new[] { (-1f, Red), (1f, Blue) })
            {
                Node lamp = node.Child(
                    color == Red ? "Red lamp" : "Blue lamp",
                    new Vector3(side * Width / 4, 0.05f, 0)
                );
                Node rotor = lamp.Child("Rotor");
                rotor.Add(new MeshRenderer(Mirror) { IsStatic = false });
                rotors.Add(rotor);
                Node glow = lamp.Child("Glow");
                glow.Add(new MeshRenderer(Glow(color)) { IsStatic = false });
                lights.Add(glow);
                lamp.Child("Dome").Add(new MeshRenderer(Dome(color)) { IsStatic = false });
            }
            return node.Add(
                new LightbarDemo
                {
                    rotor = rotors,
                    lights = lights,
                    speed = 4,
                }
            );
        });

    private static Mesh Body =>
        field ??= new Func<Mesh>(() =>
        {
            Model m = new("Light bar");
            m.Box(Width, 0.05, 0.26, Charcoal, 0.02).On(0, 0, 0);
            m.Box(0.2, 0.12, 0.24, Porcelain, 0.03).On(0, 0.04, 0);
            m.Box(0.05, 0.04, 0.2, Steel, 0.01).On(0.45, -0.04, 0).MirrorX();
            return m.ToMesh();
        })();

    private static Mesh Mirror =>
        field ??= new Func<Mesh>(() =>
        {
            Model m = new("Light bar mirror");
            m.Box(0.02, 0.1, 0.14, Chrome, 0.005).On(0, 0.005, 0);
            m.Puck(0.05, 0.02, Steel, 0.005).On(0, 0, 0);
            return m.ToMesh();
        })();

    private static Mesh Glow(Color color)
    {
        Model m = new($"Light bar glow {color}");
        m.Ellipsoid(0.3, 0.12, 0.2, new Finish(color, new Material("Lit lamp", Shading.Glowing))).At(0, 0.07, 0);
        return m.ToMesh();
    }

    private static Mesh Dome(Color color)
    {
        Model m = new($"Light bar dome {color}");
        Finish glass = new(color with { A = 0.45f }, new Material("Lamp glass", Shading.Translucent));
        m.Box(0.42, 0.13, 0.24, glass, 0.05).On(0, 0, 0);
        return m.ToMesh();
    }
}
