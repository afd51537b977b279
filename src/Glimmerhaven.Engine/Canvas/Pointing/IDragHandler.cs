namespace Glimmerhaven.Engine.Canvas.Pointing;

/// <summary>Hears a finger that came down on its element move, wherever it goes.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
