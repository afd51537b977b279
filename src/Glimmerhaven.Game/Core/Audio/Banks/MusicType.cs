namespace Glimmerhaven.Game.Core.Audio.Banks;

/// <summary>Clip indexes in the music bank.</summary>
internal enum MusicType
{
    DEFAULT = 0,
    LEVEL1 = 1,
}
