namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>The end of one request of the shared downloader, with the caller's label.</summary>
public readonly record struct DownloadedData(string DataId, byte[]? Data, bool Success);
