namespace Glimmerhaven.Engine.Geometry;

/// <summary>The world's axes (x right, y up, z forward) and everyday work on directions.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector in this direction, or zero when this one is too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : default;

        /// <summary>This vector without its vertical part.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The angle to another vector, 0 to 180 degrees; 0 when either has no direction.</summary>
        public float DegreesTo(Vector3 other)
        {
            float lengths = vector.Length() * other.Length();
            return lengths < 1e-15f
                ? 0
                : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(vector, other) / lengths, -1, 1)));
        }
    }
}
