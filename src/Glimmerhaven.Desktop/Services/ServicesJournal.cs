using System.Globalization;
using Glimmerhaven.Engine.Storage;

namespace Glimmerhaven.Desktop.Services;

/// <summary>
/// The file in the data folder where the desktop's stand-ins for outside services write what they would have sent,
/// one line each, as no such service is reached from here.
/// </summary>
internal sealed class ServicesJournal(string dataFolder, TimeProvider clock)
{
    public const string FileName = "services.txt";

    public string Path { get; } = System.IO.Path.Combine(dataFolder, FileName);

    public void Write(string service, string what)
    {
        string when = clock.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        try
        {
            File.AppendAllText(Path, $"{when} {service}: {what}\n");
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"Could not write to {Path}: {exception.Message}");
        }
    }
}
