using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Photos;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Waste;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Missions.Hideout;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Objectives;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Missions.Saving;

// Reading the interrupted mission as the save is loaded, and putting it back.
internal sealed partial class ActiveLevelSaver
{
    private void DataLoaded()
    {
        DataSaver saver = DataSaver.Instance;
        _activeLevelData = Read(saver);
        foreach (IHasSaveLoad<float> tool in SavedTools())
        {
            if (saver.TryGetData(tool.SaveTableName, tool.SaveEntryID, tool.SaveValueID, out float fill))
                tool.LoadData(fill);
        }
        string id = _activeLevelData.id;
        if (id.Length == 0 || QuestManager.InstanceIfAlive?.HasQuest(id) != true)
        {
            HideoutManager.InstanceIfAlive?.SetHideoutVisible(true);
            return;
        }
        levelBoolSavedTrue.Value.Clear();
        if (saver.TryGetData(TableName, ActiveQuestEntryID, BoolSavedElementsValueID, out List<string>? flags))
        {
            foreach (string key in flags)
                levelBoolSavedTrue.Value[key] = true;
        }
        _restoring = true;
        StartRoutine(Restore(_activeLevelData));
    }

    private ActiveLevelData Read(DataSaver saver)
    {
        T Value<T>(string name, T absent) =>
            saver.TryGetData(TableName, ActiveQuestEntryID, name, out T? found) ? found : absent;
        string[] Texts(string name) => [.. Value<List<string>>(name, [])];
        float[] Floats(string name) => [.. Value(name, new FloatListType()).Value];
        return new ActiveLevelData
        {
            id = Value(ActiveQuestNameValueID, ""),
            playerPosition = Value(PlayerPositionValueID, Vector3.Zero),
            playerRotation = Value(PlayerRotationValueID, Quaternion.Identity),
            levelTimer = Value(LevelTimerValueID, 0f),
            completedObjectives = Texts(CompletedObjectivesValueID),
            trashBags = [.. Value(TrashBagsPositionsValueID, new Vector3ListType()).Value],
            notCollectedTrash = Texts(NotCollectedTrashValueID),
            baggedBodies = Texts(BaggedBodiesValueID),
            notCollectedBodies = Texts(NotCollectedBodiesValueID),
            remainingFurniture = Texts(RemainingFurnitureValueID),
            activeBlots = Texts(NewBlotsSpawner.ActiveBlotsValueID),
            blotOpacities = Floats(NewBlotsSpawner.BlotOpacitiesValueID),
            blotSmudgeValues = Floats(NewBlotsSpawner.BlotSmudgeValuesValueID),
            trashCollectorFilledSlots = GetTrashFilledSlots(),
            cleaningRobot = Value(CleaningRobotValueID, CleaningRobotRecord.NotDown),
        };
    }

    private IEnumerator<Wait> Restore(ActiveLevelData data)
    {
        yield return Wait.EndOfFrame;
        Log.Info("Load triggered");
        QuestManager manager = QuestManager.Instance;
        manager.StartQuest(data.id, true);
        if (manager.GetCurrentQuest() is not { } quest || quest.ID != data.id)
        {
            _restoring = false;
            yield break;
        }
        PlayerManager.InstanceIfAlive?.MoveAndRotatePlayer(data.playerPosition, data.playerRotation);
        if (data.levelTimer >= 0)
            manager.SetCurrentTimerValue(data.levelTimer);
        quest.LoadCompletedObjectives(data.completedObjectives);
        if (manager.CurrentLevelInstance is not { } level)
        {
            _restoring = false;
            yield break;
        }
        level.LoadLevelData(
            _trashBagPrefab,
            data.trashBags,
            data.notCollectedTrash,
            data.baggedBodies,
            data.notCollectedBodies,
            data.remainingFurniture
        );
        level.MyBlotSpawner?.LoadBlotData(data.activeBlots, data.blotOpacities, data.blotSmudgeValues);
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (!level.IsDestroyed)
        {
            FillTrunk(level, data.trashCollectorFilledSlots);
            PutTheRobotBack(data.cleaningRobot);
        }
        _restoring = false;
        if (SavedPhotos() is not [_, ..] photos)
            yield break;
        while (manager.GetCurrentQuest() is { } running)
        {
            if (running.CurrentObjective() is PhotosObjective { } objective && !objective.IsCompleted())
            {
                ReplayPhotos(photos, objectiveIsPast: false);
                yield break;
            }
            if (running.HasCompletedObjectiveOf<PhotosObjective>())
            {
                ReplayPhotos(photos, objectiveIsPast: true);
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    private List<string> SavedPhotos() =>
        DataSaver.Instance.TryGetData(TableName, ActiveQuestEntryID, PhotosTakenValueID, out List<string>? photos)
            ? [.. photos]
            : [];

    /// <summary>
    /// Takes the saved photographs again, each recorded anew as it is taken. The objective counts them if it is the
    /// one running; past it, they only leave their spots without what was photographed, and the spots without arrows.
    /// </summary>
    private void ReplayPhotos(List<string> photos, bool objectiveIsPast)
    {
        DataSaver.Instance.SetData(TableName, ActiveQuestEntryID, PhotosTakenValueID, new List<string>());
        foreach (string photo in photos)
            PhotoSpot.LoadPhotoTaken(photo);
        if (objectiveIsPast)
            PhotoSpot.StopPhotoObjective();
    }

    /// <summary>
    /// Puts as many fillers into the trunk as it had used slots of each kind. Past the last slot they go round into
    /// the first ones again, as the bags did, so that the next bag lands where it would have without the break.
    /// </summary>
    private void FillTrunk(Level level, int[] filledSlots)
    {
        if (level.MyTrashEmptyPoint is not { } trunk)
            return;
        for (int type = 0; type < filledSlots.Length && type < _trashEmptyPointPrefabs.Length; type++)
        {
            TrashEmptyPointType kind = (TrashEmptyPointType)type;
            // Bags past the number of slots went round into slots already filled: only the last round shows, so a
            // damaged count makes no more fillers than there are slots.
            int shown = Math.Clamp(filledSlots[type], 0, trunk.SlotCount(kind));
            trunk.SkipSlots(kind, filledSlots[type] - shown);
            for (int i = 0; i < shown; i++)
            {
                TrashBag bag = _trashEmptyPointPrefabs[type].Instantiate();
                // Only a filler now, which can no longer be taken out again.
                foreach (Collider collider in bag.Node.GetAllInChildren<Collider>())
                    collider.IsTrigger = true;
                Node filler = bag.Node;
                bag.Destroy();
                if (trunk.ForceFillSlot(kind, filler))
                    continue;
                // A car without slots of this kind takes none: the filler must not lie about the place.
                filler.Destroy();
                break;
            }
        }
    }
}
