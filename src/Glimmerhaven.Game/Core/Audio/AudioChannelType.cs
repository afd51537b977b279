namespace Glimmerhaven.Game.Core.Audio;

/// <summary>Which of the two global volumes a channel obeys.</summary>
internal enum AudioChannelType
{
    Music = 0,
    SFX = 1,
}
