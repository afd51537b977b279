namespace Glimmerhaven.Engine.Canvas.Pointing;

/// <summary>A component that makes its element take the pointer. An event goes to the nearest node, from the one that was hit upwards, with a handler of its kind.</summary>
public interface IPointerHandler { }
