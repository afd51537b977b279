using Glimmerhaven.Game.Core.Saving;
using Glimmerhaven.Game.Core.Saving.Records;

namespace Glimmerhaven.Game.Cleaning.Stains;

// Players' files contain these names, so they must never change.
internal sealed partial class NewBlotsSpawner
{
    public const string TableName = "Quests";
    public const string EntryID = "ActiveQuest";
    public const string ActiveBlotsValueID = "ActiveBlots";
    public const string BlotOpacitiesValueID = "BlotOpacities";
    public const string BlotSmudgeValuesValueID = "BlotSmudgeValues";

    /// <summary>Writes the stains still there into the active mission's entry. Writes no file.</summary>
    public void SaveInto(DataSaver saver)
    {
        (List<string> names, List<float> health, List<float> smudges) = GetSaveData();
        saver.SetData(TableName, EntryID, ActiveBlotsValueID, names);
        saver.SetData(TableName, EntryID, BlotOpacitiesValueID, new FloatListType(health));
        saver.SetData(TableName, EntryID, BlotSmudgeValuesValueID, new FloatListType(smudges));
    }

    /// <summary>Puts back the stains of the active mission's entry; with none saved, every stain had been cleaned.</summary>
    public void LoadFrom(DataSaver saver)
    {
        saver.TryGetData(TableName, EntryID, ActiveBlotsValueID, out List<string>? names);
        saver.TryGetData(TableName, EntryID, BlotOpacitiesValueID, out FloatListType? health);
        saver.TryGetData(TableName, EntryID, BlotSmudgeValuesValueID, out FloatListType? smudges);
        LoadBlotData(names ?? [], health?.Value ?? [], smudges?.Value ?? []);
    }
}
