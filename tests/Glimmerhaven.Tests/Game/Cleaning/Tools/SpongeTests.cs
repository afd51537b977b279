using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Tools;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Mop;
using Glimmerhaven.Game.Cleaning.Tools.Sponges;
using StainTemplates = Glimmerhaven.Content.Props.Stains.Stains;

namespace Glimmerhaven.Tests.Game.Cleaning.Tools;

public sealed class SpongeTests : WorldTest
{
    private readonly Sponge _sponge;
    private readonly BloodProgressEffects _dirt;

    public SpongeTests()
    {
        _sponge = (Sponge)ToolModels.Current.Sponges[0].ToolPrefab!.Instantiate();
        _sponge.BaseCleaningPower = 0.2f;
        RunFrames();
        _dirt = _sponge.Node.Get<BloodProgressEffects>()!;
    }

    private MopCleaner Bucket(float capacity)
    {
        var bucket = (MopCleaner)MopTools.Bucket(Buckets.Pail).Instantiate(new Vector3(1, 0, 1), Quaternion.Identity);
        RunFrames();
        bucket._maxBloodProgress = capacity;
        return bucket;
    }

    private Color HeadColor => _dirt._renderers[^1].Materials[0].Color;

    private Blot Stain(Template<Blot> template)
    {
        Blot stain = template.Instantiate(new Vector3(0, 0, 1), Quaternion.Identity);
        RunFrames();
        stain.Setup(null);
        return stain;
    }

    [Fact]
    public void Every_kind_of_stain_takes_a_hit_every_0_56_s_the_first_only_after_a_full_wait()
    {
        foreach (
            Template<Blot> template in new[] { StainTemplates.Floor, StainTemplates.Wall, StainTemplates.Furniture }
        )
        {
            _sponge.LoadData(0);
            Blot stain = Stain(template);
            Assert.True(_sponge.CanInteractWith(stain));
            _sponge.HandleInteractionOn(stain);
            Assert.True(_sponge._animator.GetFlag("Cleaning"));

            RunSeconds(0.5f);
            Assert.Equal(1, stain.Health, 3);
            RunSeconds(0.1f);
            Assert.Equal(0.8f, stain.Health, 3);
            RunSeconds(1.1f);
            Assert.Equal(0.4f, stain.Health, 3);
            Assert.False(stain.CanClean());

            _sponge.StopLongInteraction();
            Assert.False(_sponge._animator.GetFlag("Cleaning"));
            RunSeconds(1.2f);
            Assert.Equal(0.4f, stain.Health, 3);
        }
    }

    [Fact]
    public void The_sponge_skill_multiplies_each_hit()
    {
        Modifiers.Current.SpongePower.Value = 1.5f;
        Blot stain = Stain(StainTemplates.Floor);
        _sponge.HandleInteractionOn(stain);
        RunSeconds(0.6f);
        Assert.Equal(0.7f, stain.Health, 3);
        RunSeconds(0.56f);
        Assert.Equal(0.4f, stain.Health, 3);
    }

    [Fact]
    public void Lifting_the_finger_early_or_putting_the_sponge_away_makes_no_hit()
    {
        Blot stain = Stain(StainTemplates.Wall);
        _sponge.HandleInteractionOn(stain);
        RunSeconds(0.4f);
        _sponge.StopLongInteraction();
        RunSeconds(1);
        Assert.Equal(1, stain.Health);

        _sponge.HandleInteractionOn(stain);
        _sponge.HandleInteractionOn(stain);
        _sponge.Node.SetActive(false);
        RunSeconds(1);
        Assert.Equal(1, stain.Health);
        Assert.False(_sponge._animator.GetFlag("Cleaning"));
    }

    [Fact]
    public void Each_hit_dirties_the_sponge_until_at_its_last_stage_it_only_smears()
    {
        int changes = 0;
        _sponge.ProgressChanged = () => changes++;
        _sponge.DirtyingResistance = 2;
        Color clean = HeadColor;
        Blot stain = Stain(StainTemplates.Wall);
        _sponge.HandleInteractionOn(stain);
        RunSeconds(0.6f);
        Assert.Equal(0.75f, _dirt.TotalProgress, 3);
        Assert.Equal(1, changes);

        _sponge.StopLongInteraction();
        _sponge.LoadData(1);
        Assert.Equal(1, _sponge.GetSaveData(), 3);
        Assert.NotEqual(clean, HeadColor);
        // Full to the notice, it still has one clean hit in it; after that it smears the stain back.
        stain.Setup(null);
        _sponge.HandleInteractionOn(stain);
        RunSeconds(0.6f);
        Assert.Equal(0.8f, stain.Health, 3);
        Assert.False(_dirt.CanAddProgress());
        RunSeconds(0.56f);
        Assert.Equal(0.8f, stain.Health, 3);
    }

    [Fact]
    public void A_dip_rinses_the_sponge_into_the_water_at_once_and_a_full_bucket_leaves_it_dirty()
    {
        MopCleaner bucket = Bucket(capacity: 4);
        int changes = 0;
        _sponge.ProgressChanged = () => changes++;
        Assert.True(_sponge.CanInteractWith(bucket));
        Assert.Equal("ACTION_WASH", _sponge.GetInteractionInfoKey(bucket));
        _dirt.AddProgress(3);

        _sponge.HandleInteractionOn(bucket);
        Assert.Equal(0, _sponge.GetCurrentProgressNormalised());
        Assert.Equal(3, bucket.GetSaveData());
        Assert.Equal(1, changes);

        _dirt.AddProgress(2);
        _sponge.HandleInteractionOn(bucket);
        Assert.Equal(4, bucket.GetSaveData());
        _dirt.AddProgress(1.5f);
        _sponge.HandleInteractionOn(bucket);
        RunFrames();
        Assert.Equal(1.5f, _dirt.TotalProgress, 3);
        Assert.Equal(3, changes);
        Assert.Equal("SpongeDip", _sponge._animator.Current?.Name);
    }
}
