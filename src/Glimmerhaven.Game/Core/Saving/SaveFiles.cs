using Glimmerhaven.Engine.Storage;

namespace Glimmerhaven.Game.Core.Saving;

/// <summary>
/// The four save files, written in rotation. A file becomes the newest only once it is whole on disk, so a kill at any
/// moment leaves the last completed save in charge.
/// </summary>
internal sealed class SaveFiles(World world)
{
    public const string LastSaveIndexKey = "DataSaver.LastSaveIndexKey";

    private static readonly string[] saveNames =
    [
        "glimmerhavensimulator_save",
        "glimmerhavensimulator_save_1",
        "glimmerhavensimulator_save_2",
        "glimmerhavensimulator_save_3",
    ];

    private readonly string[] saveFilePaths = Array.ConvertAll(saveNames, name =>
        Path.Combine(world.Host.DataFolder, name)
    );

    /// <summary>The files found unusable by the last load, in the order they were tried.</summary>
    private readonly List<int> invalidPathIndices = [];

    public int NewestIndex =>
        world.Preferences.GetInt(LastSaveIndexKey) is >= 0 and int index && index < saveNames.Length ? index : 0;

    public string PathOf(int index) => saveFilePaths[index];

    /// <summary>
    /// The newest database that can be read and is valid, or null when there is none. The files are tried from the
    /// newest back, each once.
    /// </summary>
    public Database? LoadNewest(Predicate<Database> isValid)
    {
        invalidPathIndices.Clear();
        int loadTryIndex = NewestIndex;
        while (invalidPathIndices.Count < saveNames.Length)
        {
            if (TryLoad(saveFilePaths[loadTryIndex]) is { } database && isValid(database))
                return database;
            invalidPathIndices.Add(loadTryIndex);
            loadTryIndex = (loadTryIndex - 1 + saveNames.Length) % saveNames.Length;
        }
        return null;
    }

    public bool TryWriteFirst(Database database) => TryWrite(database, 0);

    public bool TryWriteNext(Database database) => TryWrite(database, (NewestIndex + 1) % saveNames.Length);

    /// <summary>Takes the files out of the rotation, which would overwrite what might still be recovered.</summary>
    public void KeepAllAside() => Array.ForEach(saveFilePaths, SafeFile.KeepAside);

    public void DeleteAll()
    {
        foreach (string path in saveFilePaths)
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                LogFailure(exception);
            }
        }
    }

    private static Database? TryLoad(string path)
    {
        try
        {
            return File.Exists(path) ? Database.Load(path, SaveKinds.All) : null;
        }
        catch (IOException exception)
        {
            LogFailure(exception);
            return null;
        }
    }

    private static void LogFailure(Exception exception) => Log.Error($"Exception catch: {exception.Message}");

    /// <summary>A save is done once the index names it: until then a restart loads the one before.</summary>
    private bool TryWrite(Database database, int index)
    {
        if (!database.TrySave(saveFilePaths[index]))
            return false;
        world.Preferences.SetInt(LastSaveIndexKey, index);
        return world.Preferences.IsWritten;
    }
}
