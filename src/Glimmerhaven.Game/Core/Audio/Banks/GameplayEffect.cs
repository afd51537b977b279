namespace Glimmerhaven.Game.Core.Audio.Banks;

/// <summary>Clip indexes in the gameplay bank.</summary>
internal enum GameplayEffect
{
    PUT_ON_CHECKOUT = 0,
    TUTORIAL_DONE = 1,
}
