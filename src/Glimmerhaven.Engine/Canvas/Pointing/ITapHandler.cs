namespace Glimmerhaven.Engine.Canvas.Pointing;

/// <summary>Hears a finger lift from the element on which it came down.</summary>
public interface ITapHandler : IPointerHandler
{
    void OnTap(PointerEvent pointer);
}
