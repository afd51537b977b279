namespace Glimmerhaven.Game.Core.Utilities;

/// <summary>Conveniences for saving and for the developers' tools.</summary>
internal static class BKFExtensions
{
    public static string GetHierarchyPath(this Node node) => node.Path;

    /// <summary>Stores the pair, unless there is no dictionary to store it in.</summary>
    public static void AddOrSetValue<TKey, TValue>(
        this IDictionary<TKey, TValue>? dictionary,
        TKey key,
        TValue value
    ) => dictionary?[key] = value;
}
