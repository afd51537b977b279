/*
 * Shares one pool per component type and world through the static Get and Release. Creating this
 * component installs the pool, and calling either method earlier throws. Objects are switched on
 * when taken, and switched off and returned to this component's node when released.
 */
namespace Glimmerhaven.Game.Core.Spawning;

/// <summary>Recycles the instances of one template. The pool created last serves all requests for its type.</summary>
internal class ComponentPool<T> : Component
    where T : Component
{
    private const int MaxIdle = 10_000;
    private static readonly WorldLocal<Pool<T>?> _instance = new(() => null);

    internal required ITemplate<T> _prefab;
    internal int _initialCapacity = 20;

    private static Pool<T> Pool =>
        _instance.Value ?? throw new InvalidOperationException($"ComponentPool<{typeof(T).Name}> is not instantiated!");

    public static T Get() => Pool.Take();

    /// <exception cref="InvalidOperationException">The object has been released already.</exception>
    public static void Release(T obj) => Pool.Release(obj);

    protected override void OnCreate() =>
        _instance.Value = new Pool<T>(CreateIdle, _initialCapacity)
        {
            OnTake = item => item.Node.SetActive(true),
            OnRelease = Shelve,
            OnDiscard = item => item.Node.Destroy(),
            MaxIdle = MaxIdle,
        };

    private T CreateIdle()
    {
        // Switched off at once, so a new instance waits in the same state as a released one until
        // OnTake activates it.
        T item = _prefab.Instantiate(Node);
        item.Node.SetActive(false);
        return item;
    }

    private void Shelve(T item)
    {
        item.Node.SetActive(false);
        // The object may have been given another parent while in use, so it is brought back under
        // the pool's node.
        item.Node.SetParent(Node);
    }
}
