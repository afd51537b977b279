namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>
/// The parts of the screen in which a zone can be seen, each through its own openings: a room seen through a doorway
/// and a window beside it is not seen through the wall between them. A few are kept apart; beyond that the two that
/// grow least by it are joined.
/// </summary>
internal sealed class ViewWindows
{
    private const int Most = 4;

    private readonly ViewWindow[] _windows = new ViewWindow[Most];
    private int _count;

    public bool IsOpen => _count > 0;

    public ReadOnlySpan<ViewWindow> All => _windows.AsSpan(0, _count);

    public void Clear() => _count = 0;

    /// <summary>Adds a part of the screen that the zone is seen in.</summary>
    /// <returns>What the zone is newly seen through, to be looked through further: shut when it was seen there already.</returns>
    public ViewWindow Add(ViewWindow window)
    {
        if (!window.IsOpen || Covers(window))
            return ViewWindow.Shut;
        if (_count == Most)
        {
            int nearest = Nearest(window);
            window = window.Including(_windows[nearest]);
            RemoveAt(nearest);
        }
        for (int i = _count - 1; i >= 0; i--)
        {
            if (Holds(window, _windows[i]))
                RemoveAt(i);
        }
        _windows[_count++] = window;
        return window;
    }

    private bool Covers(ViewWindow window)
    {
        foreach (ViewWindow kept in All)
        {
            if (Holds(kept, window))
                return true;
        }
        return false;
    }

    private static bool Holds(ViewWindow outer, ViewWindow inner) =>
        Vector2.LessThanOrEqualAll(outer.Min, inner.Min) && Vector2.GreaterThanOrEqualAll(outer.Max, inner.Max);

    /// <summary>The kept part whose join with the window covers the least beyond the two of them.</summary>
    private int Nearest(ViewWindow window)
    {
        (int nearest, float least) = (0, float.MaxValue);
        for (int i = 0; i < _count; i++)
        {
            float growth = Area(window.Including(_windows[i])) - Area(_windows[i]) - Area(window);
            if (growth < least)
                (nearest, least) = (i, growth);
        }
        return nearest;
    }

    private static float Area(ViewWindow window) => (window.Max.X - window.Min.X) * (window.Max.Y - window.Min.Y);

    private void RemoveAt(int index) => _windows[index] = _windows[--_count];
}
