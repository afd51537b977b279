using Glimmerhaven.Game.Core.Saving;

namespace Glimmerhaven.Game.Missions.Saving;

/// <summary>
/// What the level props that keep their state in the mission's flags share: the name of their flag, and the moment
/// at which they read it back.
/// </summary>
internal static class LevelFlags
{
    /// <summary>The designers' name when they gave one, or else the node's.</summary>
    public static string NameOf(string overwriteSaveName, Node node) =>
        string.IsNullOrEmpty(overwriteSaveName) ? node.Name : overwriteSaveName;

    /// <summary>Restores at once when the save has been loaded, or else as soon as it is.</summary>
    public static void RestoreWhenLoaded(Action restore)
    {
        if (DataSaver.InstanceIfAlive?.IsDataLoaded() == true)
            restore();
        else
            DataSaver.OnDataLoaded.Add(restore);
    }

    /// <summary>Stops waiting for the save, as the prop is switched off.</summary>
    public static void StopWaiting(Action restore) => DataSaver.OnDataLoaded.Remove(restore);
}
