namespace Glimmerhaven.Engine.Canvas;

/// <summary>Fades a node and all below it, or takes them out of the player's reach.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the widgets inside are disabled.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything inside.</summary>
    public bool BlocksPointer { get; set; } = true;
}
