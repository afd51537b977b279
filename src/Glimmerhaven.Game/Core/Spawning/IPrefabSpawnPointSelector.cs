namespace Glimmerhaven.Game.Core.Spawning;

/// <summary>Finds a place to spawn at.</summary>
internal interface IPrefabSpawnPointSelector
{
    /// <summary>A position, or null when there is no room.</summary>
    Vector3? Select();
}
