namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>What kind of file a content entry is.</summary>
public enum ContentType
{
    Unknown = 0,
    Image = 1,
    Gif = 2,
    Video = 3,
}
