namespace Glimmerhaven.Engine.Canvas.Pointing;

/// <summary>Hears a finger come down on its element, and that finger lift or leave to drag something else.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}
