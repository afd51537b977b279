namespace Glimmerhaven.Engine.Scenes;

/// <summary>The base of a class that has one instance in each world, made on first use.</summary>
public abstract class PerWorld<TSelf>
    where TSelf : PerWorld<TSelf>, new()
{
    private static readonly WorldLocal<TSelf> Instances = new(() => new TSelf());

    public static TSelf Current => Instances.Value;

    /// <summary>The instance of a given world, as a tree built aside reaches it.</summary>
    internal static TSelf In(World world) => Instances.In(world);
}
