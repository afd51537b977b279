using Glimmerhaven.Engine.Physics;

namespace Glimmerhaven.Game.Store;

/// <summary>A volume in which delivered boxes appear, and a safe area on the floor where restored boxes are put.</summary>
internal sealed class ObjectSpawner : Component
{
    internal required SphereCollider SpawnCollider;

    /// <summary>Two opposite corners of the safe area.</summary>
    internal required Node SaveAreaLeft;
    internal required Node SaveAreaRight;

    /// <summary>An instance at a random point of the spawn volume, under the spawner.</summary>
    public T SpawnObject<T>(ITemplate<T> template)
        where T : Component
    {
        Vector3 centre = SpawnCollider.Node.ToWorld(SpawnCollider.Center);
        Vector3 offset = World.Random.Direction() * MathF.Cbrt(World.Random.NextSingle()) * SpawnCollider.Radius;
        return template.Instantiate(centre + offset, Quaternion.Identity, Node);
    }

    public Vector3 GetSaveAreaPosition()
    {
        Vector3 left = SaveAreaLeft.Position;
        Vector3 right = SaveAreaRight.Position;
        return new Vector3(
            World.Random.Between(left.X, right.X),
            World.Random.Between(left.Y, right.Y),
            World.Random.Between(left.Z, right.Z)
        );
    }
}
