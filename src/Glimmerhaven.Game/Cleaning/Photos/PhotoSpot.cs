using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Missions.Arrows;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.UI.Screens;
using Glimmerhaven.Game.UI.Screens.Photo;

namespace Glimmerhaven.Game.Cleaning.Photos;

/// <summary>
/// A place to stand and photograph evidence from. Spots stay hidden until the mission asks for photographs; then each
/// with something left to photograph shows, with an arrow, and walking into one opens the camera on its targets. Each
/// photograph is told to all as the spot's name, "/" and the target's.
/// </summary>
internal sealed class PhotoSpot : Component, ITriggerListener
{
    private static readonly WorldLocal<Signal<string>> Taken = new(() => new());
    private static readonly WorldLocal<List<PhotoSpot>> _currentPhotoSpots = new(() => []);
    private static readonly WorldLocal<PhotoSpot?> Active = new(() => null);

    /// <summary>What is still to be photographed from here.</summary>
    internal List<Node> _photoTargets = [];

    /// <summary>Raised with the spot's name, "/" and the target's for every photograph taken.</summary>
    public static Signal<string> PhotoTaken => Taken.Value;

    /// <summary>The spot whose camera is open, if any.</summary>
    public static PhotoSpot? activeSpot
    {
        get => Active.Value is { IsDestroyed: false } spot ? spot : null;
        private set => Active.Value = value;
    }

    /// <summary>Every spot there is, in the order they were made.</summary>
    public static IReadOnlyList<PhotoSpot> CurrentPhotoSpots => _currentPhotoSpots.Value;

    public bool HasRemainingPhotos => _photoTargets.Count > 0;

    /// <summary>Shows every spot with something left to photograph, each with its arrow.</summary>
    public static void StartPhotoObjective()
    {
        foreach (PhotoSpot spot in Living())
        {
            if (!spot.HasRemainingPhotos)
                continue;
            spot.Node.SetActive(true);
            QuestArrowManager.InstanceIfAlive?.ShowQuestArrow(spot.Node.Position, spot.Node, QuestArrowType.ToolLayer);
        }
    }

    /// <summary>Takes the spots' arrows away for a while.</summary>
    public static void StopPhotoObjective()
    {
        foreach (PhotoSpot spot in Living())
        {
            if (spot.HasRemainingPhotos)
                QuestArrowManager.InstanceIfAlive?.HideArrow(spot.Node, keepInDictionary: true);
        }
    }

    /// <summary>
    /// Takes a saved photograph again. Only the first two parts of its name count; one that no spot has, nothing. A
    /// spot left with nothing to photograph is hidden, though the objective may have just shown it.
    /// </summary>
    public static void LoadPhotoTaken(string photo)
    {
        string[] parts = photo.Split('/');
        if (parts.Length < 2 || Living().FirstOrDefault(spot => spot.Node.Name == parts[0]) is not { } spot)
            return;
        spot.OnPhotoTaken(parts[1]);
        if (!spot.HasRemainingPhotos)
            spot.Node.SetActive(false);
    }

    /// <summary>Opens the camera on what is left to photograph from here.</summary>
    public void StartPhotoMode()
    {
        foreach (Node target in _photoTargets)
            QuestArrowManager.InstanceIfAlive?.ShowQuestArrow(target.Position, target, QuestArrowType.PhotoTarget);
        UIController.Instance.ShowUIScreen(
            typeof(UIPhotoModeScreen),
            true,
            new PhotoModeScreenParameter(_photoTargets, OnPhotoTaken, PhotoModeExited),
            true
        );
        // After the camera is shown: one still open on another spot shows the spots' arrows again as it closes.
        StopPhotoObjective();
    }

    /// <summary>
    /// Crosses the target off, and takes its arrow away, which the camera shows when it opens on the spot before a
    /// restore has replayed the photographs.
    /// </summary>
    public void OnPhotoTaken(Node target)
    {
        _photoTargets.Remove(target);
        QuestArrowManager.InstanceIfAlive?.HideArrow(target, keepInDictionary: false);
        PhotoTaken.Raise($"{Node.Name}/{target.Name}");
        if (!HasRemainingPhotos)
            QuestArrowManager.InstanceIfAlive?.HideArrow(Node, keepInDictionary: false);
    }

    /// <summary>Takes the first target of that name that is left; none so named, nothing.</summary>
    public void OnPhotoTaken(string targetName)
    {
        if (_photoTargets.Find(target => target.Name == targetName) is { } target)
            OnPhotoTaken(target);
    }

    public void PhotoModeExited()
    {
        foreach (Node target in _photoTargets)
            QuestArrowManager.InstanceIfAlive?.HideArrow(target, keepInDictionary: true);
        StartPhotoObjective();
        activeSpot = null;
        // The camera hid what was on show, which for a timed mission is its countdown.
        QuestManager.InstanceIfAlive?.ShowTimerAgain();
    }

    /// <summary>Only the player walking in opens the camera, not a thrown bag.</summary>
    void ITriggerListener.OnEntered(Collider other)
    {
        if (other.Node.Layer != Layers.Player || activeSpot == this || !HasRemainingPhotos)
            return;
        StartPhotoMode();
        activeSpot = this;
    }

    protected override void OnCreate()
    {
        _currentPhotoSpots.Value.Add(this);
        Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        _currentPhotoSpots.Value.Remove(this);
        if (Active.Value == this)
            activeSpot = null;
    }

    private static PhotoSpot[] Living() => [.. _currentPhotoSpots.Value.Where(spot => !spot.IsDestroyed)];
}
