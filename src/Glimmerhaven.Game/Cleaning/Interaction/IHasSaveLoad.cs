namespace Glimmerhaven.Game.Cleaning.Interaction;

/// <summary>Something that keeps one value in the save database, in a place that it names.</summary>
internal interface IHasSaveLoad<T>
{
    string SaveTableName { get; }

    string SaveEntryID { get; }

    string SaveValueID { get; }

    T GetSaveData();

    void LoadData(T data);
}
