using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;

namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>The colliders of one part of a place, on the layers where the rules look for them.</summary>
internal sealed class Colliders(Node parent)
{
    // Only the default layer blocks the aim, so walls and floors stand there as well as on their own layers.
    private readonly Node _solid = parent.Child("Solid");
    private readonly Node _walls = new("Wall colliders", parent) { Layer = Layers.Walls };
    private readonly Node _floors = new("Floor colliders", parent) { Layer = Layers.Floors };

    public void Wall(Bounds box) => Add(box, _solid, _walls);

    public void Floor(Bounds box) => Add(box, _solid, _floors);

    public void Obstacle(Bounds box) => Add(box, _solid);

    private static void Add(Bounds box, params ReadOnlySpan<Node> nodes)
    {
        foreach (Node node in nodes)
            node.Add(new BoxCollider { Center = box.Center, Size = box.Size });
    }
}
