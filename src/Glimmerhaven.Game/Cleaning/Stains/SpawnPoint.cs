namespace Glimmerhaven.Game.Cleaning.Stains;

/// <summary>A place in a level that spawns a template and names what it spawns after itself.</summary>
internal abstract class SpawnPoint : Component
{
    internal bool canSpawn = true;
    internal bool destroyAfterSpawn;
    internal bool allowRandomRotation;

    public virtual bool CanSpawn() => canSpawn;

    /// <summary>Whether anything was spawned; the callback gets the root node of each new object.</summary>
    public abstract bool SpawnAll(ITemplate<SceneObject> template, Action<Node>? spawned);

    public abstract bool SpawnOne(ITemplate<SceneObject> template, Action<Node>? spawned);
}
