namespace Glimmerhaven.Engine.Canvas.Pointing;

/// <summary>Hears the mouse wheel turn over its element, in notches away from the player.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
