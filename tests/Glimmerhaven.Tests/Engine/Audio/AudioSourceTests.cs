/*
 * Checks how long an AudioSource counts as playing, through pitch, pause, loop and the loss of its
 * node. No mixer takes part, so the end of a clip has to come from elapsed time alone.
 */
using Glimmerhaven.Engine.Audio;

namespace Glimmerhaven.Tests.Engine.Audio;

public sealed class AudioSourceTests : WorldTest
{
    private readonly AudioSource _source;

    /// <summary>
    /// The clip fails the test if its samples are ever asked for.
    /// </summary>
    public AudioSourceTests() =>
        _source = Spawn(
            new AudioSource { Clip = new AudioClip("Second", seconds: 1, _ => Assert.Fail("Nobody is listening.")) }
        );

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void A_clip_lasts_its_length_in_real_time(float pitch, float seconds)
    {
        // Stops the world's clock, so the clip can end only by real time.
        World.Clock.Scale = 0;
        _source.Pitch = pitch;
        _source.Play();

        RunSeconds(seconds - 0.05f);
        Assert.True(_source.IsPlaying);
        RunSeconds(0.1f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_pause_keeps_the_place()
    {
        _source.Play();
        RunSeconds(0.5f);
        _source.Pause();
        RunSeconds(2);
        Assert.False(_source.IsPlaying);

        _source.Resume();
        // Makes 0.9 s of a one-second clip, as the two paused seconds do not count; the next 0.2 s
        // pass its end.
        RunSeconds(0.4f);
        Assert.True(_source.IsPlaying);
        RunSeconds(0.2f);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_until_its_source_goes()
    {
        _source.Loop = true;
        _source.Play();
        RunSeconds(3);
        Assert.True(_source.IsPlaying);

        _source.Node.Destroy();
        RunFrames();
        Assert.False(_source.IsPlaying);
    }
}
