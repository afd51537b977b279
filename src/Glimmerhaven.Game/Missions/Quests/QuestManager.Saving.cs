/*
 * Writes the map flags as a list of quest IDs, beside the completion count, when the saver raises
 * its save event, and reads both back under the same keys once data is loaded.
 */
using Glimmerhaven.Game.Core.Saving;

namespace Glimmerhaven.Game.Missions.Quests;

// Which missions the map shows, and how many have been completed.
internal sealed partial class QuestManager
{
    public const string TableName = "Quests";
    public const string EntryID = "QuestManager";
    public const string QuestsShownValueID = "QuestShownOnMap";
    public const string CompletedQuestsValueID = "CompletedQuests";

    private void SaveData()
    {
        DataSaver saver = DataSaver.Instance;
        saver.SetData(
            TableName,
            EntryID,
            QuestsShownValueID,
            _quests.Where(q => q.ShowOnMap).Select(q => q.ID).ToList()
        );
        saver.SetData(TableName, EntryID, CompletedQuestsValueID, CompletedQuestsCounter);
    }

    private void DataLoaded()
    {
        DataSaver saver = DataSaver.Instance;
        // Without a saved list the quests keep their present flags; with one, even empty, any
        // quest not listed is hidden.
        if (saver.TryGetData(TableName, EntryID, QuestsShownValueID, out List<string>? shown))
        {
            foreach (Quest quest in _quests)
                quest.ShowOnMap = shown.Contains(quest.ID);
        }
        // A negative saved count becomes 0, so -3 loads as 0.
        CompletedQuestsCounter = Math.Max(saver.GetData<int>(TableName, EntryID, CompletedQuestsValueID).Value, 0);
    }
}
