namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>What the fetch of the configuration brought.</summary>
/// <param name="Success">Whether a text read as JSON, downloaded or from the backup.</param>
/// <param name="ConfigurationJson">The text's record; all empty without success.</param>
/// <param name="DownloadedText">The text when it came from the server, to become the backup once it parses.</param>
public readonly record struct DownloadConfigResult(
    bool Success,
    ConfigurationJson ConfigurationJson,
    string? DownloadedText = null
);
