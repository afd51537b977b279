/*
 * Checks where elements end up on screen, how rows, columns and grids size themselves, and what is
 * finally drawn. Tests build a small tree under Root, run frames so that the layout is worked out,
 * and read rectangles or pixels. Sizes are given for a 1280 x 720 screen and scaled by the smaller
 * of the two ratios. Screen rectangles count upwards from the bottom left, while bitmap rows count
 * downwards from the top.
 */
using Glimmerhaven.Content.Interface;
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Engine.Canvas.Layout;
using SkiaSharp;

namespace Glimmerhaven.Tests.Engine.Canvas;

public sealed class LayoutTests : CanvasTest
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(3440, 1440, 2)]
    public void An_element_keeps_to_its_corner_on_any_screen(int width, int height, float scale)
    {
        // The offsets point inwards from the corner. At 1024 x 768 the ratios are 0.8 and about
        // 1.07, so the scale is 0.8; at 3440 x 1440 the height decides, giving 2.
        Element box = Root.Box("Box").At(Anchor.TopRight, 20, 10).Sized(100, 50);
        RunFrames();
        World.Screen.Resize(width, height);
        RunFrames();

        Near.Equal(new Vector3(width - 20 * scale, height - 10 * scale, 0), new Vector3(box.ScreenRect.Max, 0));
        Near.Equal(new Vector3(100, 50, 0) * scale, new Vector3(box.ScreenRect.Size, 0));
    }

    [Theory]
    [InlineData(1680, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void An_element_stretched_between_its_anchors_stops_at_its_widest_and_stays_in_the_middle(
        int width,
        int height
    )
    {
        Element window = Root.Box("Window").Filling(Theme.Margin).AtMost(1240);
        World.Screen.Resize(width, height);
        RunFrames();

        // At 2560 x 1080 the ratios are 2 and 1.5, so the widest 1240 becomes 1860 pixels, centred
        // on 1280, while the height still fills the screen but for its margins.
        float scale = Math.Min(width / 1280f, height / 720f);
        Near.Equal(
            new Vector3(1240 * scale, height - 2 * Theme.Margin * scale, 0),
            new Vector3(window.ScreenRect.Size, 0)
        );
        Near.Equal(new Vector3(width / 2f, height / 2f, 0), new Vector3(window.ScreenRect.Center, 0));
    }

    [Fact]
    public void Moving_the_node_moves_the_element_for_good()
    {
        Element box = Root.Box("Box").At(Anchor.BottomLeft, 20, 10).Sized(100, 50);
        RunFrames();
        // The tween moves the node, not the offset. The layout must take the change over as 20 +
        // 30 and 10 + 5, or it would pull the element back.
        box.Node.TweenLocalPosition(box.Node.LocalPosition + new Vector3(30, 5, 0), 0.1f);
        Settle();

        Assert.Equal(new Vector2(50, 15), box.Offset);
        Assert.Equal(new Vector2(50, 15), box.ScreenRect.Min);
    }

    [Fact]
    public void A_column_is_as_tall_as_its_wrapped_text_within_one_frame()
    {
        Element column = Root.Box("Column").Wide(200).AsColumn(spacing: 10, padding: 5);
        Element row = column.Row();
        row.Icon(Icons.Ring, 20);
        Label text = row.Label("Text", Theme.Paragraph, text: "Rinse the mop in the bucket before it gets too dirty");
        // Being inactive, it must add neither its height nor a gap to the column.
        column.Box("Gone").Tall(99).Inactive();
        Element last = column.Box("Last").Tall(30);
        RunFrames();

        // The text gets what is left of 200 after padding of 5 on both sides, the icon's 20 and
        // the row's own spacing.
        Assert.Equal(200 - 10 - 20 - Theme.Spacing, RectOf(text).Size.X, 0.01f);
        // Taller than two font sizes, so the text really was wrapped.
        Assert.True(RectOf(text).Size.Y > 2 * text.FontSize);
        Assert.False(text.Overflows);
        Assert.Equal(RectOf(text).Min.Y - 10, last.ScreenRect.Max.Y, 0.01f);
        // The 50 are the padding of 5 above and below, one gap of 10 and the last box's 30.
        Assert.Equal(RectOf(text).Size.Y + 50, column.Rect.Size.Y, 0.01f);
    }

    [Fact]
    public void A_panel_that_collapses_when_empty_goes_with_its_only_line_and_comes_back_round_it()
    {
        Image panel = Root.Panel("Panel").AsRow(0, new Padding(16, 10)).At(Anchor.Left);
        panel.Node.Require<StackLayout>().CollapsesWhenEmpty = true;
        Label line = panel.Label("Line", text: "Wash your tools at the sink");
        RunFrames();
        // The padding counts on both sides: 2 x 16 across and 2 x 10 down.
        Assert.Equal(RectOf(line).Size + new Vector2(32, 20), RectOf(panel).Size);

        line.Node.SetActive(false);
        RunFrames();
        // With no active child the padding goes too, leaving no empty frame on screen.
        Assert.Equal(Vector2.Zero, RectOf(panel).Size);
        Assert.False(panel.Element.IsVisible);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left()
    {
        // Two columns with a gap of 10 share 210, so each cell is 100 wide and the second starts
        // at 110.
        Element grid = Root.Box("Grid").At(Anchor.BottomLeft).Wide(210).AsGrid(columns: 2, cellHeight: 40, spacing: 10);
        Element[] cells = [grid.Box("A"), grid.Box("B"), grid.Box("C")];
        RunFrames();

        // The lower row lies at 0 and the upper one at 40 + 10 = 50, so A and B come above C.
        Assert.Equal([new(0, 50), new(110, 50), new Vector2(0, 0)], cells.Select(cell => cell.ScreenRect.Min));
    }

    [Fact]
    public void Labels_tell_when_they_overflow_or_are_cut_off()
    {
        Root.Label("Fits", text: "Fits");
        Root.Label("Cramped", text: "Far too long for this").Sized(30, 30);
        // The negative offset pushes the label 20 beyond the right edge; it has room for its text
        // but is cut off by the screen.
        Root.Label("Outside", text: "Over the edge").At(Anchor.Right, -20);
        // This overlay is not shown, so its label must be missing from the list below.
        Root.Overlay("Hidden").Label("Unseen", text: "Unseen");
        RunFrames();

        Assert.Equal(
            [("Fits", false, false), ("Cramped", true, false), ("Outside", false, true)],
            World.Canvas.VisibleLabels.Select(label => (label.Node.Name, label.Overflows, label.IsClipped))
        );
    }

    [Fact]
    public void Drawing_follows_order_fill_clip_and_group_and_makes_no_garbage()
    {
        Color red = new(1, 0, 0);
        // Made before the ground but with a higher sort order, so it has to be drawn over it.
        Element front = new Node("Front").Canvas("Front", sortOrder: 1);
        // Half filled, the bar is red up to x = 50: the pixel at 25 is red and the one at 75 shows
        // the black ground.
        front.Panel("Bar", red, 0).At(Anchor.BottomLeft).Sized(100, 100).Fill = 0.5f;
        Root.Panel("Ground", Color.Black, 0).Filling();
        // The window cuts the far larger white panel to 50 x 50. Inside, white at 0.2 over black
        // gives 0.2 x 255 = 51; at x = 75 only black is left.
        Element window = Root.Box("Window").At(Anchor.TopLeft).Sized(50, 50).Shaped(element => element.Clips = true);
        window.Panel("Large", Color.White, 0).Sized(400, 400).Node.Add(new Group { Alpha = 0.2f });
        Root.Button(Caption.Plain("<sprite index=0> 5"), icon: Icons.Cart);
        using SKBitmap pixels = new(1280, 720);
        using SKCanvas canvas = new(pixels);
        // Made once and kept, since creating the delegate in each frame would itself count as
        // garbage.
        Action draw = () => World.Canvas.Draw(canvas);
        World.RunFrame(FrameTime, draw);

        Assert.Equal([SKColors.Red, SKColors.Black], [pixels.GetPixel(25, 700), pixels.GetPixel(75, 700)]);
        Assert.Equal([51, 0], new int[] { pixels.GetPixel(25, 25).Red, pixels.GetPixel(75, 25).Red });

        // Garbage made by every frame shows in each of them; the runtime's own one-off work shows in one at most.
        World.RunFrame(FrameTime, draw);
        long fewest = long.MaxValue;
        for (int frame = 0; frame < 3; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            World.RunFrame(FrameTime, draw);
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, fewest);
    }
}
