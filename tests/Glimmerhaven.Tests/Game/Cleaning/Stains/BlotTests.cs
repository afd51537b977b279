/*
 * Exercises a single stain's life: hits that lower its health, the fade and report once it counts
 * as clean, smears that raise it again, and values loaded from a save. The constructor makes a
 * floor stain, sets it up with a callback that adds to _cleaned, and waits half a second for its
 * fade-in. Tests then call CleanHit or RestoreHealth, let time run, and compare the health with
 * the opacity in the stain's material. A last test checks the crosshair hints of the three kinds
 * of stain against the held tools.
 */
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Props.Cleaning;
using Glimmerhaven.Content.Props.Tools;
using Glimmerhaven.Engine.Graphics.Drawing;
using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Cleaning.Stains;
using StainTemplates = Glimmerhaven.Content.Props.Stains.Stains;

namespace Glimmerhaven.Tests.Game.Cleaning.Stains;

public sealed class BlotTests : WorldTest
{
    /// <summary>
    /// Takes one entry for each report, so a stain reported twice would show up as two entries.
    /// </summary>
    private readonly List<Blot> _cleaned = [];
    private readonly Blot _blot;

    public BlotTests()
    {
        _blot = StainTemplates.Floor.Instantiate();
        RunFrames();
        _blot.Setup(_cleaned.Add);
        RunSeconds(0.5f);
    }

    /// <summary>
    /// Read from the material, so it shows what is drawn. It can trail Health, which changes at
    /// once while the opacity moves over time.
    /// </summary>
    private float Opacity => _blot._decalProjector.Material.GetFloat(Blot.OpacityPropertyID);

    [Fact]
    public void A_hit_onto_the_threshold_turns_the_collider_off_and_fades_the_stain_before_reporting_it_once()
    {
        _blot.CleanHit(0.25f);
        RunSeconds(0.5f);
        Assert.True(_blot._collider.Enabled);
        Assert.Equal(0.75f, Opacity, 3);

        // Health goes from 0.75 to 0.5, which is the threshold itself and already counts as clean.
        // The collider goes off at once, but the report waits for the fade to end.
        _blot.CleanHit(0.25f);
        Assert.False(_blot.CanClean());
        Assert.False(_blot._collider.Enabled);
        Assert.Empty(_cleaned);
        RunSeconds(0.6f);
        Assert.Equal([_blot], _cleaned);
        Assert.Equal(0, Opacity, 3);

        // A hit on a stain already reported still lowers the health, from 0.5 to 0.25, but must
        // not report it again.
        _blot.CleanHit(0.25f);
        RunSeconds(0.6f);
        Assert.Single(_cleaned);
        Assert.Equal(0.25f, _blot.Health, 3);
    }

    /// <summary>
    /// The hit leaves 0.4, under the threshold of 0.5, and starts the fade. The smear brings it to
    /// 0.7 before the fade ends, so the report is called off, the collider comes back and the
    /// opacity settles at the new health.
    /// </summary>
    [Fact]
    public void A_smear_on_a_fading_stain_lifting_it_above_the_threshold_makes_it_cleanable_again()
    {
        _blot.CleanHit(0.6f);
        RunSeconds(0.1f);
        _blot.RestoreHealth(StockTextures.White, 1, 0.3f);
        RunSeconds(1);

        Assert.Empty(_cleaned);
        Assert.True(_blot._collider.Enabled);
        Assert.Equal(0.7f, _blot.Health, 3);
        Assert.Equal(0.7f, Opacity, 3);
    }

    /// <summary>
    /// Here the hit leaves 0.2 and the smear only brings it to 0.3, still under 0.5, so the fade
    /// runs on and the stain is reported.
    /// </summary>
    [Fact]
    public void A_smear_on_a_fading_stain_that_leaves_it_clean_lets_the_fade_finish()
    {
        _blot.CleanHit(0.8f);
        RunSeconds(0.1f);
        _blot.RestoreHealth(StockTextures.White, 1, 0.1f);
        RunSeconds(1);

        Assert.Equal([_blot], _cleaned);
        Assert.False(_blot._collider.Enabled);
    }

