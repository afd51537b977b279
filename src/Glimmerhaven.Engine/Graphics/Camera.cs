namespace Glimmerhaven.Engine.Graphics;

/// <summary>A perspective view along its node's forward direction that fills the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 200;

    /// <summary>Half the width and height of the view at a distance of one metre.</summary>
    internal Vector2 HalfExtent =>
        World.Screen.Size / World.Screen.Height * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The point seen at a screen position (x, y) that lies z metres in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => Node.Position + Towards(new Vector2(point.X, point.Y)) * point.Z;

    public Ray RayThrough(Vector2 screenPoint) => new(Node.Position, Towards(screenPoint).Normalized);

    /// <summary>Where a point is seen: x and y from 0 to 1 across the screen, z in metres in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 seen = Node.Rotation.Inverted * (point - Node.Position);
        Vector2 centred = seen.Z == 0 ? default : new Vector2(seen.X, seen.Y) / (HalfExtent * seen.Z);
        return new Vector3((centred + Vector2.One) / 2, seen.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(World.Screen.Size, 1);

    protected override void OnEnable() => World.Stage.Cameras.Add(this);

    protected override void OnDisable() => World.Stage.Cameras.Remove(this);

    private Vector3 Towards(Vector2 screenPoint) =>
        Node.Rotation * new Vector3((screenPoint / World.Screen.Size * 2 - Vector2.One) * HalfExtent, 1);
}
