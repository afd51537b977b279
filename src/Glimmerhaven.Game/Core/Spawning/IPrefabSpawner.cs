namespace Glimmerhaven.Game.Core.Spawning;

/// <summary>Puts objects into the world and takes them out again.</summary>
internal interface IPrefabSpawner<T>
{
    Action<T>? ObjectWasSpawned { get; set; }

    Action<T>? ObjectWillDespawn { get; set; }

    T Spawn(Vector3 position, Quaternion rotation);

    void Despawn(T obj);
}
