using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Core.Spawning;

namespace Glimmerhaven.Game.Store;

/// <summary>
/// Dirties the store's floor: once started, a stain every ten seconds near one of its points, never too close to
/// another. Stains come from the pool and go back to it when cleaned.
/// </summary>
internal sealed class BlotsSpawner : Component
{
    private const float SpawnInterval = 10;

    internal required Node[] _spawnPoints;

    /// <summary>Metres from a spawn point.</summary>
    internal float _maxOffsetFromCenter = 0.2f;

    /// <summary>Metres; no new stain comes this close to another.</summary>
    internal float _minDistanceBetweenBlots = 0.2f;

    internal required Texture[] _blotsTextures;

    private RandomPrefabsSpawnerForPoints<Blot> _blotsSpawner = null!;
    private IPrefabSpawnPointSelector _spawnPointSelector = null!;

    public Signal BlotWasSpawned { get; } = new();

    public Signal BlotWasCleaned { get; } = new();

    /// <summary>The live stains, in the order they came.</summary>
    public IReadOnlyList<Blot> Blots => _blotsSpawner.SpawnedObjects;

    /// <summary>Replaces the store's stains with the saved ones, and starts the spawning afresh.</summary>
    public void Restore(List<BlotRecord> blots)
    {
        ReleaseAllBlots();
        foreach (BlotRecord blot in blots)
            _blotsSpawner.Spawn(blot.Position, blot.Rotation);
        StartSpawning();
    }

    /// <summary>Starts the ten-second spawning, or starts it over.</summary>
    public void StartSpawning()
    {
        StopRoutines();
        StartRoutine(ContinuousBlotsSpawning());
    }

    public void StopSpawning() => StopRoutines();

    public List<BlotRecord> GetSaveData() =>
        [.. _blotsSpawner.SpawnedObjects.Select(blot => new BlotRecord(blot.Node.Position, blot.Node.Rotation))];

    public void ReleaseAllBlots() => _blotsSpawner.DespawnAll();

    public bool IsValidPositionForBlot(Vector3 worldPosition) =>
        !_blotsSpawner.SpawnedObjects.Any(blot =>
            Vector3.Distance(blot.Node.Position, worldPosition) <= _minDistanceBetweenBlots
        );

    public void OnBlotSpawned(Blot blot)
    {
        blot.Setup(World.Random.Pick(_blotsTextures), OnBlotCleanedUp);
        BlotWasSpawned.Raise();
    }

    public void OnBlotCleanedUp(Blot blot)
    {
        _blotsSpawner.Despawn(blot);
        BlotWasCleaned.Raise();
    }

    protected override void OnCreate()
    {
        _blotsSpawner = new RandomPrefabsSpawnerForPoints<Blot>(new ComponentPoolPrefabSpawner<Blot>());
        _spawnPointSelector = new RandomSpawnPointSelectorWithChecker(
            _spawnPoints,
            IsValidPositionForBlot,
            _maxOffsetFromCenter
        );
        _blotsSpawner.ObjectWasSpawned += OnBlotSpawned;
    }

    protected override void OnDestroy()
    {
        _blotsSpawner.ObjectWasSpawned -= OnBlotSpawned;
        _blotsSpawner.Dispose();
    }

    private IEnumerator<Wait> ContinuousBlotsSpawning()
    {
        while (true)
        {
            yield return Wait.Seconds(SpawnInterval);
            _blotsSpawner.TrySpawn(_spawnPointSelector);
        }
    }
}
