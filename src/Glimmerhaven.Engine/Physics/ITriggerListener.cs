namespace Glimmerhaven.Engine.Physics;

/// <summary>
/// A component that hears, on physics steps, of a trigger overlapping a solid collider. One of the two must belong to
/// a body or be a character. Listeners on the nodes of both colliders and of their bodies are told.
/// </summary>
public interface ITriggerListener
{
    void OnEntered(Collider other) { }

    /// <summary>Runs on every step after the one of the entry.</summary>
    void OnStaying(Collider other) { }

    /// <summary>The two have moved apart. A collider that is switched off or destroyed goes without a word.</summary>
    void OnLeft(Collider other) { }
}
