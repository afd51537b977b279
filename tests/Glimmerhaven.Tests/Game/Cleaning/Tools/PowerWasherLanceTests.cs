/*
 * Checks the washer lance's water, jet and cleaning, apart from any station. The constructor takes
 * the lance from the first washer model and gives it a tank of 3 and a very low power, so that a
 * stain outlasts a whole tank. Tests start the jet on a stain, let time run, and read the water
 * level, the stain's health and whether the stream's particles are on.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Game.Cleaning.Stains;
using Glimmerhaven.Game.Cleaning.Tools;
using Glimmerhaven.Game.Cleaning.Tools.Washers;
using StainTemplates = Glimmerhaven.Content.Props.Stains.Stains;

namespace Glimmerhaven.Tests.Game.Cleaning.Tools;

public sealed class PowerWasherLanceTests : WorldTest
{
    private readonly PowerWasherLance _lance;

    public PowerWasherLanceTests()
    {
        _lance = (PowerWasherLance)((PowerWasherToolDataSO)ToolModels.Current.Washers[0])._lancePrefab.Instantiate();
        _lance.MaxWaterLevel = 3;
        _lance.BaseCleaningPower = 0.01f;
        RunFrames();
    }

    private Blot Stain(Template<Blot> template)
    {
        Blot stain = template.Instantiate(new Vector3(0, 0, 2), Quaternion.Identity);
        RunFrames();
        stain.Setup(null);
        return stain;
    }

    /// <summary>
    /// A tick takes 0.15 water and 0.01 health, so a tank of 3 lasts 3 / 0.15 = 20 ticks, or about
    /// 4 seconds, and takes the stain from 1 to 0.8. That is well above the cleaning threshold, so
    /// it is the dry tank that ends the spray and not a clean stain.
    /// </summary>
    [Fact]
    public void A_full_tank_gives_twenty_ticks_of_0_2_s_then_the_jet_stops_and_autofill_refills()
    {
        Blot stain = Stain(StainTemplates.Floor);
        _lance.Autofill = true;
        _lance.HandleInteractionOn(stain);
        Assert.True(_lance._waterStreamParticles.IsActiveSelf);
        RunSeconds(0.1f);
        Assert.Equal(3, _lance.WaterLevel);
        // Each tick's water drains over the tick, so the gauges go down smoothly.
        RunSeconds(0.2f);
        Assert.InRange(_lance.WaterLevel, 2.851f, 2.999f);
        Assert.Equal(0.99f, stain.Health, 3);
        RunSeconds(0.08f);
        Assert.Equal(2.85f, _lance.WaterLevel, 2);

        // Twenty ticks in all: the next finds the tank dry, stops the jet and starts the refill.
        RunSeconds(6);
        Assert.Equal(0.8f, stain.Health, 3);
        Assert.False(_lance._waterStreamParticles.IsActiveSelf);
        Assert.Equal(3, _lance.WaterLevel, 3);
    }

    [Fact]
    public void It_sprays_only_floor_and_wall_stains_and_not_from_a_dry_tank()
    {
        Assert.False(_lance.CanInteractWith(Stain(StainTemplates.Furniture)));
        Assert.True(_lance.CanInteractWith(Stain(StainTemplates.Wall)));
        _lance.LoadData(0);
        Blot stain = Stain(StainTemplates.Wall);
        _lance.HandleInteractionOn(stain);
        RunSeconds(1);
        Assert.False(_lance._waterStreamParticles.IsActiveSelf);
        Assert.Equal(1, stain.Health);
    }

    /// <summary>
    /// LoadData takes a share, not an amount: 0.5 of 3 is 1.5, and doubling the capacity to 6 keeps
    /// the half and gives 3.
    /// </summary>
    [Fact]
    public void A_new_capacity_keeps_the_share_of_water_and_putting_the_lance_away_stops_the_jet()
    {
        _lance.LoadData(0.5f);
        _lance.MaxWaterLevel = 6;
        Assert.Equal(3, _lance.WaterLevel, 3);

        Blot stain = Stain(StainTemplates.Floor);
        _lance.HandleInteractionOn(stain);
        // Switched off before the first tick can fall, so the jet stops and no water is used.
        _lance.Node.SetActive(false);
        RunSeconds(1);
        Assert.False(_lance._waterStreamParticles.IsActiveSelf);
        Assert.Equal(3, _lance.WaterLevel, 3);
    }
}
