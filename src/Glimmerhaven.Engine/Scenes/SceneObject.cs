namespace Glimmerhaven.Engine.Scenes;

/// <summary>A node or a component: something that references may outlive.</summary>
public abstract class SceneObject
{
    private protected SceneObject() { }

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Asks for destruction, which takes effect at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.DestroyLater(this);

    internal abstract void DestroyNow();
}
