namespace Glimmerhaven.Game.Cleaning.Stains;

/// <summary>Spawns one object where it stands, under its own parent, so that the object belongs to the same layer.</summary>
internal sealed class FixedSpawnPoint : SpawnPoint
{
    public override bool SpawnAll(ITemplate<SceneObject> template, Action<Node>? spawned) =>
        SpawnOne(template, spawned);

    public override bool SpawnOne(ITemplate<SceneObject> template, Action<Node>? spawned)
    {
        if (!CanSpawn())
            return false;
        Quaternion rotation = allowRandomRotation ? Quaternion.Yaw(World.Random.Between(0, 360)) : Node.Rotation;
        SceneObject instance = template.Instantiate(Node.Position, rotation, Node.Parent);
        Node node = instance as Node ?? ((Component)instance).Node;
        // Saved stains find their own again by this name.
        node.Name = Node.Name;
        spawned?.Invoke(node);
        if (destroyAfterSpawn)
            Node.Destroy();
        return true;
    }
}
