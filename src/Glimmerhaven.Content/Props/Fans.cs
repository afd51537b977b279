/*
 * Hangs a ceiling fan as two nodes: a fixed mount, and a child that holds the blades and a Rotate,
 * so that only the blades turn. The mount is built once and shared, while the blades are built per
 * call for their colour.
 */
using Glimmerhaven.Content.Kit.Plans;
using Glimmerhaven.Game.Cleaning.SceneProps;
using static Glimmerhaven.Content.Kit.Palette;

namespace Glimmerhaven.Content.Props;

/// <summary>Ceiling fans, whose blades turn slowly under a brass motor.</summary>
internal static class Fans
{
    /// <summary>
    /// Ceiling to blades. Mount measures its rod and motor from it too, which keeps the motor
    /// around the blades' hub.
    /// </summary>
    private const float Drop = 0.42f;

    /// <summary>Hangs a fan from the ceiling; its blades turn as long as it is there.</summary>
    public static Rotate Hang(Room room, float x, float z, Color blades, float speed = 90)
    {
        Node fan = room.OnCeiling(x, z, Mount);
        Node spinning = fan.Child("Blades", Vector3.Down * Drop);
        // Not static, because the node turns.
        spinning.Add(new MeshRenderer(Blades(blades)) { IsStatic = false });
        return spinning.Add(new Rotate { speed = speed });
    }

    private static Prop Mount =>
        field ??= new Func<Prop>(() =>
        {
            Model m = new("Ceiling fan");
            m.Puck(0.08, 0.04, Brass, 0.01).On(0, -0.04, 0);
            m.Rod((0, -0.04, 0), (0, -Drop + 0.06, 0), 0.014, Brass);
            m.Lathe(Brass, [(0, 0), (0.11, 0), (0.12, 0.05), (0.09, 0.1), (0, 0.11)]).On(0, -Drop - 0.04, 0);
            m.Lathe(Porcelain, [(0, 0), (0.06, 0), (0.07, 0.04), (0, 0.06)]).On(0, -Drop - 0.12, 0);
            return m.ToDecor();
        })();

    private static Mesh Blades(Color wood)
    {
        Model m = new("Fan blades");
        // Pitched before being copied around, so all four blades tilt alike.
        m.Box(0.5, 0.012, 0.13, wood, 0.006).Turn(x: 8).At(0.34, 0, 0).Around(4);
        m.Box(0.09, 0.02, 0.03, Brass, 0.006).At(0.1, 0, 0).Around(4);
        return m.ToMesh();
    }
}
