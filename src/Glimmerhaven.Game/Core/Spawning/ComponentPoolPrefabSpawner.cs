/*
 * Takes objects from the shared pool and returns them to it, so a ComponentPool of the same type
 * must be created before the first Spawn.
 */
namespace Glimmerhaven.Game.Core.Spawning;

/// <summary>Spawns objects out of their <see cref="ComponentPool{T}"/>.</summary>
internal sealed class ComponentPoolPrefabSpawner<T> : IPrefabSpawner<T>
    where T : Component
{
    public Action<T>? ObjectWasSpawned { get; set; }

    public Action<T>? ObjectWillDespawn { get; set; }

    public T Spawn(Vector3 position, Quaternion rotation)
    {
        T obj = ComponentPool<T>.Get();
        obj.Node.SetPose(position, rotation);
        ObjectWasSpawned?.Invoke(obj);
        return obj;
    }

    public void Despawn(T obj)
    {
        // Raised before the release, while the object is still active and in place.
        ObjectWillDespawn?.Invoke(obj);
        ComponentPool<T>.Release(obj);
    }
}
