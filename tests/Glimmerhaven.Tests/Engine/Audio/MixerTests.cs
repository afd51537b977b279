/*
 * Checks the samples that Mixer produces from the playing sources of a world. Listen stands in for
 * the sound device: it lets the mixer follow the current world, mixes one block, adds it to _heard
 * and returns the last sample. That last sample shows the level after any ramp has settled. No
 * frames are run while listening, so a clip's place moves on only by what is mixed.
 */
using Glimmerhaven.Engine.Audio;

namespace Glimmerhaven.Tests.Engine.Audio;

public sealed class MixerTests : WorldTest
{
    private const float Level = 0.5f;

    private readonly Mixer _mixer = new();
    /// <summary>
    /// Begins with a zero, so a jump from silence to the first sample is measured too.
    /// </summary>
    private readonly List<float> _heard = [0];

    [Fact]
    public void Starting_changing_volume_restarting_and_stopping_never_click()
    {
        AudioSource source = Play(Steady(seconds: 0.25f));
        Assert.Equal(Level, Listen(), 0.001f);
        source.Volume = 0.5f;
        Assert.Equal(Level / 2, Listen(), 0.001f);
        // 0.2 s of the 0.25 s clip are used up; only a restart leaves enough for the next 0.1 s.
        source.Play();
        Assert.Equal(Level / 2, Listen(), 0.001f);
        source.Stop();
        Assert.Equal(0, Listen());
        source.Play();
        Assert.Equal(0, Listen(seconds: 0.3f));
        Assert.Equal(0, Listen());

        // Compares neighbouring samples over the whole run. An abrupt start would jump by 0.5, so
        // each change has to be spread over many samples.
        Assert.InRange(_heard.Zip(_heard.Skip(1), (one, next) => Math.Abs(next - one)).Max(), 0, 0.01f);
    }

    [Fact]
    public void Sound_waits_while_the_focus_is_away_and_ends_with_its_world()
    {
        Play(Steady(seconds: 0.5f));
        Listen();
        World.SetFocus(false);
        // Listens for longer than the whole clip; the sound can come back afterwards only if it
        // kept its place.
        Assert.Equal(0, Listen(seconds: 1));
        World.SetFocus(true);
        Assert.Equal(Level, Listen(), 0.001f);

        // About 0.3 s of the clip are left here, so the silence comes from the new world and not
        // from the clip's end.
        Restart();
        Assert.Equal(0, Listen());
    }

    [Fact]
    public void More_loops_than_there_are_voices_stay_within_full_scale()
    {
        // Forty loops at 0.5 would add up to 20, far beyond full scale, yet the result must stay
        // loud without passing 1.
        AudioClip clip = Steady(seconds: 0.01f);
        for (int i = 0; i < 40; i++)
            Play(clip).Loop = true;

        Assert.InRange(Listen(), 0.9f, 1);
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_nothing_up_and_then_plays()
    {
        using ManualResetEventSlim mayFinish = new();
        AudioClip slow = new("Slow", seconds: 0.15f, samples =>
        {
            mayFinish.Wait();
            Array.Fill(samples, Level);
        });
        Play(slow);
        // A full second passes over a clip of 0.15 s. That it still plays below shows that the
        // wait used up none of it.
        Assert.Equal(0, Listen(seconds: 1));

        mayFinish.Set();
        Made(slow);
        Assert.Equal(Level, Listen(), 0.001f);
    }

    [Fact]
    public void A_clip_that_cannot_be_made_is_reported_once()
    {
        // Made returns here although making the clip failed, so the mixer meets a clip whose
        // failure is already settled.
        Play(Made(new AudioClip("Broken", seconds: 1, _ => throw new FormatException())));
        Listen();
        Listen();

        Assert.StartsWith("Broken", Assert.Single(TakeFaults()));
    }

    [Fact]
    public void Mixing_makes_no_garbage()
    {
        Play(Steady(seconds: 1));
        // Mixes once before measuring, so that first-time work is mostly done, and the block below
        // is allocated outside the measured part.
        Listen();
        float[] block = new float[512];

        // Garbage made by every block shows in each of them; the runtime's one-off work, in one at most.
        long fewest = long.MaxValue;
        for (int i = 0; i < 3; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            _mixer.Follow(World);
            _mixer.Mix(block);
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, fewest);
    }

    private static AudioClip Steady(float seconds) =>
        Made(new AudioClip("Steady", seconds, samples => Array.Fill(samples, Level)));

    private static AudioClip Made(AudioClip clip)
    {
        // WaitAny returns when the task ends in any way and does not throw its exception, as Wait
        // would.
        Task.WaitAny(clip.Samples);
        return clip;
    }

    private static AudioSource Play(AudioClip clip)
    {
        AudioSource source = Spawn(new AudioSource { Clip = clip });
        source.Play();
        return source;
    }

    /// <summary>Pulls from the mixer as a device would, and returns the last sample.</summary>
    private float Listen(float seconds = 0.1f)
    {
        // The cast comes before the multiplication, so the block holds a whole number of samples
        // for each channel.
        float[] block = new float[(int)(seconds * AudioClip.SampleRate) * Mixer.Channels];
        _mixer.Follow(World);
        _mixer.Mix(block);
        _heard.AddRange(block);
        return block[^1];
    }
}
