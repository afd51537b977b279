using Glimmerhaven.Engine.Canvas.Pointing;

namespace Glimmerhaven.Game.UI.Controls;

/// <summary>Knows whether a finger is holding its element.</summary>
internal sealed class TouchButtonUI : Component, IPressHandler
{
    public bool IsTouched { get; private set; }

    public void OnPress(PointerEvent pointer) => IsTouched = true;

    public void OnRelease(PointerEvent pointer) => IsTouched = false;
}
