using Glimmerhaven.Engine.Graphics.Drawing;
using Glimmerhaven.Game.Cleaning.Stains;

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
