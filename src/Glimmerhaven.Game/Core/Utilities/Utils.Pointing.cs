using Glimmerhaven.Engine.Input;

namespace Glimmerhaven.Game.Core.Utilities;

internal static partial class Utils
{
    private static readonly WorldLocal<Camera?> _mainCamera = new(() => null);
    private static readonly WorldLocal<List<Node>> _interfaceHits = new(() => []);

    /// <summary>The camera that the player sees through, kept until it is destroyed; null while there is none.</summary>
    public static Camera? GetMainCamera()
    {
        if (!_mainCamera.Value.IsAlive)
            _mainCamera.Value = World.Current.Stage.MainCamera;
        return _mainCamera.Value;
    }

    /// <summary>The pointer's screen position, with the main camera's distance from the plane z = 0 as depth.</summary>
    public static Vector3 GetMousePos() =>
        new(World.Current.Input.Pointer.Position, MathF.Abs(RequireMainCamera().Node.Position.Z));

    public static Vector3 GetMouseWorldPos() => RequireMainCamera().ScreenToWorld(GetMousePos());

    public static Ray GetMouseRay() => RequireMainCamera().RayThrough(GetMousePos().AsVector2());

    /// <summary>Whether the pointer is over a part of the interface other than a drag area, which lets taps through.</summary>
    public static bool IsInputOverUI()
    {
        World world = World.Current;
        Pointer pointer = world.Input.Pointer;

        // Aiming from the crosshair, the pointer reaches nothing on the canvas, whatever lies at the screen's middle.
        if (pointer.IsAtCrosshair)
            return false;

        List<Node> hits = _interfaceHits.Value;
        world.Canvas.HitsAt(pointer.Position, hits);
        bool isOver = hits.Exists(static hit => hit.Layer != Layers.DragAreas);
        hits.Clear();
        return isOver;
    }

    private static Camera RequireMainCamera() =>
        GetMainCamera() ?? throw new InvalidOperationException("No camera is running.");
}
