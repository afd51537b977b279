namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>A static mesh where it stands.</summary>
internal readonly record struct Piece(Mesh Mesh, Matrix4x4 Pose);

/// <param name="Power">The lamp's colour times its intensity.</param>
/// <param name="Doorway">The opening through which it shines, when it stands in the room next door.</param>
internal readonly record struct LampSource(Vector3 Position, Vector3 Power, float Range, Aperture? Doorway = null);

/// <summary>All that the bake of a room or of the outdoors depends on, copied out of the world for any thread to read.</summary>
/// <param name="Room">An index into the rooms, or <see cref="RoomSet.Outdoors"/>.</param>
/// <param name="Pieces">The meshes that reach into the zone.</param>
internal sealed record ZoneRecipe(RoomSet Rooms, int Room, Piece[] Pieces, LampSource[] Lamps, Aperture[] Windows)
{
    public bool IsOutdoors => Room == RoomSet.Outdoors;

    /// <summary>The same for recipes that bake alike, even from meshes that were built twice.</summary>
    public ulong Fingerprint()
    {
        Fingerprint print = new();
        print.Add(Room);
        print.Add(Rooms.All);
        print.Add<Aperture>(Windows);
        foreach (LampSource lamp in Lamps)
        {
            print.Add(lamp.Position, lamp.Power);
            print.Add(lamp.Range);
            print.Add(lamp.Doorway.GetValueOrDefault());
        }
        foreach (Piece piece in Pieces)
        {
            print.Add(piece.Mesh.Fingerprint);
            print.Add(piece.Pose);
        }
        return print.Value;
    }
}
