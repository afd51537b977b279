using Glimmerhaven.Engine.Canvas.Pointing;
using Glimmerhaven.Engine.Canvas.Widgets;
using SkiaSharp;

namespace Glimmerhaven.Engine.Canvas;

/// <summary>
/// A world's interface: it lays out the elements under every <see cref="CanvasRoot"/>, hands them the player's
/// input and draws them. Only drawing needs a window. Screen points are pixels from the bottom left, y up.
/// </summary>
public sealed class ScreenCanvas
{
    private readonly World _world;
    private readonly PointerRouter _pointers;
    private readonly KeyRouter _keys;

    internal ScreenCanvas(World world)
    {
        _world = world;
        _pointers = new PointerRouter(world);
        _keys = new KeyRouter(world);
    }

    /// <summary>The room in layout units that every screen has at least. Other shapes add width or height to it.</summary>
    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>
    /// The scale of a screen of 1024 by 768, the narrowest shape laid out for. On smaller screens the letters shrink
    /// with everything else, as there is no room for them to grow into.
    /// </summary>
    private const float SmallestLegibleScale = 0.8f;

    public float PixelsPerUnit =>
        Math.Min(_world.Screen.Width / ReferenceSize.X, _world.Screen.Height / ReferenceSize.Y);

    /// <summary>
    /// Whether the interface reads right to left: rows and grids then run from the right, what hangs inside them
    /// takes the other side, and texts set to one side take the other.
    /// </summary>
    public bool IsRightToLeft { get; set; }

    /// <summary>The least size in pixels of the letters of any label, below which no text is set or shrinks.</summary>
    public float LeastTextPixels { get; set; } = 12;

    /// <summary><see cref="LeastTextPixels"/> in layout units, which grow fewer as the screen's scale grows.</summary>
    public float LeastTextSize => LeastTextPixels / Math.Max(PixelsPerUnit, SmallestLegibleScale);

    /// <summary>Whether a <see cref="PointerNeed"/> is on show.</summary>
    public bool NeedsPointer => Tree.NeedsPointer;

    /// <summary>Whether there is nothing at all to draw.</summary>
    public bool IsEmpty => Tree.Elements.Count == 0;

    /// <summary>Whether a plain, opaque, square-cornered panel hides the whole screen, so that nothing behind it shows.</summary>
    public bool IsScreenCovered
    {
        get
        {
            Rect screen = new(Vector2.Zero, _world.Screen.Size);
            foreach (Element element in Tree.Elements)
            {
                if (
                    element
                        is { Graphic: Image { IsRunning: true, Texture: null, CornerRadius: 0 } cover, Opacity: >= 1 }
                    && cover.Color.A >= 1
                    && element.ScreenRect.Grown(1).Contains(screen)
                )
                    return true;
            }
            return false;
        }
    }

    /// <summary>The widget that has the keyboard: a button that Enter presses, or a text field.</summary>
    public Widget? Focused { get; internal set; }

    /// <summary>Whether a text field has the keyboard, so that keys mean nothing else.</summary>
    public bool IsTyping => Focused is TextField { IsRunning: true };

    /// <summary>The labels with a text that the last frame showed, back to front.</summary>
    public IEnumerable<Label> VisibleLabels =>
        Tree
            .Elements.Select(element => element.Graphic)
            .OfType<Label>()
            .Where(label => label is { IsRunning: true, Text.Length: > 0, Alpha: > 0 } && label.Element.IsVisible);

    /// <summary>The widgets that the last frame showed, back to front.</summary>
    public IEnumerable<Widget> VisibleWidgets =>
        Tree.Widgets.Where(widget => widget.IsRunning && widget.Element.IsVisible);

    internal ElementTree Tree { get; } = new();

    internal int LayoutPass => Tree.Pass;

    /// <summary>The frontmost visible widget with this node name or this text on it; one within reach if there is one.</summary>
    public Widget? FindWidget(string nameOrText) =>
        VisibleWidgets
            .Where(widget =>
                widget.Node.Name == nameOrText
                || widget.Node.GetAllInChildren<Label>().Any(label => label.PlainText.Trim() == nameOrText)
            )
            .OrderBy(widget => widget.IsWithinReach)
            .LastOrDefault();

    /// <summary>The frontmost node that takes the pointer at a screen point.</summary>
    public Node? HitAt(Vector2 point)
    {
        for (int i = Tree.Elements.Count - 1; i >= 0; i--)
        {
            if (IsHit(Tree.Elements[i], point))
                return Tree.Elements[i].Node;
        }
        return null;
    }

    /// <summary>Fills a list with every node that takes the pointer at a screen point, front to back.</summary>
    public void HitsAt(Vector2 point, List<Node> hits)
    {
        hits.Clear();
        for (int i = Tree.Elements.Count - 1; i >= 0; i--)
        {
            if (IsHit(Tree.Elements[i], point))
                hits.Add(Tree.Elements[i].Node);
        }
    }

    /// <summary>Lays everything out. Each frame does so before it is drawn; call it to read sizes sooner.</summary>
    public void LayOut() => Tree.LayOut(_world.Screen.Size, IsRightToLeft);

    /// <summary>Draws the interface on a canvas with the screen's size in pixels.</summary>
    public void Draw(SKCanvas canvas) => CanvasPainter.Draw(canvas, Tree.Elements, _world.Screen.Height);

    internal void RouteInput()
    {
        _pointers.Route();
        _keys.Route();
    }

    private static bool IsHit(Element element, Vector2 point) =>
        element is { TakesPointer: true, IsRunning: true }
        && element.Clip.Intersection(element.ScreenRect) is { IsEmpty: false } shown
        && shown.Contains(point)
        && element.Rect.Contains(element.ToLocal(point));
}
