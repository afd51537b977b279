namespace Glimmerhaven.Game.Store.Customers;

/// <summary>
/// Makes people from a set of looks, each look used once, in a random order, before any is used again: customers at
/// the shop's spawn points, which are also their ways out, and passers-by who walk from one end of the street to the other.
/// </summary>
internal sealed class ClientSpawner : Component
{
    /// <summary>The people this spawner makes; each has a <see cref="WalkingClient"/> on its root.</summary>
    internal required ITemplate<Component>[] ClientPrefabs;

    internal Node[] ClientSpawnPoints = [];

    /// <summary>Where a passer-by appears (the first) and where it vanishes (the second).</summary>
    internal Node[] CitizensSpawnPoints = [];

    internal Node? ClientsParent;
    internal Node? CitizensParent;

    private readonly List<ITemplate<Component>> randomizedClients = [];

    /// <summary>Deals the looks out anew, in a random order.</summary>
    public void InitRandomClients()
    {
        List<ITemplate<Component>> remaining = [.. ClientPrefabs];
        randomizedClients.Clear();
        while (remaining.Count > 0)
        {
            int drawn = World.Random.Next(remaining.Count);
            randomizedClients.Add(remaining[drawn]);
            remaining.RemoveAt(drawn);
        }
    }

    /// <summary>Makes the next person of the cycle at a point, standing as the point does.</summary>
    public WalkingClient SpawnPerson(Node pos, Node? parent = null)
    {
        if (randomizedClients.Count == 0)
            InitRandomClients();
        if (randomizedClients.Count == 0)
            throw new InvalidOperationException($"{this} has no people to make.");
        int drawn = World.Random.Next(randomizedClients.Count);
        ITemplate<Component> template = randomizedClients[drawn];
        randomizedClients.RemoveAt(drawn);
        return template.Instantiate(pos.Position, pos.Rotation, parent).Node.Require<WalkingClient>();
    }

    public Node SpawnNextClient() => SpawnPerson(GetLeaveTransform(), ClientsParent).Node;

    /// <summary>A passer-by, already on its way. With one point only, it vanishes where it appeared.</summary>
    public Node SpawnNextCitizen()
    {
        WalkingClient citizen = SpawnPerson(CitizensSpawnPoints[0], CitizensParent);
        citizen.GoToLinear(CitizensSpawnPoints[1 % CitizensSpawnPoints.Length].Position);
        return citizen.Node;
    }

    /// <summary>One of the customers' spawn points, at random.</summary>
    public Node GetLeaveTransform() => ClientSpawnPoints[World.Random.Next(ClientSpawnPoints.Length)];

    protected override void OnCreate() => InitRandomClients();
}