    [Fact]
    public void A_smear_while_a_fresh_stain_fades_in_still_lets_it_show_in_full()
    {
        // A second setup starts the fade-in afresh, and the smear lands 0.1 seconds into it. The
        // stain must still reach full opacity rather than stop at a half-shown value.
        _blot.Setup(_cleaned.Add);
        RunSeconds(0.1f);
        _blot.RestoreHealth(StockTextures.White, 1, 0.2f);
        RunSeconds(0.5f);

        Assert.Equal(1, _blot.Health);
        Assert.Equal(1, Opacity, 3);
        Assert.Equal(0.2f, _blot.SmudgeOpacity, 3);
    }

    [Fact]
    public void Smears_keep_the_first_look_raise_the_smudge_and_never_lift_the_health_above_full()
    {
        Material material = _blot._decalProjector.Material;
        _blot.RestoreHealth(StockTextures.White, 1, 0.4f);
        Assert.Equal(1, _blot.Health);
        // The hit wears the smudge as well as the health: 0.4 less 0.2, plus the next smear's 0.5,
        // gives the 0.7 checked below. Health would come to 1.3 and is held at 1.
        _blot.CleanHit(0.2f);
        _blot.RestoreHealth(Smudges.Wipe, 2, 0.5f);
        RunSeconds(0.5f);

        Assert.Equal(1, _blot.Health);
        Assert.Equal(0.7f, _blot.SmudgeOpacity, 3);
        // The second smear passes another texture and rotation, yet the material keeps those of
        // the first.
        Assert.Same(StockTextures.White, material.GetTexture(Blot.SmudgeTexturePropertyID));
        Assert.Equal(1, material.GetFloat(Blot.SmudgeRotationPropertyID));
    }

    [Fact]
    public void Saved_values_of_a_clean_stain_report_it_at_once_and_each_stain_keeps_its_own_material()
    {
        Blot other = StainTemplates.Floor.Instantiate();
        RunFrames();
        other.SetColor(Color.Black);
        other.SetHealthAndSmudgeValues(0.8f, 0.3f);
        // No time runs after this, so the report must come from the call itself, without a fade.
        // The value is exactly the threshold, while the other stain's 0.8 leaves it dirty.
        _blot.SetHealthAndSmudgeValues(0.5f, 0);

        Assert.Equal([_blot], _cleaned);
        Assert.NotEqual(Color.Black, _blot._decalProjector.Material.GetColor(Blot.ColorPropertyID));
        Assert.Equal(0.8f, other._decalProjector.Material.GetFloat(Blot.OpacityPropertyID));
    }

    /// <summary>
    /// Each row names a stain template, its hint key and the tools that clean it. The bin is in no
    /// row, so it stands for a held thing that cleans nothing, and an empty hand needs the cursor
    /// too.
    /// </summary>
    [Fact]
    public void Every_kind_turns_the_crosshair_red_with_its_own_hint_unless_the_hand_holds_a_tool_that_cleans_it()
    {
        Node hand = new("Hand");
        Interactable mop = MopTools.Mop(Mops.StringMop).Instantiate(hand);
        Interactable sponge = HeldSponges.Of(Sponges.KitchenSponge, HeldTools.Close).Instantiate(hand);
        Interactable lance = HeldWashers.Of(Washers.HandWasher, HeldTools.Pistol).Instantiate(hand);
        Interactable bin = HeldTools.Of(Collectors.WheelieBin, HeldTools.Hanging).Instantiate(hand);
        (Template<Blot> Template, string Hint, Interactable[] Cleaners)[] kinds =
        [
            (StainTemplates.Floor, "UI_FLOOR_STAIN_HINT", [mop, sponge, lance]),
            (StainTemplates.Wall, "UI_WALL_STAIN_HINT", [sponge, lance]),
            (StainTemplates.Furniture, "UI_FURNITURE_STAIN_HINT", [sponge]),
        ];
        foreach ((Template<Blot> template, string hint, Interactable[] cleaners) in kinds)
        {
            var cursor = (IModifyCursorBehaviour)template.Instantiate();
            Assert.Equal(hint, cursor.CursorHintLocalizationKey);
            Assert.Equal(new Color(1, 0, 0, 1), cursor.CursorColor);
            Assert.Equal(new Color(1, 1, 1, 1), cursor.CursorHintColor);
            Assert.True(cursor.NeedsCursor(null));
            foreach (Interactable held in new[] { mop, sponge, lance, bin })
                Assert.Equal(!cleaners.Contains(held), cursor.NeedsCursor(held));
        }
    }
}
