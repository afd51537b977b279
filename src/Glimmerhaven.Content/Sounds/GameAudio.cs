using Glimmerhaven.Content.Sounds.Effects;
using Glimmerhaven.Content.Sounds.Music;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Content.Sounds;

/// <summary>Every sound of the game, and the channels that they play on.</summary>
internal static class GameAudio
{
    public static AudioSoundSO[] Tunes => [MorningRound.Sound, SoapBubbleWaltz.Sound, AfterHours.Sound];

    public static AudioSoundSO[] Effects =>
        [.. HandlingSounds.All, .. InterfaceSounds.All, .. CleaningSounds.All, .. StoreSounds.All];

    public static AudioController NewController() =>
        new()
        {
            _musicSo = Tunes,
            _sfxSo = Effects,
            _mainMusicChannel = new SingleSourceAudioChannelSO { ChannelType = AudioChannelType.Music },

            // The rules repeat sounds without force, which a channel of several sources refuses while it holds them.
            _channels =
            [
                OneAtATime(ChannelNames.UI),
                OneAtATime(ChannelNames.Tool),
                OneAtATime(ChannelNames.Step),
                new(
                    ChannelNames.Scene,
                    new MultipleSourceAudioChannelSO { ChannelType = AudioChannelType.SFX, _maxNumberOfSources = 6 }
                ),
            ],
        };

    private static AudioChannelReference OneAtATime(string name) =>
        new(name, new SingleSourceAudioChannelSO { ChannelType = AudioChannelType.SFX });
}
