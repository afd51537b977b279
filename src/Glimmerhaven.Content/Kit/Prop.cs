using Glimmerhaven.Engine.Graphics.Lighting;
using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Content.Kit;

/// <summary>
/// A thing to furnish a place with. It is measured in metres and faces +z. Its origin lies on the floor at the centre
/// of its footprint; on the wall, at its centre, if it hangs there; on the ceiling if it hangs from that.
/// </summary>
internal sealed record Prop(Mesh Mesh, IReadOnlyList<Bounds> Colliders)
{
    public PropLamp? Lamp { get; init; }

    public string Name => Mesh.Name;

    public Vector3 Size => Mesh.Bounds.Size;

    /// <summary>The height of the highest point above the origin.</summary>
    public float Top => Mesh.Bounds.Max.Y;

    /// <summary>Makes a child of <paramref name="parent"/> that is this prop.</summary>
    public Node Place(Node parent, Vector3 position = default, float yaw = 0, bool isStatic = true) =>
        AttachTo(parent.Child(Name, position, Quaternion.Yaw(yaw)), isStatic);

    /// <summary>Gives a node this prop's mesh, colliders and lamp. A prop that will move must not be static.</summary>
    public Node AttachTo(Node node, bool isStatic = true)
    {
        node.Add(new MeshRenderer(Mesh) { IsStatic = isStatic });
        foreach (Bounds box in Colliders)
            node.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        if (Lamp is { } lamp)
        {
            node.Child("Light", lamp.Position)
                .Add(
                    new Lamp
                    {
                        Color = lamp.Color,
                        Intensity = lamp.Intensity,
                        Range = lamp.Range,
                    }
                );
        }
        return node;
    }
}
