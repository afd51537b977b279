/*
 * Follows one wrapper through its life: a selection without a point, three spawns, despawning and
 * disposal. Selector returns a fixed point or none, and the spawner underneath is inspected and
 * used directly at the end.
 */
using Glimmerhaven.Game.Core.Spawning;

namespace Glimmerhaven.Tests.Game.Spawning;

/// <summary>The wrapper keeps count of what its spawner places, and lets go of the spawner once disposed of.</summary>
public sealed class RandomPrefabsSpawnerForPointsTests : WorldTest
{
    private static readonly Template<Marker> Thing = new("Thing", node => node.Add(new Marker()));

    [Fact]
    public void Tracks_what_it_spawns_until_it_is_disposed_of_then_leaves_the_spawner_untouched()
    {
        RandomPrefabSpawner<Marker> spawner = new([Thing], new Node("Things"));
        RandomPrefabsSpawnerForPoints<Marker> points = new(spawner);
        List<Marker> spawned = [];
        points.ObjectWasSpawned += spawned.Add;

        // Without a point nothing is spawned and no event is raised, as the lists compared below
        // hold exactly the three later markers.
        Assert.Null(points.TrySpawn(new Selector(null)));
        Marker[] three = [.. Enumerable.Range(0, 3).Select(_ => points.TrySpawn(new Selector(Vector3.One))!)];
        Assert.Equal(three, points.SpawnedObjects);
        Assert.Equal(three, spawned);
        points.DespawnAll();
        RunFrames();
        Assert.Empty(points.SpawnedObjects);
        Assert.All(three, thing => Assert.True(thing.IsDestroyed));

        points.Dispose();
        // A delegate with no handlers left is null, so this shows that the wrapper has
        // unsubscribed.
        Assert.Null(spawner.ObjectWasSpawned);
        Assert.Null(spawner.ObjectWillDespawn);
        // The spawner still works by itself, but what it places no longer reaches the wrapper's
        // list.
        spawner.Spawn(Vector3.Zero, Quaternion.Identity);
        Assert.Empty(points.SpawnedObjects);
    }

    private sealed class Marker : Component;

    private sealed class Selector(Vector3? point) : IPrefabSpawnPointSelector
    {
        public Vector3? Select() => point;
    }
}
