namespace Glimmerhaven.Engine.Canvas.Pointing;

/// <summary>Hears the free mouse pointer enter and leave its element.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnHoverBegin();

    void OnHoverEnd();
}
