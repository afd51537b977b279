namespace Glimmerhaven.Game.Core.Singletons;

/// <summary>A component that registers itself, when created, as the world's one <typeparamref name="T"/>.</summary>
public abstract class StaticInstance<T> : Component
    where T : StaticInstance<T>
{
    private static readonly WorldLocal<T?> Registered = new(() => null);

    /// <summary>The registered component, for callers that cannot work without it.</summary>
    public static T Instance =>
        Registered.Value ?? throw new InvalidOperationException($"No {typeof(T).Name} has been created in this world.");

    /// <summary>The registered component, or null when there is none or it has been destroyed.</summary>
    public static T? InstanceIfAlive => Registered.Value is { IsDestroyed: false } instance ? instance : null;

    protected override void OnCreate() => Registered.Value = (T)this;
}
