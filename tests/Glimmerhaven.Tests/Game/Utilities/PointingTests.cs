/*
 * Checks the helpers that tell where the pointer is: the main camera, the pointer's place in the
 * world, and whether it is over interface. The constructor lays out a drag area with a button in
 * it and a separate panel, and tests hover over points chosen against that layout. A frame is run
 * after each hover before the helpers are asked.
 */
using Glimmerhaven.Content.Interface.Builders;
using Glimmerhaven.Engine.Canvas;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Utilities;

namespace Glimmerhaven.Tests.Game.Utilities;

public sealed class PointingTests : CanvasTest
{
    public PointingTests()
    {
        Element lookArea = Root.Box("Look area").At(Anchor.BottomLeft).Sized(640, 720).Blocking();
        // Only the area itself is put on this layer. The button inside it still counts as
        // interface.
        lookArea.Node.Layer = Layers.DragAreas;
        lookArea.Box("Button").At(Anchor.BottomLeft, 100, 100).Sized(100, 100).Blocking();
        Root.Box("Panel").At(Anchor.Center).Sized(100, 100).Blocking();
    }

    [Fact]
    public void The_main_camera_is_kept_until_it_is_destroyed_and_not_beyond_its_world()
    {
        Camera first = Spawn(new Camera());
        Assert.Same(first, Utils.GetMainCamera());

        // A second camera must not displace the one already found; it takes over only once the
        // first is destroyed.
        Camera second = Spawn(new Camera());
        Assert.Same(first, Utils.GetMainCamera());

        first.Node.Destroy();
        RunFrames();
        Assert.Same(second, Utils.GetMainCamera());

        // The new world has no camera, so a camera remembered from the old one would show up here.
        Restart();
        Assert.Null(Utils.GetMainCamera());
    }

    [Fact]
    public void The_pointer_reaches_the_plane_through_the_origin_along_the_cameras_ray()
    {
        Camera camera = Spawn(new Camera());
        camera.Node.Position = new Vector3(1, 2, -4);
        World.Input.Pointer.Hover(new Vector2(1000, 200));
        RunFrames();

        // The camera stands at Z −4 and the plane at Z 0, so the third number is the distance of 4
        // between them.
        Near.Equal(new Vector3(1000, 200, 4), Utils.GetMousePos());
        Vector3 seen = Utils.GetMouseWorldPos();
        Assert.Equal(0, seen.Z, 1e-4f);
        // Projecting the point back must give the pointer's own pixel again, which ties the world
        // position to the hover.
        Near.Equal(new Vector3(1000, 200, 4), camera.WorldToScreen(seen), tolerance: 0.01f);
        Ray ray = Utils.GetMouseRay();
        Near.Equal(camera.Node.Position, ray.Origin);
        Near.Equal(seen, ray.At(Vector3.Distance(ray.Origin, seen)));
    }

    /// <summary>
    /// The points fall in turn on the button, on the bare drag area, on nothing, and twice on the
    /// panel. The last two differ only in the captured pointer, which makes the answer false even
    /// over the panel.
    /// </summary>
    [Theory]
    [InlineData(150, 150, false, true)]
    [InlineData(400, 500, false, false)]
    [InlineData(1000, 600, false, false)]
    [InlineData(640, 360, false, true)]
    [InlineData(640, 360, true, false)]
    public void Only_interface_off_the_drag_areas_counts_as_under_the_pointer(
        float x,
        float y,
        bool isCaptured,
        bool isOver
    )
    {
        World.Input.Pointer.IsCaptured = isCaptured;
        World.Input.Pointer.Hover(new Vector2(x, y));
        RunFrames();

        Assert.Equal(isOver, Utils.IsInputOverUI());
        Assert.Equal(isOver, BKFUtils.IsInputOverUI());
    }
}
