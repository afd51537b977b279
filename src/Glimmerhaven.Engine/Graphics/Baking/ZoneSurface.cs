/*
 * Picks out the triangles of one posed mesh section that belong to the recipe's room and prepares
 * them for baking, all within the constructor. A triangle whose edges are all short goes into
 * Vertices and Indices, lit at once through AddLit. One with a long edge is gathered by AddToFace
 * into the current flat face, which FinishFace turns into a Chart. ZoneBaker builds surfaces in
 * parallel, then sizes the charts and merges the results.
 */
using System.Runtime.CompilerServices;

namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>
/// The share that a zone has of one section of one piece, sorted into small triangles, which are lit at their corners,
/// and charts. Nothing is subdivided, so a wall stays two triangles and no crack can open.
/// </summary>
internal sealed class ZoneSurface
{
    private const float LongestCornerLitEdge = 0.3f;
    /// <summary>
    /// A cosine, so normals within about 0.8 degrees of each other count as one plane.
    /// </summary>
    private const float Coplanar = 0.9999f;

    private readonly List<Vertex> _face = [];
    private Vector3 _faceNormal;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ZoneSurface(ZoneRecipe recipe, int pieceIndex, int sectionIndex, ZoneLight light)
    {
        (Piece, Section) = (pieceIndex, sectionIndex);
        (Mesh mesh, Matrix4x4 pose) = recipe.Pieces[pieceIndex];
        (Vertex[] vertices, int[] indices, Material) = mesh.Sections[sectionIndex].Posed(pose);
        // Spares a piece held by this room the test of each triangle; outdoors it is false, so
        // each one is tested.
        bool isWhollyInside = !recipe.IsOutdoors && recipe.Rooms.Holding(mesh.Bounds.Transformed(pose)) == recipe.Room;

        int[] bakedIndices = new int[vertices.Length];
        // -1 marks a vertex not lit yet, so triangles that share a vertex light it only once.
        Array.Fill(bakedIndices, -1);
        for (int i = 0; i < indices.Length; i += 3)
        {
            (Vertex a, Vertex b, Vertex c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            Vector3 normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            // A triangle without area has a zero cross product, which normalizes to NaN.
            if (!float.IsFinite(normal.X))
                continue;
            if (!isWhollyInside && recipe.Rooms.FacedBy(a.Position, b.Position, c.Position, normal) != recipe.Room)
                continue;

            Bounds = Bounds.Including(a.Position).Including(b.Position).Including(c.Position);
            // One long edge is enough: legs of 0.25 give a hypotenuse of about 0.35, past 0.3, so
            // that triangle goes to a chart.
            if (IsLong(a, b) || IsLong(b, c) || IsLong(c, a))
            {
                AddToFace(a, b, c, normal);
                continue;
            }
            foreach (int index in indices.AsSpan(i, 3))
            {
                if (bakedIndices[index] < 0)
                    bakedIndices[index] = AddLit(vertices[index], light);
                Indices.Add(bakedIndices[index]);
            }
        }
        // No later triangle closes the last face, which would otherwise be lost.
        FinishFace();
    }

    public int Piece { get; }

    public int Section { get; }

    public Material Material { get; }

    public Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>Of the small triangles.</summary>
    public List<BakedVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public List<Chart> Charts { get; } = [];

    private static bool IsLong(in Vertex from, in Vertex to) =>
        Vector3.DistanceSquared(from.Position, to.Position) > LongestCornerLitEdge * LongestCornerLitEdge;

    private int AddLit(in Vertex vertex, ZoneLight light)
    {
        PackedColor lit = light.At(vertex.Position, vertex.Normal).Packed;
        Vertices.Add(new BakedVertex(vertex.Position, vertex.Uv, vertex.Packed, lit));
        return Vertices.Count - 1;
    }

    // The triangles of a face follow one another in any mesh, so only the latest face is tried.
    private void AddToFace(Vertex a, Vertex b, Vertex c, Vector3 normal)
    {
        // The first normal is compared with zero, so it always starts a face.
        if (Vector3.Dot(normal, _faceNormal) < Coplanar || !(Touches(a) || Touches(b) || Touches(c)))
        {
            FinishFace();
            _faceNormal = normal;
        }
        _face.AddRange(a, b, c);
    }

    private bool Touches(in Vertex corner)
    {
        // Looks only at the last triangle added, and positions must match exactly.
        for (int i = Math.Max(_face.Count - 3, 0); i < _face.Count; i++)
        {
            if (_face[i].Position == corner.Position)
                return true;
        }
        return false;
    }

    private void FinishFace()
    {
        // The chart gets its own array, as the list is emptied for the next face.
        if (_face.Count > 0)
            Charts.Add(new Chart([.. _face], _faceNormal));
        _face.Clear();
    }
}
