namespace Glimmerhaven.Engine.Storage;

/// <summary>File operations that leave no half-written file behind, whenever the process is killed.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file in one step. On failure, which is logged, the old file stays as it was.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> contents)
    {
        string temporary = path + ".tmp";
        try
        {
            using (FileStream stream = new(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not write {path}: {exception.Message}");
            // A full disk needs back the room that the unfinished copy took.
            TryDelete(temporary);
            return false;
        }
    }

    /// <summary>Moves a damaged file, if it exists, to an unused name, so that someone may still recover it.</summary>
    public static void KeepAside(string path)
    {
        if (!File.Exists(path))
            return;

        string aside = path + ".damaged";
        for (int number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        try
        {
            File.Move(path, aside);
            Log.Warning($"{path} is unusable and has been kept as {aside}.");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not keep {path} aside: {exception.Message}");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFileError(exception)) { }
    }

    /// <summary>Whether an exception says that the disk refused, rather than that the program is wrong.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
