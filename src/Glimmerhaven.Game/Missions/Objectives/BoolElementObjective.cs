/*
 * Tracks a set of mission flags and completes the step once all are set. SetActive first counts
 * flags already set, then subscribes to changes; both routes go through CompleteKey, which moves a
 * key out of the remaining list and calls HandleDone when the count reaches the total.
 */
using System.Globalization;
using Glimmerhaven.Game.Missions.Quests;
using Glimmerhaven.Game.Missions.Saving;

namespace Glimmerhaven.Game.Missions.Objectives;

/// <summary>Done when every one of its mission flags has been set, counting those set before it became active.</summary>
internal sealed class BoolElementObjective : PlayerObjective
{
    internal string[] _boolKeysToComplete = [];

    private List<string> _boolKeysRemaining = [];
    private int _completedElements;

    private int _totalElements => _boolKeysToComplete.Length;

    public override void SetActive()
    {
        _completedElements = 0;
        _boolKeysRemaining = [.. _boolKeysToComplete];
        // Loops over a copy, because CompleteKey removes from the list and changing it during
        // enumeration would throw.
        foreach (string key in _boolKeysRemaining.ToArray())
        {
            if (ActiveLevelSaver.GetBoolValue(key))
                CompleteKey(key);
        }
        ActiveLevelSaver.LevelBoolValueChanged.Add(OnBoolValueChanged);
        base.SetActive();
    }

    public override void HandleDone()
    {
        Log.Info("Handling done");
        StopListening();
        stepCompleted = true;
        AdvanceQuest();
        base.HandleDone();
    }

    public override string GetLocalizedDesctiption() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{base.GetLocalizedDesctiption()} {_completedElements}/{_totalElements}"
        );

    public override void StopListening() => ActiveLevelSaver.LevelBoolValueChanged.Remove(OnBoolValueChanged);

    private void OnBoolValueChanged(string key, bool value)
    {
        // A key leaves the remaining list once counted, so setting its flag again adds nothing,
        // and clearing it takes nothing back.
        if (value && _boolKeysRemaining.Contains(key))
            CompleteKey(key);
    }

    private void CompleteKey(string key)
    {
        _completedElements++;
        _boolKeysRemaining.Remove(key);
        // With three keys and one set beforehand, the count starts at 1/3 and two more changes
        // finish the step.
        if (_completedElements == _totalElements)
            HandleDone();
        QuestManager.InstanceIfAlive?.UpdateObjective(this);
    }
}
