using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Core.Spawning;

namespace Glimmerhaven.Game.Store;

/// <summary>Litters the store's floor, once started: a piece of trash every ten seconds near one of its points.</summary>
internal sealed class TrashSpawner : Component
{
    private const float SpawnInterval = 10;

    internal required Node[] _points;

    /// <summary>Metres from a spawn point.</summary>
    internal float _maxOffsetFromCenter = 0.1f;

    internal required ITemplate<Trash>[] _prefabs;

    private RandomPrefabsSpawnerForPoints<Trash> _trashSpawner = null!;
    private IPrefabSpawnPointSelector _spawnPointSelector = null!;

    public Signal TrashWasSpawned { get; } = new();

    public Signal TrashWasCollected { get; } = new();

    public IReadOnlyList<Trash> Pieces => _trashSpawner.SpawnedObjects;

    /// <summary>Takes a piece off the floor for good, as the collector bags it.</summary>
    public void Collect(Trash trash)
    {
        if (!_trashSpawner.SpawnedObjects.Contains(trash))
            return;
        _trashSpawner.Despawn(trash);
        TrashWasCollected.Raise();
    }

    public void ReleaseAll() => _trashSpawner.DespawnAll();

    /// <summary>The pieces on the floor; one already on its way into a bag is gone.</summary>
    public List<TrashRecord> GetSaveData() =>
        [
            .. _trashSpawner
                .SpawnedObjects.Where(piece => !piece.IsBeingCollected)
                .Select(piece => new TrashRecord(piece.Node.Position, piece.Node.Rotation)),
        ];

    /// <summary>Replaces the store's trash with the saved pieces, and starts the spawning afresh.</summary>
    public void Restore(List<TrashRecord> trash)
    {
        ReleaseAll();
        foreach (TrashRecord piece in trash)
            _trashSpawner.Spawn(piece.Position, piece.Rotation);
        StartSpawning();
    }

    /// <summary>Starts the ten-second spawning, or starts it over.</summary>
    public void StartSpawning()
    {
        StopRoutines();
        StartRoutine(ContinuousTrashSpawning());
    }

    public void StopSpawning() => StopRoutines();

    public IEnumerator<Wait> ContinuousTrashSpawning()
    {
        while (true)
        {
            yield return Wait.Seconds(SpawnInterval);
            _trashSpawner.TrySpawn(_spawnPointSelector);
        }
    }

    public bool IsValidPosition(Vector3 position) => true;

    protected override void OnCreate()
    {
        _trashSpawner = new RandomPrefabsSpawnerForPoints<Trash>(new RandomPrefabSpawner<Trash>(_prefabs, Node));
        _spawnPointSelector = new RandomSpawnPointSelectorWithChecker(_points, IsValidPosition, _maxOffsetFromCenter);
        _trashSpawner.ObjectWasSpawned += OnTrashSpawned;
    }

    protected override void OnDestroy()
    {
        _trashSpawner.ObjectWasSpawned -= OnTrashSpawned;
        _trashSpawner.Dispose();
    }

    private void OnTrashSpawned(Trash trash)
    {
        trash.Collected = Collect;
        TrashWasSpawned.Raise();
    }
}
