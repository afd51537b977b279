/*
 * Checks how customers and passers-by are put on the street. Customers take their looks from
 * passes in which no look repeats, and appear at one of the spawn points; passers-by walk from one
 * street point to another and are then destroyed. Spawner builds each spawner under the shared
 * street node, reusing its parent nodes if they exist.
 */
using Glimmerhaven.Game.Store.Customers;

namespace Glimmerhaven.Tests.Game.Store.Customers;

public sealed class ClientSpawnerTests : WorldTest
{
    private readonly Node _street;

    public ClientSpawnerTests() => _street = new Node("Street");

    [Fact]
    public void EachLookIsUsedOnceAPassBeforeAnyIsUsedAgain()
    {
        ClientSpawner spawner = Spawner(2, out Node[] points);
        string[] looks = [.. Enumerable.Range(0, 40).Select(_ => spawner.SpawnNextClient().Name)];

        foreach (string[] pass in looks.Chunk(2))
            Assert.NotEqual(pass[0], pass[1]);
        // At some border between passes the last look must come up again at once, which shows that
        // the order is drawn anew and not simply alternated.
        Assert.Contains(looks.Chunk(2).Zip(looks.Chunk(2).Skip(1)), pair => pair.First[1] == pair.Second[0]);

        ClientSpawner threeLooks = Spawner(3, out _);
        foreach (string[] pass in Enumerable.Range(0, 30).Select(_ => threeLooks.SpawnNextClient().Name).Chunk(3))
            Assert.Equal(3, pass.Distinct().Count());
        // Holds the customers of both spawners, since they share a parent. Comparing positions
        // works because each spawner's points lie at the same places.
        Assert.All(_street.Find("Customers")!.Children, customer =>
            Assert.Contains(points, point => point.Position == customer.Position)
        );
    }

    [Fact]
    public void APasserByWalksStraightAlongTheStreetAndVanishesAtItsEnd()
    {
        ClientSpawner spawner = Spawner(1, out _);
        spawner.CitizensSpawnPoints = [Point(new(0, 0, 0)), Point(new(10, 0, 0))];
        Node citizen = spawner.SpawnNextCitizen();
        Assert.Equal(_street.Find("Passers-by"), citizen.Parent);
        Near.Equal(Vector3.Right, citizen.Forward);

        // At a speed of 2 the ten units take five seconds: halfway at 2.5, gone by 5.1.
        RunSeconds(2.5f);
        Near.Equal(new(5, 0, 0), citizen.Position, 0.05f);
        RunSeconds(2.6f);
        Assert.True(citizen.IsDestroyed);

        // With a single point there is nowhere to walk to, so the passer-by vanishes almost at
        // once.
        spawner.CitizensSpawnPoints = [Point(new(3, 0, 3))];
        citizen = spawner.SpawnNextCitizen();
        RunFrames(2);
        Assert.True(citizen.IsDestroyed);
    }

    private ClientSpawner Spawner(int looks, out Node[] points)
    {
        points = [Point(new(-2, 0, 0)), Point(new(2, 0, 0))];
        return Spawn(
            new ClientSpawner
            {
                ClientPrefabs = [.. Enumerable.Range(1, looks).Select(look => TestPeople.Look($"Look {look}"))],
                ClientSpawnPoints = points,
                ClientsParent = _street.Find("Customers") ?? _street.Child("Customers"),
                CitizensParent = _street.Find("Passers-by") ?? _street.Child("Passers-by"),
            }
        );
    }

    private Node Point(Vector3 at) => _street.Child("Point", at);
}
