using Glimmerhaven.Game.Services.Ombrix.Config;

namespace Glimmerhaven.Game.Services.Ombrix.Content;

/// <summary>A stored piece of downloadable content, with its file's bytes (none for a video, which is not downloaded).</summary>
public readonly record struct ContentAsset(
    string Id,
    ContentType Type,
    string FilePath,
    byte[]? Bytes,
    long FileTimestamp,
    long MetaTimestamp,
    string TargetUrl,
    int ShowLimit,
    long ValidTo
)
{
    public static ContentAsset Empty { get; } = new("", ContentType.Unknown, "", null, 0, 0, "", 0, 0);

    /// <summary>The asset that a configuration entry describes, with the file's bytes.</summary>
    public static ContentAsset From(ContentEntry entry, byte[]? bytes) =>
        new(
            entry.Name,
            entry.Type,
            entry.FilePath,
            bytes,
            entry.FileTimestamp,
            entry.MetaTimestamp,
            entry.Url,
            entry.Limit,
            entry.ValidTo
        );
}
