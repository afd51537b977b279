using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Player;
using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Saving.Records;
using Glimmerhaven.Game.Missions.Levels;
using Glimmerhaven.Game.Missions.Quests;

namespace Glimmerhaven.Game.Missions.Saving;

// What goes into the save as it is written.
internal sealed partial class ActiveLevelSaver
{
    private void SaveData()
    {
        DataSaver saver = DataSaver.Instance;
        foreach (IHasSaveLoad<float> tool in SavedTools())
            saver.SetData(tool.SaveTableName, tool.SaveEntryID, tool.SaveValueID, tool.GetSaveData());

        // Until it is back in place, the mission in the save is all there is of it: a save now would lose it.
        if (_restoring)
            return;
        if (QuestManager.InstanceIfAlive?.GetCurrentQuest() is not { QuestDone: false } quest)
        {
            Log.Info("<color=green>Saving quest </color>");
            SaveActiveQuestName("");
            return;
        }
        Log.Info($"<color=green>Saving quest {quest.ID}</color>");
        SaveActiveQuestName(quest.ID);
        SaveMission(saver, quest);
        if (QuestManager.Instance.CurrentLevelInstance is { IsDestroyed: false } level)
            SaveLevel(saver, level);
    }

    private static void SaveMission(DataSaver saver, Quest quest)
    {
        QuestManager manager = QuestManager.Instance;
        (Vector3 position, Quaternion rotation) = PlayerPose(quest, manager.CurrentLevelInstance);
        saver.SetData(TableName, ActiveQuestEntryID, PlayerPositionValueID, position);
        saver.SetData(TableName, ActiveQuestEntryID, PlayerRotationValueID, rotation);
        // A countdown that has not started yet starts from the full time after the restore as well.
        float timer = quest.HasTimeLimit && manager.IsTimerSet ? manager.GetCurrentTimerValue() : -1;
        saver.SetData(TableName, ActiveQuestEntryID, LevelTimerValueID, timer);
        saver.SetData(TableName, ActiveQuestEntryID, CompletedObjectivesValueID, quest.GetCompletedObjectives());
    }

    /// <summary>
    /// Where the player stands; in the moment before a mission brings the player to its start, that start, for the
    /// player is still at home.
    /// </summary>
    private static (Vector3, Quaternion) PlayerPose(Quest quest, Level? level)
    {
        if (level is { IsDestroyed: false } && !quest.HasBroughtPlayerToStart)
            return (level.PlayerSpawnPosition.Position, level.PlayerSpawnPosition.Rotation);
        PlayerManager? player = PlayerManager.InstanceIfAlive;
        return (player?.GetCharacterPosition() ?? Vector3.Zero, player?.GetPlayerRotation() ?? Quaternion.Identity);
    }

    private static void SaveLevel(DataSaver saver, Level level)
    {
        var (bags, trash, bagged, bodies, furniture) = level.GetSaveData();
        saver.SetData(TableName, ActiveQuestEntryID, TrashBagsPositionsValueID, new Vector3ListType(bags));
        saver.SetData(TableName, ActiveQuestEntryID, NotCollectedTrashValueID, trash);
        saver.SetData(TableName, ActiveQuestEntryID, BaggedBodiesValueID, bagged);
        saver.SetData(TableName, ActiveQuestEntryID, NotCollectedBodiesValueID, bodies);
        saver.SetData(TableName, ActiveQuestEntryID, RemainingFurnitureValueID, furniture);
        level.MyBlotSpawner?.SaveInto(saver);
        saver.SetData(
            TableName,
            ActiveQuestEntryID,
            TrashEmptyPointFilledSpotsValueID,
            new List<int>(level.MyTrashEmptyPoint?.GetFilledSlotsArray() ?? [])
        );
        saver.SetData(
            TableName,
            ActiveQuestEntryID,
            BoolSavedElementsValueID,
            levelBoolSavedTrue.Value.Where(flag => flag.Value).Select(flag => flag.Key).ToList()
        );
        SaveTheRobot(saver);
    }
}
