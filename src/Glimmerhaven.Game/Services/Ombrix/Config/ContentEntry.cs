namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>A downloadable content file as the configuration lists it.</summary>
public readonly record struct ContentEntry(
    string Name,
    ContentType Type,
    string FilePath,
    long ValidTo,
    int Limit,
    string Url,
    long MetaTimestamp,
    long FileTimestamp
)
{
    public static ContentEntry Empty { get; } = new("", ContentType.Unknown, "", 0, 0, "", 0, 0);
}
