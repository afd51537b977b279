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

    public abstract void Play(Playthrough game);
}
