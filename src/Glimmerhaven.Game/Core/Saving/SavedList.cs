using Glimmerhaven.Engine.Storage;

namespace Glimmerhaven.Game.Core.Saving;

/// <summary>Where a list lives in the database: a count in the entry named after the table, and numbered records.</summary>
internal sealed record SavedList(string Table, string CountKey, string RecordEntry, string RecordPrefix)
{
    /// <summary>Far beyond any real list; it keeps a damaged count from stalling the start.</summary>
    private const int LongestList = 100_000;

    public string CountEntry => Table;

    /// <summary>Replaces the stored list.</summary>
    public void Write<T>(Database database, IReadOnlyList<T> records)
        where T : TypedValue
    {
        database.RemoveEntry(Table, RecordEntry);
        database.Set(Table, CountEntry, CountKey, records.Count);
        for (int i = 0; i < records.Count; i++)
            database.Set(Table, RecordEntry, RecordPrefix + i, records[i]);
    }

    /// <summary>
    /// The stored records in order. One that is missing is logged and skipped; records without their count are logged
    /// and read as none, while a list never saved is empty without a word.
    /// </summary>
    public List<T> Read<T>(Database database, string missingMessage)
        where T : TypedValue
    {
        List<T> records = [];
        if (!database.TryGet(Table, CountEntry, CountKey, out int count))
        {
            if (database.HasEntry(Table, RecordEntry))
                Log.Error($"The saved list {Table}/{RecordEntry} has lost its count {CountKey}; it is read as empty.");
            return records;
        }
        for (int i = 0; i < Math.Min(count, LongestList); i++)
        {
            if (database.TryGet(Table, RecordEntry, RecordPrefix + i, out T? record))
                records.Add(record);
            else
                Log.Error(missingMessage);
        }
        return records;
    }
}
