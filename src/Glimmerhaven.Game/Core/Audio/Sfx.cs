namespace Glimmerhaven.Game.Core.Audio;

/// <summary>The short way to play and stop effects. A scene without an <see cref="AudioController"/> is silent.</summary>
internal static class Sfx
{
    /// <summary>Plays one of <see cref="SoundNames"/> on one of <see cref="ChannelNames"/>.</summary>
    public static void Play(string sound, string channel, bool force = false)
    {
        if (AudioController.InstanceIfAlive is { } controller)
            controller.PlaySFX(sound, controller.GetChannel(channel), force);
    }

    /// <summary>Plays a sound of the surroundings, over whatever else is sounding.</summary>
    public static void PlayInScene(string sound)
    {
        // A channel that still held the sound would restart the same variant.
        AudioController.InstanceIfAlive?.GetChannel(ChannelNames.Scene)?.StopSound(sound);
        Play(sound, ChannelNames.Scene, force: true);
    }

    public static void Stop(string sound) => AudioController.InstanceIfAlive?.StopSound(sound);
}
