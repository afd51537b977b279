namespace Glimmerhaven.Engine.Canvas.Layout;

/// <summary>
/// A row from the left (from the right where the canvas reads right to left) or a column from the top. Spare room goes to the children that grow. Missing room is taken
/// from those, or else, in a row, from the children that fit their content, whose texts then shrink or wrap.
/// </summary>
public sealed class StackLayout : Arrangement
{
    public bool IsVertical { get; init; }

    /// <summary>Whether children without a fixed size fill the width of a column, or the height of a row.</summary>
    public bool Stretches { get; set; }

    /// <summary>Whether it takes no room, padding included, while no child is active; a panel round a line then goes with it.</summary>
    public bool CollapsesWhenEmpty { get; set; }

    private int MainAxis => IsVertical ? 1 : 0;

    internal override float Measure(Element owner, int axis)
    {
        if (CollapsesWhenEmpty && owner.Items.Count == 0)
            return 0;
        float size = 0;
        foreach (Element item in owner.Items)
            size = axis == MainAxis ? size + item.Wanted(axis) : Math.Max(size, item.Wanted(axis));
        return size + Padding.Size[axis] + (axis == MainAxis ? Gaps(owner.Items.Count) : 0);
    }

    internal override void Arrange(Element owner, int axis)
    {
        Rect room = Room(owner);
        if (axis == MainAxis)
            ArrangeAlong(owner.Items, axis, room, fromTheFar: IsVertical || owner.MirrorsItems);
        else
            ArrangeAcross(owner.Items, axis, room, AlignmentOn(owner, axis));
    }

    private void ArrangeAcross(List<Element> items, int axis, Rect room, float alignment)
    {
        float breadth = Math.Max(room.Size[axis], 0);
        foreach (Element item in items)
        {
            float extent = item.Wanted(axis);
            if (!item.HasFixedSize(axis))
            {
                bool fills = Stretches || !item.Fits(axis);
                extent = Math.Min(fills ? item.MaxSize[axis] : extent, breadth);
            }
            item.Place(axis, room.Min[axis] + (breadth - extent) * alignment, extent);
        }
    }

    /// <param name="fromTheFar">Whether the first child goes at the top of a column, or at the right of a row.</param>
    private void ArrangeAlong(List<Element> items, int axis, Rect room, bool fromTheFar)
    {
        float spare = room.Size[axis] - Gaps(items.Count);
        bool growersCanGive = false;
        foreach (Element item in items)
        {
            spare -= item.Wanted(axis);
            growersCanGive |= item.Grow > 0 && item.Wanted(axis) > 0;
        }

        float shares = 0;
        foreach (Element item in items)
            shares += ShareOf(item);

        float left = shares > 0 ? 0 : spare;
        float along = left * (IsVertical ? 1 - Alignment.Y : Alignment.X);
        foreach (Element item in items)
        {
            float extent = Math.Max(item.Wanted(axis) + (shares > 0 ? spare * ShareOf(item) / shares : 0), 0);
            item.Place(axis, fromTheFar ? room.Max[axis] - along - extent : room.Min[axis] + along, extent);
            along += extent + Spacing;
        }

        float ShareOf(Element item)
        {
            if (spare >= 0)
                return item.Grow;
            bool gives = growersCanGive ? item.Grow > 0 : !IsVertical && item.FitsWidth;
            return gives ? item.Wanted(axis) : 0;
        }
    }
}
