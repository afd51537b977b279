/*
 * Keeps a width for each edge; as y points up, Inside adds Left and Bottom to the lower corner and
 * takes Right and Top from the upper one.
 */
namespace Glimmerhaven.Engine.Canvas.Layout;

/// <summary>The room left free inside each edge of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float sides, float topAndBottom)
        : this(sides, topAndBottom, sides, topAndBottom) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);

    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
