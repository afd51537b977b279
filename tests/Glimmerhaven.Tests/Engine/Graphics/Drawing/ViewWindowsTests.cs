/*
 * Checks that ViewWindows keeps a small set of separate rectangles, with Add returning the window
 * that the new part led to.
 */
using Glimmerhaven.Engine.Graphics.Drawing;

namespace Glimmerhaven.Tests.Engine.Graphics.Drawing;

public sealed class ViewWindowsTests
{
    private static ViewWindow Square(float x, float y, float size = 0.1f) =>
        new(new Vector2(x, y), new Vector2(x + size, y + size));

    [Fact]
    public void A_part_already_seen_adds_nothing_and_one_that_holds_others_takes_their_place()
    {
        ViewWindows windows = new();

        Assert.Equal(Square(0, 0), windows.Add(Square(0, 0)));
        // This one spans 0.02 to 0.07, inside the first square's 0 to 0.1, so the window handed
        // back is closed.
        Assert.False(windows.Add(Square(0.02f, 0.02f, 0.05f)).IsOpen);
        Assert.Equal(Square(0.5f, 0), windows.Add(Square(0.5f, 0)));
        // Spanning -0.1 to 0.2, it swallows the first square but not the one at 0.5, which leaves
        // two. They are sorted below because their order in All is not part of the test.
        Assert.Equal(Square(-0.1f, -0.1f, 0.3f), windows.Add(Square(-0.1f, -0.1f, 0.3f)));

        Assert.Equal([Square(0.5f, 0), Square(-0.1f, -0.1f, 0.3f)], windows.All.ToArray().OrderBy(w => -w.Min.X));
    }

    [Fact]
    public void Beyond_the_most_kept_apart_a_new_part_joins_the_one_it_lies_nearest()
    {
        ViewWindows windows = new();
        foreach (float x in (ReadOnlySpan<float>)[-0.9f, -0.3f, 0.3f, 0.9f])
            _ = windows.Add(Square(x, 0));

        // The gap to the window at 0.3 to 0.4 is 0.1 and to the one at 0.9 is 0.3, so the nearer
        // grows to 0.3 to 0.6.
        ViewWindow joined = windows.Add(Square(0.5f, 0));

        Assert.Equal(new ViewWindow(new Vector2(0.3f, 0), new Vector2(0.6f, 0.1f)), joined);
        Assert.Equal(4, windows.All.Length);
        Assert.Contains(Square(0.9f, 0), windows.All.ToArray());
        windows.Clear();
        Assert.False(windows.IsOpen);
    }
}
