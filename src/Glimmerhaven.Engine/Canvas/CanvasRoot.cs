namespace Glimmerhaven.Engine.Canvas;

/// <summary>The top of a tree of elements. Its element covers the screen. One root never lies under another.</summary>
public sealed class CanvasRoot : Component
{
    /// <summary>Roots with a higher order are drawn later and get the pointer first.</summary>
    public int SortOrder { get; init; }

    internal void CoverScreen()
    {
        Vector2 screen = World.Screen.Size;
        float scale = World.Canvas.PixelsPerUnit;
        Node.Require<Element>().Cover(screen / scale);
        if (Node.LocalScale.X == scale && Node.LocalPosition.AsVector2() == screen / 2)
            return;
        Node.LocalPosition = new Vector3(screen / 2, 0);
        Node.LocalScale = new Vector3(scale);
    }

    protected override void OnCreate()
    {
        if (Node.Get<Element>() is null)
            Node.Add(new Element());
    }

    protected override void OnEnable()
    {
        CoverScreen();
        World.Canvas.Tree.Add(this);
    }

    protected override void OnDisable() => World.Canvas.Tree.Remove(this);
}
