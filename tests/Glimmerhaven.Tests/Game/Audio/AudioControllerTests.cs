using Glimmerhaven.Engine.Audio;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Tests.Game.Audio;

public sealed class AudioControllerTests : WorldTest
{
    private const string OneAtATime = "One";
    private const string TwoAtATime = "Two";

    private static AudioController Controller => AudioController.Instance;

    private static AudioSource[] Sounding =>
        [.. Controller.Node.GetAllInChildren<AudioSource>().Where(source => source.IsPlaying)];

    private static string Heard => string.Join(' ', Sounding.Select(source => source.Clip));

    [Theory]
    [InlineData("X", "X X X X")]
    [InlineData("X Y", "X Y X Y|Y X Y X")]
    public void A_track_follows_each_track_and_repeats_only_if_it_is_the_only_one(string tracks, string orders)
    {
        Start(tracks.Split(' '));
        RunSeconds(0.5f);
        List<string> order = [];
        for (int i = 0; i < 4; i++)
        {
            order.Add(Heard);
            RunSeconds(1);
        }

        Assert.Contains(string.Join(' ', order), orders.Split('|'));
    }

    [Fact]
    public void Music_stops_at_volume_zero_and_comes_back_with_the_next_frame()
    {
        Start("X");
        Controller.SetMusicGlobalVolume(1);
        Assert.Equal(0.8f, Assert.Single(Sounding).Volume);

        Controller.SetMusicGlobalVolume(0);
        RunFrames(2);
        Assert.Empty(Sounding);

        Controller.SetMusicGlobalVolume(0.5f);
        RunFrames();
        Assert.Equal(0.4f, Assert.Single(Sounding).Volume);
    }

    [Fact]
    public void A_busy_single_channel_yields_only_to_force()
    {
        Start();
        Sfx.Play("A", OneAtATime);
        Sfx.Play("B", OneAtATime);
        Assert.Equal("A", Heard);

        Sfx.Play("B", OneAtATime, force: true);
        Assert.Equal("B", Heard);

        Controller.PinAudioChannel(Controller.GetChannel(OneAtATime));
        Controller.PlaySFXOnPinnedChannel(Sound("Unlisted"));
        Assert.Equal("B", Heard);
        Controller.PlayForceSFXOnPinnedChannel(Sound("Unlisted"));
        Assert.Equal("Unlisted", Heard);
    }

    [Fact]
    public void A_multiple_channel_holds_one_of_each_sound_and_makes_room_from_finished_ones()
    {
        Start();
        Sfx.Play("A", TwoAtATime);
        Sfx.Play("A", TwoAtATime, force: true);
        Sfx.Play("B", TwoAtATime);
        Sfx.Play("C", TwoAtATime);
        Assert.Equal("A B", Heard);

        RunSeconds(1.1f);
        Sfx.Play("C", TwoAtATime);
        RunFrames();
        Assert.Equal("C", Assert.Single(Controller.Node.GetAllInChildren<AudioSource>()).Clip?.Name);
    }

    [Fact]
    public void Sounds_stop_by_name_or_all_at_once()
    {
        Start();
        Sfx.Play("A", OneAtATime);
        Sfx.Play("B", TwoAtATime);
        Sfx.Play("C", TwoAtATime);

        Sfx.Stop("B");
        Assert.Equal("A C", Heard);
        Sfx.Stop("");
        Assert.Empty(Sounding);
    }

    [Theory]
    [InlineData(OneAtATime)]
    [InlineData(TwoAtATime)]
    public void Effects_follow_their_volume_through_zero(string channelName)
    {
        Start();
        Sfx.Play("A", channelName);
        AudioSource source = Assert.Single(Sounding);
        Controller.GetChannel(channelName)?.UpdateVolumeMultiplier(0);
        Controller.SetSFXGlobalVolume(1);
        Assert.Equal(0.8f, source.Volume);

        Controller.SetSFXGlobalVolume(0);
        Sfx.Play("B", channelName, force: true);
        Assert.Empty(Sounding);
    }

    [Fact]
    public void An_unknown_sound_is_logged_and_plays_nothing()
    {
        Start();
        Sfx.Play("Moo", OneAtATime);

        Assert.Empty(Sounding);
        Assert.Contains("No sound Moo found in specified array", Logged.Messages);
    }

    private static AudioSoundSO Sound(string name) =>
        new()
        {
            _name = name,
            _volume = 0.8f,
            _audioClips = [new AudioClip(name, seconds: 1, _ => { })],
        };

    private void Start(params string[] tracks)
    {
        Spawn(
            new AudioController
            {
                _musicSo = [.. tracks.Select(Sound)],
                _sfxSo = [Sound("A"), Sound("B"), Sound("C")],
                _mainMusicChannel = new() { ChannelType = AudioChannelType.Music },
                _channels =
                [
                    new(OneAtATime, new SingleSourceAudioChannelSO { ChannelType = AudioChannelType.SFX }),
                    new(
                        TwoAtATime,
                        new MultipleSourceAudioChannelSO { ChannelType = AudioChannelType.SFX, _maxNumberOfSources = 2 }
                    ),
                ],
            }
        );
        RunFrames();
    }
}
