namespace Glimmerhaven.Game.Core.Utilities;

/// <summary>Conveniences for saving and for the developers' tools.</summary>
internal static class BKFExtensions
{
    /// <summary>The names from the top of the node's scene down to the node, joined by slashes.</summary>
    public static string GetHierarchyPath(this Node node) =>
        node.Parent is not { } parent || node.World.Scenes.IsSceneRoot(parent)
            ? node.Name
            : $"{parent.GetHierarchyPath()}/{node.Name}";

    /// <summary>Stores the pair, unless there is no dictionary to store it in.</summary>
    public static void AddOrSetValue<TKey, TValue>(
        this IDictionary<TKey, TValue>? dictionary,
        TKey key,
        TValue value
    ) => dictionary?[key] = value;
}
