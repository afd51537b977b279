namespace Glimmerhaven.Engine.Geometry;

/// <summary>
/// Rotations in degrees. Positive yaw (y) turns right and positive pitch (x) looks down; Euler angles apply as z, x, y.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(y),
                float.DegreesToRadians(x),
                float.DegreesToRadians(z)
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Yaw(float degrees) => Quaternion.Euler(0, degrees, 0);

        /// <summary>The rotation that faces <paramref name="forward"/> with its top as near to upright as can be.</summary>
        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                x =
                    MathF.Abs(z.X) < 0.9f
                        ? (Vector3.Right - z * z.X).Normalized
                        : Vector3.Cross(Vector3.Up, z).Normalized;
            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>Turns a vector.</summary>
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 right = Vector3.Transform(Vector3.Right, rotation);
                Vector3 up = Vector3.Transform(Vector3.Up, rotation);
                Vector3 forward = Vector3.Transform(Vector3.Forward, rotation);
                float level = forward.Flat.Length();
                float pitch = MathF.Atan2(-forward.Y, level);

                // Facing straight up or down, yaw and roll are the same turn; call all of it yaw.
                return level < 1e-4f
                    ? new(Degrees(pitch), Degrees(MathF.Atan2(-right.Z, right.X)), 0)
                    : new(
                        Degrees(pitch),
                        Degrees(MathF.Atan2(forward.X, forward.Z)),
                        Degrees(MathF.Atan2(right.Y, up.Y))
                    );
            }
        }
    }

    private static float Degrees(float radians) => Scalar.Wrap(float.RadiansToDegrees(radians), 360);
}
