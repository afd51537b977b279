using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Photos;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Missions.Saving;

/// <summary>
/// Saves the running mission whenever the save is written and, as the save is loaded, starts it again and puts its
/// place back as it was. It also keeps the tools' fill, and the mission's per-level flags, which level props set,
/// objectives read and every quest's end clears.
/// </summary>
internal sealed partial class ActiveLevelSaver : Component
{
    // Players' files contain these names, so they must never change.
    public const string TableName = "Quests";
    public const string ActiveQuestEntryID = "ActiveQuest";
    public const string ActiveQuestNameValueID = "ActiveQuestName";
    public const string PlayerPositionValueID = "PlayerPosition";
    public const string PlayerRotationValueID = "PlayerRotation";
    public const string LevelTimerValueID = "LevelTimer";
    public const string CompletedObjectivesValueID = "CompletedObjectives";
    public const string TrashBagsPositionsValueID = "TrashBagsPositions";
    public const string NotCollectedTrashValueID = "NotCollectedTrash";
    public const string BaggedBodiesValueID = "BaggedBodies";
    public const string NotCollectedBodiesValueID = "NotCollectedBodies";
    public const string RemainingFurnitureValueID = "RemainingFurniture";
    public const string TrashEmptyPointFilledSpotsValueID = "TrashEmptyPointFilledSpots";

    /// <summary>The trunk's counts under the name that older saves gave them; read, never written.</summary>
    public const string TrashCollectorFilledSlotsValueID = "TrashCollectorFilledSlots";

    public const string BoolSavedElementsValueID = "BoolSavedElements";
    public const string PhotosTakenValueID = "PhotosTaken";

    /// <summary>The cleaning robot; saves from before it was kept hold none, and their robot waits in its slot.</summary>
    public const string CleaningRobotValueID = "CleaningRobot";

    private static readonly WorldLocal<Dictionary<string, bool>> levelBoolSavedTrue = new(() => []);
    private static readonly WorldLocal<Signal<string, bool>> BoolValueChanged = new(() => new());

    /// <summary>The bag put down where a saved bag lay.</summary>
    internal required ITemplate<TrashBag> _trashBagPrefab;

    /// <summary>By trunk point type: what fills a used slot of that kind in the restored trunk.</summary>
    internal required ITemplate<TrashBag>[] _trashEmptyPointPrefabs;

    private ActiveLevelData _activeLevelData = new();

    /// <summary>From the load until the place is restored, while the save still holds the interrupted mission.</summary>
    private bool _restoring;

    /// <summary>Raised with a flag's name and value whenever a flag is set.</summary>
    public static Signal<string, bool> LevelBoolValueChanged => BoolValueChanged.Value;

    /// <summary>Whether a mission read from the save is still being put back.</summary>
    public bool IsRestoring => _restoring;

    /// <summary>Sets or overwrites the flag and tells its listeners.</summary>
    public static void SetBoolValue(string key, bool value)
    {
        levelBoolSavedTrue.Value[key] = value;
        LevelBoolValueChanged.Raise(key, value);
    }

    /// <summary>The flag so named; false when it has not been set in this mission.</summary>
    public static bool GetBoolValue(string key) => levelBoolSavedTrue.Value.GetValueOrDefault(key);

    /// <summary>Whether the flag has been set in this mission, or came back with it from the save.</summary>
    public static bool HasBoolValue(string key) => levelBoolSavedTrue.Value.ContainsKey(key);

    /// <summary>Forgets every flag of the mission.</summary>
    public static void ResetBoolValues() => levelBoolSavedTrue.Value.Clear();

    /// <summary>Remembers a photo of the running mission, as its spot's name, "/" and its target.</summary>
    public void UpdatePhotosTaken(string photoString)
    {
        DataSaver saver = DataSaver.Instance;
        List<string> photos = saver.TryGetData(
            TableName,
            ActiveQuestEntryID,
            PhotosTakenValueID,
            out List<string>? saved
        )
            ? [.. saved]
            : [];
        photos.Add(photoString);
        saver.SetData(TableName, ActiveQuestEntryID, PhotosTakenValueID, photos);
    }

    /// <summary>Forgets the photos once a quest has ended; a quest's start keeps them.</summary>
    public void ClearPhotosTakenData(bool dontClear)
    {
        if (!dontClear)
            DataSaver.Instance.SetData(TableName, ActiveQuestEntryID, PhotosTakenValueID, new List<string>());
    }

    public void SaveActiveQuestName(string questName) =>
        DataSaver.Instance.SetData(TableName, ActiveQuestEntryID, ActiveQuestNameValueID, questName);

    /// <summary>The trunk's used slots per kind, under the present name or else the former one.</summary>
    public int[] GetTrashFilledSlots()
    {
        DataSaver saver = DataSaver.Instance;
        if (saver.TryGetData(TableName, ActiveQuestEntryID, TrashEmptyPointFilledSpotsValueID, out List<int>? spots))
            return [.. spots];
        if (saver.TryGetData(TableName, ActiveQuestEntryID, TrashCollectorFilledSlotsValueID, out List<int>? slots))
            return [.. slots];
        return [];
    }

    protected override void OnCreate()
    {
        DataSaver.OnDataSave.Add(SaveData);
        DataSaver.OnDataLoaded.Add(DataLoaded);
        PhotoSpot.PhotoTaken.Add(UpdatePhotosTaken);
        if (QuestManager.InstanceIfAlive is { } manager)
            manager.QuestActive.Add(ClearPhotosTakenData);
    }

    protected override void OnDestroy()
    {
        DataSaver.OnDataSave.Remove(SaveData);
        DataSaver.OnDataLoaded.Remove(DataLoaded);
        PhotoSpot.PhotoTaken.Remove(UpdatePhotosTaken);
        QuestManager.InstanceIfAlive?.QuestActive.Remove(ClearPhotosTakenData);
    }

    /// <summary>The tools of the slots that keep a fill, made if they are not yet.</summary>
    private static IEnumerable<IHasSaveLoad<float>> SavedTools() =>
        (ToolActionManager.InstanceIfAlive?.GetToolActions() ?? [])
            .Select(slot => slot.GetToolInstance())
            .OfType<IHasSaveLoad<float>>();
}
