namespace Glimmerhaven.Game.Services.Ombrix.Utilities;

/// <summary>The library's components, each alone on a node of its own that outlives every scene.</summary>
internal static class KeptAlive
{
    /// <summary>The component in the slot, made anew on a node of that name when there is none or it was destroyed.</summary>
    public static T Component<T>(WorldLocal<T?> slot, string nodeName)
        where T : Component, new()
    {
        if (slot.Value is { IsDestroyed: false } kept)
            return kept;
        Node node = new(nodeName);
        World.Current.Scenes.KeepAcrossScenes(node);
        return slot.Value = node.Add(new T());
    }
}
