namespace Glimmerhaven.Game.Store;

/// <summary>Hands out the looks that pieces of rubbish take at random when they are created.</summary>
internal sealed class TrashManager : Singleton<TrashManager>
{
    internal required ITemplate<Node>[] _trashVisualPrefabs;

    public ITemplate<Node>? GetRandomTrashPrefab() =>
        _trashVisualPrefabs.Length == 0 ? null : _trashVisualPrefabs[World.Random.Next(_trashVisualPrefabs.Length)];
}
