namespace Glimmerhaven.Engine.Input.Actions;

/// <summary>Ties a control to an action. As a mask, it matches every binding that agrees with its non-empty texts.</summary>
public sealed record Binding
{
    public string Name { get; init; } = "";

    public string Path { get; init; } = "";

    public string Action { get; init; } = "";

    /// <summary>Whether it combines the parts that follow it into one value.</summary>
    public bool IsComposite { get; init; }

    public bool IsPart { get; init; }

    public bool Matches(Binding other) =>
        Agrees(Name, other.Name) && Agrees(Path, other.Path) && Agrees(Action, other.Action);

    private static bool Agrees(string wanted, string found) => wanted.Length == 0 || wanted == found;
}
