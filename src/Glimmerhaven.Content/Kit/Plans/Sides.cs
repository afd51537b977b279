namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>The directions that go with each <see cref="Side"/>.</summary>
internal static class Sides
{
    public static IReadOnlyList<Side> All { get; } = Enum.GetValues<Side>();

    extension(Side side)
    {
        public Side Opposite => (Side)(((int)side + 2) % 4);

        /// <summary>The yaw of something that looks this way.</summary>
        public float Yaw => 90 * (int)side;

        /// <summary>Whether a wall on this side runs along the x axis.</summary>
        public bool RunsAlongX => side is Side.North or Side.South;

        public Vector3 Direction =>
            side switch
            {
                Side.North => Vector3.Forward,
                Side.East => Vector3.Right,
                Side.South => Vector3.Back,
                _ => Vector3.Left,
            };
    }
}
