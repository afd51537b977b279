/*
 * Holds a screen rectangle as two corners: Including stretches it round a point or another
 * rectangle, Within keeps the overlap, and one without width or height is not open.
 */
namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>A rectangle of the screen, which runs from -1 to 1 both ways.</summary>
internal readonly record struct ViewWindow(Vector2 Min, Vector2 Max)
{
    public static ViewWindow Whole => new(-Vector2.One, Vector2.One);

    /// <summary>
    /// Inside out, so that the first point included becomes both corners.
    /// </summary>
    public static ViewWindow Shut => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public bool IsOpen => Vector2.LessThanAll(Min, Max);

    public ViewWindow Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public ViewWindow Including(ViewWindow other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public ViewWindow Within(ViewWindow other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
