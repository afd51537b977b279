using Glimmerhaven.Engine.Canvas.Pointing;

namespace Glimmerhaven.Game.UI.Controls;

/// <summary>The part of the screen over which a finger is dragged to look around.</summary>
internal sealed class ControllerRotationAreaUI : Component, IDragHandler
{
    private const float FallbackHeight = 480;

    private static readonly WorldLocal<Signal<Vector2>> Dragged = new(() => new());

    /// <summary>What a drag over the screen's whole height adds up to.</summary>
    internal float scaleFactor = 300;

    /// <summary>Raised with each step of a drag, scaled so that it is the same on a screen of any size.</summary>
    public static Signal<Vector2> e_OnPlayerRotationControllerDrag => Dragged.Value;

    /// <summary>Read anew for each drag, since a window can change its size.</summary>
    private float RectHeight => World.Screen.Height > 0 ? World.Screen.Height : FallbackHeight;

    public void OnDrag(PointerEvent pointer) =>
        e_OnPlayerRotationControllerDrag.Raise(scaleFactor * pointer.Delta / RectHeight);
}
