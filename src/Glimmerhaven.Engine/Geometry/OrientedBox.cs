namespace Glimmerhaven.Engine.Geometry;

/// <summary>A box turned any way.</summary>
public readonly record struct OrientedBox(Vector3 Center, Vector3 Size, Quaternion Rotation);
