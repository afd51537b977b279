/*
 * Creates a new object under a fixed parent for each Spawn and destroys its node on Despawn, so
 * nothing is reused.
 */
namespace Glimmerhaven.Game.Core.Spawning;

/// <summary>Spawns a fresh instance of a template picked at random.</summary>
internal sealed class RandomPrefabSpawner<T>(ITemplate<T>[] prefabs, Node parentTo) : IPrefabSpawner<T>
    where T : Component
{
    private readonly ITemplate<T>[] _prefabs = prefabs;
    private readonly Node _parentTo = parentTo;

    public Action<T>? ObjectWasSpawned { get; set; }

    public Action<T>? ObjectWillDespawn { get; set; }

    public T Spawn(Vector3 position, Quaternion rotation)
    {
        T obj = World.Current.Random.Pick(_prefabs).Instantiate(position, rotation, _parentTo);
        ObjectWasSpawned?.Invoke(obj);
        return obj;
    }

    public void Despawn(T obj)
    {
        // Listeners run before the node is destroyed; RandomPrefabsSpawnerForPoints uses this call
        // to drop the object from its list.
        ObjectWillDespawn?.Invoke(obj);
        obj.Node.Destroy();
    }
}
