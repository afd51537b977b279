namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>The boxes of a scenery's rooms, which decide what belongs to which room.</summary>
internal sealed class RoomSet(Bounds[] rooms)
{
    public const int Outdoors = -1;

    private const float FaceOffset = 0.02f;
    private const float Overhang = 0.3f;

    public ReadOnlySpan<Bounds> All => rooms;

    /// <summary>The first room that holds the point, or comes within a margin of it.</summary>
    public int At(Vector3 point, float margin = 0)
    {
        for (int i = 0; i < rooms.Length; i++)
        {
            if (rooms[i].Grown(margin).Contains(point))
                return i;
        }
        return Outdoors;
    }

    /// <summary>The room that holds the whole of a box.</summary>
    public int Holding(Bounds box) =>
        At(box.Center) is var room and not Outdoors && rooms[room].Contains(box) ? room : Outdoors;

    /// <summary>The room that a triangle faces into. Ground that merely runs under a house stays outdoors.</summary>
    public int FacedBy(Vector3 a, Vector3 b, Vector3 c, Vector3 normal)
    {
        int room = At((a + b + c) / 3 + normal * FaceOffset);
        return room != Outdoors && IsIndoors(a) && IsIndoors(b) && IsIndoors(c) ? room : Outdoors;
    }

    private bool IsIndoors(Vector3 corner) => At(corner, Overhang) != Outdoors;
}
