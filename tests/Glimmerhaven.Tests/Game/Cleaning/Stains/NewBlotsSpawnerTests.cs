/*
 * Checks how the spawner fills a level with stains, colours the blood among them, counts what is
 * cleaned and restores a save. Build makes the blood colour controller, a layer with three spawn
 * points and the spawner, then runs two frames so that the stains appear. The constructor calls it
 * once, and the save test calls it again after Restart to stand in a fresh level before loading.
 * Stains are looked up by the names of their points, which also tie the saved lists to them.
 */
using Glimmerhaven.Engine.Graphics.Drawing;
using Glimmerhaven.Game.Cleaning.Stains;
using StainTemplates = Glimmerhaven.Content.Props.Stains.Stains;

namespace Glimmerhaven.Tests.Game.Cleaning.Stains;

public sealed class NewBlotsSpawnerTests : WorldTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Dirt = new(0.4f, 0.3f, 0.2f);

    private NewBlotsSpawner _spawner = null!;
    private BlotGlobalController _blood = null!;
    private int _cleaned;
    private Node _layer = null!;

    public NewBlotsSpawnerTests() => Build();

    /// <summary>A level with two blood spots under a layer and one dirt spot, as a fresh start of the game makes it.</summary>
    private void Build()
    {
        _blood = Spawn(
            new BlotGlobalController
            {
                _bloodPresetColors = [new Gradient(Red), new Gradient(Color.Black)],
                _blotRestorationTexture = StockTextures.White,
            }
        );
        Node layer = _layer = new(StainLayers.Downstairs);
        // The point hangs under the layer and its name matters: the stain made there takes both
        // the name and the layer.
        SpawnPoint Point(string name, float x) =>
            layer.Child(name, new Vector3(x, 0, 0)).Add(new FixedSpawnPoint { destroyAfterSpawn = true });
        _spawner = Spawn(
            new NewBlotsSpawner
            {
                spawnOnStart = true,
                blotSpawnElements =
                [
                    new()
                    {
                        // Blood gets a dirt colour here too, yet must come out red: the
                        // controller's chosen preset wins over the element's own colours when
                        // IsBlood is set. The mat's stain, without that flag, keeps the dirt
                        // colour.
                        Blot = StainTemplates.Floor,
                        OverwriteColors = [new Gradient(Dirt)],
                        SpawnPoints = [Point("Hall", 0), Point("Kitchen", 2)],
                        IsBlood = true,
                    },
                    new()
                    {
                        Blot = StainTemplates.Floor,
                        OverwriteColors = [new Gradient(Dirt)],
                        SpawnPoints = [Point("Mat", 4)],
                    },
                ],
            }
        );
        // Reset here because a test may build twice, and the second level's count must start from
        // zero.
        _cleaned = 0;
        _spawner.BlotWasCleaned.Add(() => _cleaned++);
        RunFrames(2);
    }

    private List<Blot> Blots => _layer.GetAllInChildren<Blot>();

    [Fact]
    public void Stains_take_their_points_names_and_layer_and_blood_takes_the_chosen_colour()
    {
        Assert.Equal(["Hall", "Kitchen", "Mat"], Blots.Select(blot => blot.Node.Name));
        Assert.All(Blots, blot => Assert.Equal(StainLayers.Downstairs, blot.Node.Parent?.Name));
        Assert.Equal([true, true, false], Blots.Select(blot => blot.IsBlood));
        Assert.Equal([Red, Red, Dirt], Blots.Select(Tint));

        // The stains are already there from spawnOnStart, so this second call must add none and
        // the count stays at three.
        _spawner.SpawnBlots();
        _blood.SetBloodColor(1);
        RunFrames();

        Assert.Equal(3, Blots.Count);
        Assert.Equal([Color.Black, Color.Black, Dirt], Blots.Select(Tint));
    }

    /// <summary>
    /// The three saved lists run in parallel, one entry for each stain left. The mat's hit and
    /// smear give 1 - 0.3 + 0.1 = 0.8 health and a smudge of 0.1, while the kitchen's stain is
    /// untouched.
    /// </summary>
    [Fact]
    public void A_cleaned_stain_is_removed_and_the_rest_come_back_after_a_restart()
    {
        Blots[0].CleanHit(0.6f);
        // Blots is read anew at each use. The hall's stain, hit down to 0.4, is still in the layer
        // until its fade ends, so index 2 is still the mat.
        Blots[2].CleanHit(0.3f);
        Blots[2].RestoreHealth(StockTextures.White, 0, 0.1f);
        RunSeconds(1);
        Assert.Equal(1, _cleaned);
        (List<string> names, List<float> health, List<float> smudges) = _spawner.GetSaveData();
        Assert.Equal(["Kitchen", "Mat"], names);

        Restart();
        Build();
        _spawner.LoadBlotData(names, health, smudges);
        RunFrames();

        // Build set the count to zero, so this one is the hall's stain: it is missing from the
        // save and loading counts it as cleaned.
        Assert.Equal(1, _cleaned);
        Assert.Equal(["Kitchen", "Mat"], Blots.Select(blot => blot.Node.Name));
        Assert.Equal([1, 0.8f], Blots.Select(blot => MathF.Round(blot.Health, 3)));
        Assert.Equal([0, 0.1f], Blots.Select(blot => MathF.Round(blot.SmudgeOpacity, 3)));
        // The rounded checks above give the readable values; these two ask that saving and loading
        // change nothing at all.
        Assert.Equal(health, Blots.Select(blot => blot.Health));
        Assert.Equal(smudges, Blots.Select(blot => blot.SmudgeOpacity));
    }

    [Fact]
    public void Restoring_an_empty_save_removes_every_stain()
    {
        // No name is in the save, so all three stains count as cleaned and each one raises the
        // event.
        _spawner.LoadBlotData([], [], []);
        RunFrames();

        Assert.Empty(Blots);
        Assert.Equal(3, _cleaned);
        Assert.Equal([], _spawner.GetSaveData().Names);
    }

    private static Color Tint(Blot blot) => blot._decalProjector.Material.GetColor(Blot.ColorPropertyID);
}
