namespace Glimmerhaven.Engine.Physics;

/// <summary>
/// A component that hears, on physics steps, of a loose body touching another solid collider.
/// Listeners on the nodes of both colliders and of their bodies are told.
/// </summary>
public interface IContactListener
{
    void OnContactBegan(Collider other) { }

    /// <summary>Runs on every step after the first of the contact.</summary>
    void OnContactHeld(Collider other) { }

    /// <summary>The two have moved apart. A collider that is switched off or destroyed goes without a word.</summary>
    void OnContactEnded(Collider other) { }
}
