namespace Glimmerhaven.Content.Kit.Shapes;

/// <summary>Picks the few boxes that are worth a shadow from those of all a model's parts.</summary>
internal static class SolidPicker
{
    private const int MostPerSquareMetre = 4;
    private const int MostForASmallModel = 8;
    private const float SmallestFace = 0.03f;

    /// <summary>A box that sticks out of a larger one by less than this adds nothing to it.</summary>
    private const float Slack = 0.05f;

    public static List<OrientedBox> Pick(IReadOnlyList<OrientedBox> boxes)
    {
        Vector3 whole = boxes.Aggregate(Bounds.Empty, (bounds, box) => bounds.Including(Around(box))).Size;
        float most = MathF.Max(MostForASmallModel, LargestFace(whole) * MostPerSquareMetre);
        List<OrientedBox> picked = [];
        foreach (OrientedBox box in boxes.OrderByDescending(box => LargestFace(box.Size)))
        {
            if (picked.Count >= most || LargestFace(box.Size) < SmallestFace)
                break;
            if (!picked.Any(larger => Holds(larger, box)))
            {
                picked.RemoveAll(thinner => Holds(box, thinner));
                picked.Add(box);
            }
        }
        return picked;
    }

    /// <summary>The smallest box along the axes that holds a turned one.</summary>
    public static Bounds Around(OrientedBox box) =>
        Bounds
            .Around(default, box.Size)
            .Transformed(Matrix4x4.CreateFromQuaternion(box.Rotation) * Matrix4x4.CreateTranslation(box.Center));

    private static float LargestFace(Vector3 size) => MathF.Max(size.X * size.Y, MathF.Max(size.X, size.Y) * size.Z);

    private static bool Holds(OrientedBox outer, OrientedBox inner)
    {
        Quaternion back = outer.Rotation.Inverted;
        Bounds seen = Around(new OrientedBox(back * (inner.Center - outer.Center), inner.Size, back * inner.Rotation));
        Bounds room = Bounds.Around(default, outer.Size).Grown(Slack);
        return room.Contains(seen.Min) && room.Contains(seen.Max);
    }
}
