/*
 * Counts down a list of wanted photographs as the photo signal reports them. Activation refills
 * the list and subscribes; a match raises the count, and the last one completes the step and
 * advances the quest. The HUD text is built from the same count.
 */
using System.Globalization;
using Glimmerhaven.Game.Cleaning.Photos;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Missions.Objectives;

/// <summary>
/// Done when every listed photograph has been taken, each named by its spot, "/" and its target. As it becomes active
/// the photo spots show.
/// </summary>
internal sealed class PhotosObjective : PlayerObjective
{
    internal string[] _photosToTake = [];

    private List<string> _photosRemaining = [];
    private int _takenPhotos;

    private int _totalPhotos => _photosToTake.Length;

    public override void SetActive()
    {
        _takenPhotos = 0;
        _photosRemaining = [.. _photosToTake];
        PhotoSpot.PhotoTaken.Add(OnPhotoTaken);
        Log.Info("Registering photo taken objective");
        PhotoSpot.StartPhotoObjective();
        base.SetActive();
    }

    public override void HandleDone()
    {
        // Unsubscribes before advancing, and sets the flag first because a parallel parent reads
        // it through IsCompleted.
        StopListening();
        stepCompleted = true;
        AdvanceQuest();
        base.HandleDone();
    }

    public override string GetLocalizedDesctiption() =>
        string.Create(CultureInfo.InvariantCulture, $"{base.GetLocalizedDesctiption()} {_takenPhotos}/{_totalPhotos}");

    public override void StopListening() => PhotoSpot.PhotoTaken.Remove(OnPhotoTaken);

    private void OnPhotoTaken(string photo)
    {
        // Removes one entry per match, so a repeated or unlisted photograph does not raise the
        // count.
        if (_photosRemaining.Remove(photo))
        {
            _takenPhotos++;
            if (_takenPhotos == _totalPhotos)
                HandleDone();
        }
        QuestManager.InstanceIfAlive?.UpdateObjective(this);
    }
}
