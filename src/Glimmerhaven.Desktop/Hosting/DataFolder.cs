namespace Glimmerhaven.Desktop.Hosting;

/// <summary>The folder of saves, preferences and logs, held so that no second game writes to it meanwhile.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock) => (FullPath, _lock) = (path, heldLock);

    public static string UsualPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Glimmerhaven"
        );

    public string FullPath { get; }

    public string LogsPath => Path.Combine(FullPath, "logs");

    /// <exception cref="LaunchException">The folder cannot be written, or another game holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            string fullPath = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(fullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(fullPath, Lock(fullPath));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException(
                $"Glimmerhaven cannot write to '{path}'. Make that folder writable, or choose another with --data-dir."
            );
        }
    }

    public void Dispose() => _lock.Dispose();

    // The system lets go of the lock when the process ends, however it ends; the file itself means nothing.
    private static FileStream Lock(string folder)
    {
        try
        {
            return File.Open(
                Path.Combine(folder, ".lock"),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (IOException)
        {
            throw new LaunchException(
                $"Glimmerhaven is already running on '{folder}'. Close it first, or choose another folder with --data-dir."
            );
        }
    }
}
