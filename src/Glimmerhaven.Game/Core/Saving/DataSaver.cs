using System.Diagnostics.CodeAnalysis;
using Glimmerhaven.Engine.Storage;

namespace Glimmerhaven.Game.Core.Saving;

/// <summary>Owns the database that holds everything of the player's. Nothing else touches the save files.</summary>
internal sealed partial class DataSaver : Singleton<DataSaver>
{
    private static readonly WorldLocal<Signal> DataLoaded = new(() => new());

    /// <summary>Builds the database that a new player starts with.</summary>
    internal required Func<Database> _initialSave;

    /// <summary>Defaults for values that the save lacks. Only the generic getters read it, and nothing writes it.</summary>
    internal Database _initialData = new(SaveKinds.All);

    private Database data = new(SaveKinds.All);
    private bool dataLoaded;

    /// <summary>Raised once, when the database has become usable.</summary>
    public static Signal OnDataLoaded => DataLoaded.Value;

    private SaveFiles Files => field ??= new SaveFiles(World);

    public static void ClearSave() => new SaveFiles(World.Current).DeleteAll();

    public bool IsDataLoaded() => dataLoaded;

    /// <summary>Loads the newest usable save, or else starts from the initial one. It loads once in a scene's life.</summary>
    public void LoadData(bool forceNew)
    {
        // Listeners would apply their state a second time: the skills, for one, would raise their modifiers twice.
        if (dataLoaded)
        {
            Log.Warning("The save has been loaded already.");
            return;
        }

        Database? saved = forceNew ? null : Files.LoadNewest(IsValid);
        if (saved is null && !forceNew)
            Files.KeepAllAside();

        data = saved ?? CreateInitialSave();
        dataLoaded = true;

        // A save between two listeners would store the later one's empty state over what it has yet to read.
        using (HoldSaves())
            OnDataLoaded.Raise();
    }

    public (bool Found, T? Value) GetData<T>(string table, string entry, string value) =>
        (TryGetData(table, entry, value, out T? found), found);

    /// <summary>Looks in the save, then in the defaults. A list or record is the stored object itself.</summary>
    public bool TryGetData<T>(string table, string entry, string value, [NotNullWhen(true)] out T? found) =>
        data.TryGet(table, entry, value, out found) || _initialData.TryGet(table, entry, value, out found);

    /// <summary>Replaces or adds a value of one of the <see cref="SaveKinds"/>. Writes no file.</summary>
    public void SetData<T>(string table, string entry, string value, T newValue)
        where T : notnull => data.Set(table, entry, value, newValue);

    private static bool IsValid(Database database) =>
        database.TryGet(PlayerTable, PlayerEntry, DollarsKey, out float dollars)
        && float.IsFinite(dollars)
        && database.Has<int>(PlayerTable, PlayerEntry, PremiumKey)
        && database.Has<int>(PlayerTable, PlayerEntry, DayNumberKey);

    private Database CreateInitialSave()
    {
        Database initial = _initialSave();
        needSave = !Files.TryWriteFirst(initial);
        return initial;
    }
}
