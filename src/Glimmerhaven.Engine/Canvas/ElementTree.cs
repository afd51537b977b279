/*
 * Turns the node trees below the registered roots into flat lists on each call of LayOut, then
 * sizes and places the elements by running over them. Gather walks depth first and lists a parent
 * before its children, so a backward run meets children first and a forward run parents first;
 * measuring relies on the one, arranging and clipping on the other. Opacity, pointer reach and
 * reading direction are handed down the walk as arguments.
 */
using Glimmerhaven.Engine.Canvas.Layout;
using Glimmerhaven.Engine.Canvas.Pointing;
using Glimmerhaven.Engine.Canvas.Widgets;

namespace Glimmerhaven.Engine.Canvas;

/// <summary>Finds the elements that are on show and lays them out. Hidden views and inactive nodes cost nothing.</summary>
internal sealed class ElementTree
{
    private readonly List<CanvasRoot> _roots = [];

    /// <summary>The elements on show, back to front. Each comes after its parent.</summary>
    public List<Element> Elements { get; } = [];

    /// <summary>The widgets on show, back to front.</summary>
    public List<Widget> Widgets { get; } = [];

    public int Pass { get; private set; }

    public bool NeedsPointer { get; private set; }

    /// <summary>
    /// The count serves as the index because the list stays sorted: with orders 0, 0 and 5, another
    /// 0 goes in at index 2, after its equals.
    /// </summary>
    public void Add(CanvasRoot root) => _roots.Insert(_roots.Count(other => other.SortOrder <= root.SortOrder), root);

    public void Remove(CanvasRoot root) => _roots.Remove(root);

    /// <param name="isRightToLeft">Whether layouts run from the right, for a language read that way.</param>
    public void LayOut(Vector2 screenSize, bool isRightToLeft)
    {
        Pass++;
        NeedsPointer = false;
        Elements.Clear();
        Widgets.Clear();
        foreach (CanvasRoot root in _roots)
        {
            root.CoverScreen();
            Gather(root.Node, parent: null, opacity: 1, takesPointer: true, new Turning(isRightToLeft, false, false));
        }

        // Widths are both measured and arranged before heights, since measuring the height of a
        // text uses the width that arranging axis 0 has just set.
        for (int axis = 0; axis < 2; axis++)
        {
            for (int i = Elements.Count - 1; i >= 0; i--)
                Elements[i].Measure(axis);
            foreach (Element element in Elements)
                element.Arrange(axis);
        }

        // A parent's screen rectangle is right only once its node has moved. The parent comes
        // earlier in the list, so by now it is settled and has its own clip.
        foreach (Element element in Elements)
        {
            element.Settle();
            element.Clip = element.Parent switch
            {
                null => new Rect(default, screenSize),
                { Clips: true } parent => parent.Clip.Intersection(parent.ScreenRect),
                { } parent => parent.Clip,
            };
        }
    }

    private void Gather(Node node, Element? parent, float opacity, bool takesPointer, Turning turning)
    {
        (Element? element, Graphic? graphic, Arrangement? arrangement, Widget? widget) = (null, null, null, null);
        (bool handlesPointer, bool needsPointer) = (false, false);
        for (int i = 0; i < node.Components.Count; i++)
        {
            // The first matching case wins, so a disabled view neither hides nor fades anything. A
            // hidden view returns before the node is listed, which leaves out its whole subtree.
            switch (node.Components[i])
            {
                case { Enabled: false }:
                    break;
                case Element found:
                    element = found;
                    break;
                case Graphic found:
                    graphic = found;
                    break;
                case Arrangement found:
                    arrangement = found;
                    break;
                case View { State: ViewState.Hidden }:
                    return;
                case View view:
                    (opacity, takesPointer) = (opacity * view.Opacity, takesPointer && view.IsVisible);
                    break;
                case Group group:
                    (opacity, takesPointer) = (opacity * group.Alpha, takesPointer && group.BlocksPointer);
                    break;
                case PointerNeed:
                    needsPointer = true;
                    break;
                case IPointerHandler handler:
                    (handlesPointer, widget) = (true, handler as Widget ?? widget);
                    break;
            }
        }

        // Decided after the loop, since a view or group later among the components may still take
        // the pointer away.
        NeedsPointer |= needsPointer && takesPointer;
        if (element is not null)
        {
            (element.LayoutPass, element.Parent, element.Opacity) = (Pass, parent, opacity);
            (element.Graphic, element.Arrangement) = (graphic, arrangement);
            element.TakesPointer = takesPointer && (handlesPointer || element.BlocksPointer);
            turning = turning.Into(element, arrangement);
            // Must be emptied before the walk reaches the children, which add themselves to it.
            element.Items.Clear();
            Elements.Add(element);
            if (!element.IgnoresLayout)
                parent?.Items.Add(element);
            if (widget is not null)
            {
                // The running value changes too, so the widget's opacity also fades its
                // descendants.
                element.Opacity = opacity *= widget.Opacity;
                Widgets.Add(widget);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Gather(node.Children[i], element ?? parent, opacity, takesPointer, turning);
        }
    }

    /// <summary>What a right-to-left language turns round below a node: the layouts, and what hangs inside them.</summary>
    /// <param name="IsInLayout">Whether some element above lays its children out.</param>
    /// <param name="Keeps">Whether a layout above keeps its direction, and so everything below it.</param>
    private readonly record struct Turning(bool IsRightToLeft, bool IsInLayout, bool Keeps)
    {
        /// <summary>
        /// An element's own place depends on the layouts above it, its items' direction also on its
        /// own layout. In a right-to-left row, a keypad that keeps its direction is itself
        /// mirrored, but its keys are not.
        /// </summary>
        public Turning Into(Element element, Arrangement? arrangement)
        {
            element.IsMirrored = IsRightToLeft && IsInLayout && !Keeps;
            bool keeps = Keeps || arrangement is { KeepsDirection: true };
            element.MirrorsItems = IsRightToLeft && !keeps;
            return this with { IsInLayout = IsInLayout || arrangement is not null, Keeps = keeps };
        }
    }
}
