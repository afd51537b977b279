/*
 * Draws random positions around the spawn points and returns the first that the checker accepts.
 */
using Glimmerhaven.Game.Core.Utilities;

namespace Glimmerhaven.Game.Core.Spawning;

/// <summary>Looks for an acceptable position near a random spawn point, and failing that near each of them.</summary>
internal sealed class RandomSpawnPointSelectorWithChecker(
    Node[] spawnPoints,
    Func<Vector3, bool> checker,
    float maxOffsetFromCenter
) : IPrefabSpawnPointSelector
{
    private readonly Node[] _spawnPoints = spawnPoints;
    private readonly Func<Vector3, bool> _checker = checker;
    private readonly float _maxOffsetFromCenter = maxOffsetFromCenter;

    public Vector3? Select()
    {
        if (_spawnPoints.Length == 0)
            return null;
        // The random pick is put in front of the full array, so that point gets two tries, each
        // with a new offset: 4 points give at most 5 candidates.
        foreach (Node point in _spawnPoints.Prepend(World.Current.Random.Pick(_spawnPoints)))
        {
            Vector3 candidate = Utils.GetRandomPositionAroundPoint(point.Position, _maxOffsetFromCenter);
            if (_checker(candidate))
                return candidate;
        }
        // Null means these tries failed, not that no position would pass, so a later call may
        // succeed.
        return null;
    }
}
