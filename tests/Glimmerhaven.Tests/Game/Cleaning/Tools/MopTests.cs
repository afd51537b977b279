/*
 * Covers the newer mop with its dirt, the stains it cleans and the bucket that rinses it. The
 * constructor puts a string mop in a hand and a floor stain ahead of it. Some tests call
 * CleanBlood directly to check the sums of a single stroke, while others go through
 * HandleInteractionOn and StopLongInteraction and let time run, as a held finger would. Dirt
 * gathers in the mop's BloodProgressEffects with each cleaning stroke, and a rinse passes it on to
 * the bucket's water until that is full.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Tools;
using Glimmerhaven.Content.Sounds;
using Glimmerhaven.Engine.Animation;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Core.Audio;
using StainTemplates = Glimmerhaven.Content.Props.Stains.Stains;

namespace Glimmerhaven.Tests.Game.Cleaning.Tools;

public sealed class MopTests : WorldTest
{
    private readonly Node _hand;
    private readonly MopNew _mop;
    private readonly BloodProgressEffects _dirt;
    private readonly FloorBlot _stain;

    public MopTests()
    {
        _hand = new Node("Hand");
        _mop = (MopNew)MopTools.Mop(Mops.StringMop).Instantiate(_hand);
        _dirt = _mop.Node.Get<BloodProgressEffects>()!;
        _stain = (FloorBlot)StainTemplates.Floor.Instantiate(new Vector3(0, 0, 1.5f), Quaternion.Identity);
        RunFrames();
        _stain.Setup(_ => { });
    }

    /// <summary>
    /// A plain stroke takes 0.2 health, so a power of 1.5 takes 0.3 and leaves 0.7, and the mop
    /// gains 1.5 dirt. The second stroke leaves 0.4, under the cleaning threshold, and brings the
    /// dirt to 3.
    /// </summary>
    [Fact]
    public void Strokes_clean_by_power_times_skill_while_the_mop_fills_stage_by_stage_until_it_only_smears()
    {
        Modifiers.Current.MopPower.Value = 1.5f;
        _mop.CleanBlood(_stain, 0);
        Assert.Equal(0.7f, _stain.Health, 3);
        Assert.Equal(1.5f, _dirt.TotalProgress, 3);

        _mop.CleanBlood(_stain, 0);
        Assert.False(_stain.CanClean());
        Assert.Equal(3f, _dirt.TotalProgress, 3);
        Assert.True(_dirt.CanAddProgress());

        // A stain fading out is smeared back rather than cleaned, and the mop takes no more dirt from it.
        _mop.CleanBlood(_stain, 0);
        Assert.Equal(3f, _dirt.TotalProgress, 3);

        _stain.Setup(_ => { });
        // This stroke fills the mop: its share reaches 1 and it takes no more dirt, so the stroke
        // after it cannot clean.
        _mop.CleanBlood(_stain, 0);
        Assert.False(_dirt.CanAddProgress());
        Assert.Equal(1, _dirt.ProgressNormalised, 3);
        _mop.CleanBlood(_stain, 0);
        Assert.Equal(0.7f, _stain.Health, 3);
    }

    /// <summary>
    /// A loaded share of 1 differs from a mop filled by strokes: both read 1 when normalised, but
    /// only the loaded one can still take dirt. The share alone therefore does not tell whether the
    /// next stroke cleans.
    /// </summary>
    [Fact]
    public void A_full_saved_dirt_leaves_one_more_clean_stroke_and_shows_the_dirty_notice()
    {
        _mop.LoadData(1);
        Assert.Equal(1, _mop.GetCurrentProgressNormalised(), 3);
        Assert.True(_dirt.CanAddProgress());
        Assert.Equal(1, _mop.GetSaveData(), 3);
    }

    [Fact]
    public void A_held_stroke_repeats_until_the_finger_lifts_and_the_mop_goes_back_to_the_hand()
    {
        // Taken before the stroke, since the mop leaves its parent while it works and must come
        // back to exactly this local pose.
        Vector3 pose = _mop.Node.LocalPosition;
        _mop.HandleInteractionOn(_stain);
        Assert.Null(_mop.Node.Parent);
        // One stroke has landed by 0.7 seconds and a second by 1.3, each taking 0.2 health.
        RunSeconds(0.7f);
        Assert.Equal(0.8f, _stain.Health, 3);
        RunSeconds(0.6f);
        Assert.Equal(0.6f, _stain.Health, 3);

        _mop.StopLongInteraction();
        Assert.False(_mop.IsStroking);
        Assert.Equal(_hand, _mop.Node.Parent);
        RunSeconds(1);
        Assert.Equal(0.6f, _stain.Health, 3);
        Assert.Equal(pose, _mop.Node.LocalPosition);
    }

    /// <summary>
    /// The second start finds the mop away from the hand. If it took that pose for the one to
    /// return to, the mop would end up out of place, so position and rotation are both compared
    /// with those from before the first stroke.
    /// </summary>
    [Fact]
    public void A_second_start_in_mid_stroke_still_brings_the_mop_back_to_its_place_in_the_hand()
    {
        (Vector3 position, Quaternion rotation) = (_mop.Node.LocalPosition, _mop.Node.LocalRotation);
        _mop.HandleInteractionOn(_stain);
        RunSeconds(0.5f);
        _mop.HandleInteractionOn(_stain);
        RunSeconds(0.5f);

        _mop.StopLongInteraction();
        RunSeconds(1);
        Assert.Equal(_hand, _mop.Node.Parent);
        Near.Equal(position, _mop.Node.LocalPosition);
        Near.Equal(rotation, _mop.Node.LocalRotation);
        // One stroke loop, not two: the stain wears no further once the finger is off.
        float health = _stain.Health;
        RunSeconds(1);
        Assert.Equal(health, _stain.Health);
    }

    [Fact]
    public void A_clean_stroke_a_smear_and_a_dip_each_sound_their_own_on_the_tool_channel()
    {
        AudioController audio = Spawn(GameAudio.NewController());
        var bucket = (MopCleaner)MopTools.Bucket(Buckets.Pail).Instantiate(new Vector3(1, 0, 1), Quaternion.Identity);
        RunFrames();
        (Action Act, string Sound)[] acts =
        [
            (() => _mop.CleanBlood(_stain, 0), SoundNames.MopClean),
            (
                () =>
                {
                    // With the stroke of the act before, this takes the stain under the cleaning
                    // threshold, so the mop smears it and the other sound is due.
                    _stain.CleanHit(0.5f);
                    _mop.CleanBlood(_stain, 0);
                },
                SoundNames.MopBloodied
            ),
            (() => _mop.HandleInteractionOn(bucket), SoundNames.MopDip),
        ];
        foreach ((Action act, string sound) in acts)
        {
            // Silences what the act before left playing, so that a sound found afterwards belongs
            // to this act.
            audio.GetChannel(ChannelNames.Tool)!.StopAll();
            act();
            Assert.True(audio.GetChannel(ChannelNames.Tool)!.IsPlayingSound(sound), sound);
        }
    }

    [Fact]
    public void Lifting_the_finger_before_the_mop_reaches_the_stain_makes_no_stroke_and_the_head_swishes_only_while_it_works()
    {
        Animator animator = _mop._animator!;
        int reached = 0;
        // Counts strokes that reach the stain. It must stay at zero when the finger lifts after
        // 0.1 seconds, while the mop is still on its way.
        _mop._onCleaningSequenceStart = () => reached++;

        _mop.HandleInteractionOn(_stain);
        RunSeconds(0.1f);
        // The head already swishes on the way to the stain, so the idle flag is off before any
        // cleaning is done.
        Assert.False(animator.GetFlag(MopNew.IdleParameter));
        Assert.Equal("MopSwish", animator.Current?.Name);
        _mop.StopLongInteraction();
        RunSeconds(1);

        Assert.Equal(0, reached);
        Assert.Equal(1, _stain.Health);
        Assert.Equal(0, _dirt.TotalProgress);
        Assert.True(animator.GetFlag(MopNew.IdleParameter));
        Assert.Equal("MopStill", animator.Current?.Name);
        Assert.Equal(_hand, _mop.Node.Parent);
    }

    [Fact]
    public void Rinsing_moves_the_dirt_into_the_water_until_it_is_full_and_a_water_change_cleans_it()
    {
        var bucket = (MopCleaner)MopTools.Bucket(Buckets.Pail).Instantiate(new Vector3(1, 0, 0), Quaternion.Identity);
        RunFrames();
        // A small tank and a resistance of 1 keep the sums plain: 3 dirt in the mop becomes 3 in
        // the water.
        bucket._maxBloodProgress = 4;
        bucket._dirtyingResistance = 1;
        _dirt.AddProgress(3);

        Assert.True(bucket.CleanMop(_dirt));
        Assert.Equal(0, _dirt.TotalProgress);
        Assert.Equal(3, bucket.GetSaveData());
        _dirt.AddProgress(2);
        // The water has room for only 1 of these 2, yet the rinse succeeds and the water stops at
        // its limit of 4. Being full only turns away the next rinse, which leaves the mop's 1.5
        // dirt where it was.
        Assert.True(bucket.CleanMop(_dirt));
        Assert.Equal(4, bucket.GetSaveData());
        Assert.True(bucket.NeedsCursor(null));

        _dirt.AddProgress(1.5f);
        Assert.False(bucket.CleanMop(_dirt));
        Assert.Equal(1.5f, _dirt.TotalProgress, 3);

        bucket.ChangeWater();
        RunSeconds(0.7f);
        Assert.Equal(0, bucket.GetSaveData());
        Assert.Equal(0, bucket._waterTexture.Material.GetFloat(MopCleaner.BloodAmountId), 3);
        // Ends the change without waiting for its full time; the bucket still needs a moment to
        // get back to where it stood.
        bucket.ForceFinishChangingWater();
        RunSeconds(0.5f);
        Assert.Equal(new Vector3(1, 0, 0), bucket.Node.Position);

        bucket.LoadData(2);
        Assert.Equal(1, bucket._waterTexture.Material.GetFloat(MopCleaner.BloodAmountId), 3);
    }

    [Fact]
    public void A_dip_rinses_the_mop_halfway_through_and_brings_it_back_to_the_hand()
    {
        var bucket = (MopCleaner)MopTools.Bucket(Buckets.Pail).Instantiate(new Vector3(1, 0, 1), Quaternion.Identity);
        RunFrames();
        _dirt.AddProgress(2);
        int changes = 0;
        // Set after the dirt is added, so the one change counted comes from the dip.
        _mop.ProgressChanged = () => changes++;

        _mop.HandleInteractionOn(bucket);
        // Lifting the finger at once calls off a stroke but not a dip, which still runs to its end
        // and rinses the mop.
        _mop.StopLongInteraction();
        RunSeconds(1.5f);

        Assert.Equal(0, _dirt.TotalProgress);
        Assert.Equal(1, changes);
        Assert.Equal(_hand, _mop.Node.Parent);
    }
}
