namespace Glimmerhaven.Game.Core.Spawning;

/// <summary>
/// Spawns at selected points, turned any way, and keeps track of what its spawner has placed until it is disposed of,
/// when it lets go of the spawner's callbacks.
/// </summary>
internal sealed class RandomPrefabsSpawnerForPoints<T> : IDisposable
    where T : class
{
    private readonly IPrefabSpawner<T> _prefabSpawner;

    public RandomPrefabsSpawnerForPoints(IPrefabSpawner<T> spawner)
    {
        _prefabSpawner = spawner;
        spawner.ObjectWasSpawned += Track;
        spawner.ObjectWillDespawn += Forget;
    }

    public event Action<T>? ObjectWasSpawned;

    public event Action<T>? ObjectWillDespawn;

    public List<T> SpawnedObjects { get; } = [];

    /// <summary>The new object, or null when the selector finds no point.</summary>
    public T? TrySpawn(IPrefabSpawnPointSelector selector) =>
        selector.Select() is { } point ? Spawn(point, Quaternion.Yaw(World.Current.Random.Between(0, 360))) : null;

    public T Spawn(Vector3 position, Quaternion rotation) => _prefabSpawner.Spawn(position, rotation);

    public void Despawn(T obj) => _prefabSpawner.Despawn(obj);

    public void Dispose()
    {
        _prefabSpawner.ObjectWasSpawned -= Track;
        _prefabSpawner.ObjectWillDespawn -= Forget;
    }

    public void DespawnAll()
    {
        foreach (T obj in SpawnedObjects.ToArray())
            Despawn(obj);
    }

    private void Track(T obj)
    {
        SpawnedObjects.Add(obj);
        ObjectWasSpawned?.Invoke(obj);
    }

    private void Forget(T obj)
    {
        SpawnedObjects.Remove(obj);
        ObjectWillDespawn?.Invoke(obj);
    }
}
