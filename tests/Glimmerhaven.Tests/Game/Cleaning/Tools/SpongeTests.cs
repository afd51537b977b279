using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools.Sponges;
using StainTemplates = Glimmerhaven.Content.Props.Stains.Stains;

namespace Glimmerhaven.Tests.Game.Cleaning.Tools;

public sealed class SpongeTests : WorldTest
{
    private readonly Sponge _sponge;

    public SpongeTests()
    {
        _sponge = (Sponge)ToolModels.Current.Sponges[0].ToolPrefab!.Instantiate();
        _sponge.BaseCleaningPower = 0.2f;
        RunFrames();
    }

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
}
