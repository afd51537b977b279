/*
 * Checks the game's sounds as data and in play: names match entries, each clip's synthesised
 * samples keep to set limits, and repeated playing neither piles up sources nor repeats one clip
 * for ever.
 */
using Glimmerhaven.Content.Sounds;
using Glimmerhaven.Engine.Audio;
using Glimmerhaven.Game.Core.Audio;

namespace Glimmerhaven.Tests.Content.Sounds;

public sealed class GameAudioTests : WorldTest
{
    [Fact]
    public void Every_name_has_exactly_one_sound_or_channel()
    {
        AudioController controller = GameAudio.NewController();

        // Both lists are sorted and compared whole, so a missing, extra or doubled name fails.
        Assert.Equal(Constants(typeof(SoundNames)), controller._sfxSo.Select(sound => sound.Name).Order());
        Assert.Equal(Constants(typeof(ChannelNames)), controller._channels.Select(entry => entry.ChannelName).Order());
    }

    [Fact]
    public void Every_clip_is_audible_unclipped_and_without_a_click_at_its_ends() =>
        Assert.All(
            GameAudio
                .Effects.Concat(GameAudio.Tunes)
                .SelectMany(sound => sound._audioClips.Select(clip => (clip, sound.Loop))),
            each =>
            {
                float[] samples = each.clip.Synthesise();
                Assert.True(Array.TrueForAll(samples, float.IsFinite));
                Assert.InRange(samples.Max(Math.Abs), 0.2f, 0.9f);

                // A looping clip joins its end to its start, so that jump may be as big as the
                // largest between neighbouring samples: 0.2, 0.5, 0.4 allows 0.3. Other clips must
                // end almost where they began.
                float allowedJump = each.Loop
                    ? samples.Zip(samples[1..], (one, next) => Math.Abs(next - one)).Max()
                    : 0.01f;
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, allowedJump);
            }
        );

    [Fact]
    public void A_sound_of_the_scene_varies_and_leaves_no_sources_behind()
    {
        Node node = Spawn(GameAudio.NewController()).Node;
        HashSet<AudioClip?> heard = [];
        RunFrames();
        for (int i = 0; i < 20; i++)
        {
            Sfx.PlayInScene(SoundNames.Coins);
            RunFrames();
            // Exactly one single-channel source may exist on each round, so one left over from the
            // round before fails here.
            heard.Add(Assert.Single(node.GetAllInChildren<AudioSource>(), source => source.Clip?.Channels == 1).Clip);
        }

        Assert.True(heard.Count > 1);
    }

    /// <summary>
    /// Reads the names from the public static fields by reflection, so a newly added constant is
    /// checked without touching the test.
    /// </summary>
    private static IEnumerable<string?> Constants(Type names) =>
        names.GetFields().Select(field => field.GetValue(null) as string).Order();
}
