using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Content.Props.Stains;

/// <summary>The stain templates. Each lies with its up out of the surface it marks: on a wall, turned to face the room.</summary>
internal static class Stains
{
    private const float FloorSize = 1.1f;
    private const float WallSize = 0.8f;
    private const float FurnitureSize = 0.45f;

    public static Template<Blot> Floor { get; } =
        new("Floor stain", node =>
            Wire(node, FloorSize, (decal, collider) => new FloorBlot { _decalProjector = decal, _collider = collider })
        );

    public static Template<Blot> Wall { get; } =
        new("Wall stain", node =>
            Wire(node, WallSize, (decal, collider) => new WallBlot { _decalProjector = decal, _collider = collider })
        );

    public static Template<Blot> Furniture { get; } =
        new("Furniture stain", node =>
            Wire(node, FurnitureSize, (decal, collider) =>
                new FurnitureBlot { _decalProjector = decal, _collider = collider }
            )
        );

    private static Blot Wire(Node node, float size, Func<Decal, Collider, Blot> kind)
    {
        Decal decal = node.Add(
            new Decal(new Material("Stain", Shading.Translucent) { Texture = StainPictures.Blood[0] })
            {
                Size = new(size, 0.2f, size),
            }
        );
        node.Layer = Layers.AimableNoCollision;
        // Thin, so that a tool aimed across the surface finds it, and a trigger, so that nobody trips on it.
        BoxCollider collider = node.Add(
            new BoxCollider { Size = new(size * 0.8f, 0.04f, size * 0.8f), IsTrigger = true }
        );
        return node.Add(kind(decal, collider));
    }
}
