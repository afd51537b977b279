using System.Runtime.CompilerServices;
using Glimmerhaven.Engine.Graphics.Drawing;
using Glimmerhaven.Game.Cleaning.Stains;
using StainTemplates = Glimmerhaven.Content.Props.Stains.Stains;

namespace Glimmerhaven.Tests.Game.Cleaning;

public sealed class BlotGlobalControllerTests : WorldTest
{
    private static readonly Color[] Plain = [.. Enumerable.Range(0, 4).Select(i => new Color(i / 4f, 0, 0))];

    /// <summary>A saved choice from a game with a different number of presets comes round again.</summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(-1, 3)]
    [InlineData(5, 1)]
    [InlineData(-9, 3)]
    public void A_choice_beyond_the_presets_wraps_round(int asked, int chosen)
    {
        BlotGlobalController blood = Controller([.. Plain.Select(color => new Gradient(color))]);

        blood.SetBloodColor(asked);

        Assert.Equal(chosen, blood.CurrentBloodIndex);
        Assert.Equal(Plain[chosen], blood.GetRandomColorFromCurrentPreset());
        Assert.Equal(Plain[chosen], blood.GetBloodColor(asked));
    }

    [Fact]
    public void Each_stain_takes_its_own_shade_from_along_the_chosen_preset()
    {
        BlotGlobalController blood = Controller([new Gradient(Color.White), new Gradient(Color.Black, Color.White)]);
        blood.SetBloodColor(1);

        Color[] shades = [.. Enumerable.Range(0, 20).Select(_ => blood.GetRandomColorFromCurrentPreset()!.Value)];

        Assert.True(shades.Distinct().Count() > 10);
        Assert.All(shades, shade => Assert.True(shade.R == shade.B && shade.R < 1, $"{shade} is off the preset."));
        Assert.Equal([Color.White, new Color(0.5f, 0.5f, 0.5f)], blood.GetBloodColors());
    }

    /// <summary>
    /// A level played and left is let go once the next has started, though the controller lives as long as the game,
    /// and the colour still reaches the level being played.
    /// </summary>
    [Fact]
    public void A_removed_levels_stains_are_let_go_and_the_next_level_is_recoloured()
    {
        BlotGlobalController blood = Controller([new Gradient(Color.White), new Gradient(Color.Black)]);
        WeakReference left = PlayedAndLeft();
        Blot stain = Level();
        RunFrames();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        blood.SetBloodColor(1);

        Assert.False(left.IsAlive);
        Assert.Equal(Color.Black, stain._decalProjector.Material.GetColor(Blot.ColorPropertyID));
    }

    // Apart, so that nothing on this method's stack keeps the level.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PlayedAndLeft()
    {
        NewBlotsSpawner level = Level().Node.Parent!.Require<NewBlotsSpawner>();
        RunFrames();
        level.Node.Destroy();
        RunFrames();
        return new WeakReference(level);
    }

    /// <summary>A level with one blood stain put down by hand.</summary>
    private static Blot Level()
    {
        Node level = new("Level");
        Blot stain = StainTemplates.Floor.Instantiate(level);
        stain.IsBlood = true;
        level.Add(new NewBlotsSpawner { spawnOnStart = true, manuallyPlacedBlots = [stain] });
        return stain;
    }

    [Fact]
    public void Without_presets_there_is_no_shade_to_take_so_blood_keeps_its_own_tint()
    {
        BlotGlobalController blood = Controller([]);
        blood.SetBloodColor(2);

        Assert.Null(blood.GetRandomColorFromCurrentPreset());
        Assert.Null(blood.GetBloodColor(2));
        Assert.Empty(blood.GetBloodColors());
    }

    private static BlotGlobalController Controller(Gradient[] presets) =>
        Spawn(new BlotGlobalController { _bloodPresetColors = presets, _blotRestorationTexture = StockTextures.White });
}
