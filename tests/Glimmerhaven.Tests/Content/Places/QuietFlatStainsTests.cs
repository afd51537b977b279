/*
 * Checks how the quiet flat's spawn points turn into blood stains, and how those stains are saved
 * and restored. AddManagers builds the flat, and StartGame must run before a test reads it. Frames
 * then have to pass before the points have become blots. The save test starts the game twice and
 * matches old stains to new ones by node name.
 */
using Glimmerhaven.Content.Catalogues;
using Glimmerhaven.Content.Kit.Surfaces;
using Glimmerhaven.Content.Places.Flat;
using Glimmerhaven.Game.Cleaning.Stains;

namespace Glimmerhaven.Tests.Content.Places;

public sealed class QuietFlatStainsTests : SaveTest
{
    private QuietFlatSpots _flat = null!;

    protected override void AddManagers()
    {
        Spawn(
            new BlotGlobalController
            {
                _bloodPresetColors = BloodColors.Presets,
                _blotRestorationTexture = Smudges.Wipe,
            }
        );
        _flat = QuietFlat.Build(new Node("Quiet flat"));
    }

    private NewBlotsSpawner Spawner => _flat.Root.GetAllInChildren<NewBlotsSpawner>().Single();

    /// <summary>
    /// Searched afresh at each read, so the list follows the flat now in _flat and leaves out blots
    /// that have gone from it.
    /// </summary>
    private List<Blot> Blots => _flat.Stains.GetAllInChildren<Blot>();

    [Fact]
    public void The_stains_take_the_place_of_their_points_in_the_blood_layer_under_names_of_their_own()
    {
        StartGame();
        // The names are copied before the frames run, because the points themselves are gone once
        // the stains have spawned.
        string[] points = [.. _flat.Stains.Children.Select(point => point.Name)];
        RunFrames(2);

        Assert.Equal(StainLayers.Downstairs, _flat.Stains.Name);
        Assert.Equal(points, Blots.Select(blot => blot.Node.Name));
        Assert.Equal(Blots.Count, _flat.Stains.Children.Count);
        Assert.Empty(_flat.Stains.GetAllInChildren<SpawnPoint>());
        Assert.All(Blots, blot => Assert.IsType<FloorBlot>(blot));
        Assert.Equal(points.Length, points.Distinct().Count());
        Assert.All(points, name => Assert.Single(_flat.Root.Tree(), node => node.Name == name));
    }

    [Fact]
    public void The_stains_left_their_health_and_their_smudges_come_back_with_the_saved_mission()
    {
        StartGame();
        RunFrames(2);
        Blot cleaned = Blots[0];
        Blot worn = Blots[1];
        Blot smeared = Blots[^1];
        cleaned.CleanHit(0.6f);
        worn.CleanHit(0.3f);
        smeared.CleanHit(0.2f);
        smeared.RestoreHealth(Smudges.Wipe, 1, 0.1f);
        // Gives the cleaned stain time to leave the layer, so that the list taken next holds the
        // survivors alone.
        RunSeconds(1);
        string[] left = [.. Blots.Select(blot => blot.Node.Name)];
        Spawner.SaveInto(Saver);
        Saver.SaveData();

        StartGame();
        RunFrames(2);
        Spawner.LoadFrom(Saver);
        RunFrames();

        Assert.Equal(left, Blots.Select(blot => blot.Node.Name));
        Assert.DoesNotContain(Blots, blot => blot.Node.Name == cleaned.Node.Name);
        Blot Named(Blot before) => Blots.Single(blot => blot.Node.Name == before.Node.Name);
        Assert.Equal(0.7f, Named(worn).Health, 3);
        // A hit of 0.2 took the health from 1 to 0.8, and restoring 0.1 brought it to 0.9.
        Assert.Equal(0.9f, Named(smeared).Health, 3);
        Assert.Equal(0.1f, Named(smeared).SmudgeOpacity, 3);
        // With the first stain gone, index 2 is the one that used to be fourth. It is an unhit one
        // as long as the flat began with at least five, since the last was smeared.
        Assert.Equal(1, Blots[2].Health);
        Assert.Same(Smudges.Wipe, Named(smeared)._decalProjector.Material.GetTexture(Blot.SmudgeTexturePropertyID));
    }

    [Fact]
    public void A_saved_mission_without_stains_restores_a_clean_flat()
    {
        StartGame();
        RunFrames(2);
        int cleaned = 0;
        Spawner.BlotWasCleaned.Add(() => cleaned++);
        int count = Blots.Count;

        // Nothing was saved into the Saver in this test, so no stain is found there and each one
        // must go, raising BlotWasCleaned once.
        Spawner.LoadFrom(Saver);
        RunFrames();

        Assert.Empty(Blots);
        Assert.Equal(count, cleaned);
    }
}
