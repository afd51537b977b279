namespace Glimmerhaven.Game.UI.Controls;

/// <summary>The part of the screen over which a finger is dragged to look around.</summary>
internal sealed class ControllerRotationAreaUI : Component
{
    private static readonly WorldLocal<Signal<Vector2>> Dragged = new(() => new());

    /// <summary>Raised with each step of a drag, scaled so that it is the same on a screen of any size.</summary>
    public static Signal<Vector2> e_OnPlayerRotationControllerDrag => Dragged.Value;
}
