namespace Glimmerhaven.Engine.Canvas.Layout;

/// <summary>Cells of one size, filled row by row from the top left (the top right where the canvas reads right to left).</summary>
public sealed class GridLayout : Arrangement
{
    /// <summary>The size of a cell. With a width of 0 the <see cref="Columns"/> share the grid's width.</summary>
    public Vector2 CellSize { get; set; }

    /// <summary>The number of columns; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    internal override float Measure(Element owner, int axis)
    {
        int count =
            axis == 1 ? RowsOf(owner)
            : Columns > 0 ? Columns
            : owner.Items.Count;
        return count * CellSize[axis] + Gaps(count) + Padding.Size[axis];
    }

    internal override void Arrange(Element owner, int axis)
    {
        Rect room = Room(owner);
        int columns = ColumnsOf(owner);
        int count = axis == 0 ? columns : RowsOf(owner);
        float cell = CellSize[axis] > 0 ? CellSize[axis] : (room.Size[axis] - Gaps(count)) / Math.Max(count, 1);
        float start = room.Min[axis] + (room.Size[axis] - count * cell - Gaps(count)) * AlignmentOn(owner, axis);
        bool fromTheRight = axis == 0 && owner.MirrorsItems;
        for (int i = 0; i < owner.Items.Count; i++)
        {
            int place =
                axis == 1 ? count - 1 - i / columns
                : fromTheRight ? count - 1 - i % columns
                : i % columns;
            owner.Items[i].Place(axis, start + place * (cell + Spacing), cell);
        }
    }

    private int ColumnsOf(Element owner)
    {
        if (Columns > 0)
            return Columns;
        float room = Padding.Inside(owner.Rect).Size.X + Spacing;
        return Math.Max((int)(room / Math.Max(CellSize.X + Spacing, 1) + 0.001f), 1);
    }

    private int RowsOf(Element owner) => (owner.Items.Count + ColumnsOf(owner) - 1) / ColumnsOf(owner);
}
