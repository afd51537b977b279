namespace Glimmerhaven.Engine.Scenes;

public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private WorldPose _world;
    private bool _isWorldPoseStale = true;

    /// <summary>The layer has changed, or the pose in the world has since it was last read. Listeners only take note.</summary>
    internal event Action? PlacementChanged;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => InWorld.Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => InWorld.Rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The scale in the world; exact unless an unevenly scaled ancestor is turned against this node.</summary>
    public Vector3 Scale => InWorld.Scale;

    public ref readonly Matrix4x4 LocalToWorld => ref InWorld.Matrix;

    /// <summary>Changes whenever the pose in the world may have, so that what follows a node can skip still ones.</summary>
    public int PoseVersion => InWorld.Version;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    private ref readonly WorldPose InWorld
    {
        get
        {
            if (_isWorldPoseStale)
                RecomputeWorldPose();
            return ref _world;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns about the node's own axes, by Euler angles in degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Quaternion.Euler(angles);

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.Facing(point - Position);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) => Divide(Rotation.Inverted * (worldPoint - Position), Scale);

    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private void Moved()
    {
        // A stale node has only stale descendants: reading any of them would have refreshed it.
        if (_isWorldPoseStale)
            return;
        _isWorldPoseStale = true;
        PlacementChanged?.Invoke();
        foreach (Node child in _children)
            child.Moved();
    }

    private void RecomputeWorldPose()
    {
        Matrix4x4 local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _world.Matrix = Parent is null ? local : local * Parent.LocalToWorld;
        _world.Rotation = Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        _world.Scale = Parent is null ? _localScale : Parent.Scale * _localScale;
        _world.Version++;
        _isWorldPoseStale = false;
    }

    private struct WorldPose
    {
        public Matrix4x4 Matrix;
        public Quaternion Rotation;
        public Vector3 Scale;
        public int Version;
    }
}
