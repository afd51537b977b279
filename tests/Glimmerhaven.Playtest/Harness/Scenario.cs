namespace Glimmerhaven.Playtest.Harness;

/// <summary>A story that the scripted player plays from start to end. It fails by throwing.</summary>
internal abstract class Scenario(string name)
{
    /// <summary>One of each kind of scenario in this program.</summary>
    public static IReadOnlyList<Scenario> All { get; } =
    [
        .. typeof(Scenario)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
            .Select(Activator.CreateInstance)
            .Cast<Scenario>()
            .OrderBy(scenario => scenario.Name),
    ];

    public string Name => name;

    /// <summary>What <c>./play --scene</c> would open instead of the game; null for the game itself.</summary>
    public virtual string? Scene => null;

    public abstract void Play(Playthrough game);
}
