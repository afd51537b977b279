namespace Glimmerhaven.Game.Core.Audio.Banks;

/// <summary>The kinds of sound, of which each has one bank.</summary>
internal enum ClipType
{
    MUSIC = 0,
    WALK = 1,
    PLAYER = 2,
    GAMEPLAY = 3,
    UI_EFFECT = 4,
}
