namespace Glimmerhaven.Engine.Geometry;

/// <summary>Draws that games make from a random source.</summary>
public static class Chance
{
    extension(Random random)
    {
        public float Between(float min, float max) => min + random.NextSingle() * (max - min);

        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

        /// <summary>A unit vector; every direction is as likely as any other.</summary>
        public Vector3 Direction()
        {
            float height = random.Between(-1, 1);
            (float sin, float cos) = MathF.SinCos(random.Between(0, MathF.Tau));
            float radius = MathF.Sqrt(1 - height * height);
            return new Vector3(radius * cos, height, radius * sin);
        }
    }
}
