using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Glimmerhaven.Engine.Graphics.Portraits;

/// <summary>
/// The box round a mesh with the mesh's own colours painted on each of its faces as seen square on from outside, to be
/// drawn in its place from where its depth no longer shows: twelve triangles in one material, where a shop's tin or
/// bottle has a hundred or more in several. The faces are painted on the portrait thread; until they are, the mesh is
/// drawn itself.
/// </summary>
internal sealed class StandIn
{
    /// <summary>How finely the faces are painted, unless that would make a face wider than <see cref="LargestSide"/>.</summary>
    public const float TexelsPerMetre = 320;

    /// <summary>
    /// How finely a row of goods is painted: half as finely as one, for a quarter of the memory, as a row stands in only
    /// from further off, where its relief is flat enough.
    /// </summary>
    public const float RowTexelsPerMetre = TexelsPerMetre / 2;

    private const int LargestSide = 256;
    private const int SamplesAcross = 2;

    /// <summary>Clear texels round each face, so that a face's edge does not take its neighbour's colour.</summary>
    private const int Gap = 2;

    private static readonly ConditionalWeakTable<Mesh, StandIn> Made = [];
    private static readonly ConditionalWeakTable<Mesh, List<(Vector3[] Places, StandIn Row)>> MadeRows = [];

    private static readonly Face[] Faces =
    [
        new(Vector3.Forward, Vector3.Up),
        new(Vector3.Back, Vector3.Up),
        new(Vector3.Right, Vector3.Up),
        new(Vector3.Left, Vector3.Up),
        new(Vector3.Up, Vector3.Back),
        new(Vector3.Down, Vector3.Forward),
    ];

    private readonly Texture _painting;

    private StandIn(Mesh mesh, float texelsPerMetre = TexelsPerMetre)
    {
        Bounds box = mesh.Bounds;
        (Vector3 centre, Vector3 half) = (box.Center, box.Size / 2);
        Layout[] layouts = new Layout[Faces.Length];
        (int width, int height) = (Gap, 0);
        for (int i = 0; i < Faces.Length; i++)
        {
            Face face = Faces[i];
            (float across, float up) = (2 * Extent(half, face.Right), 2 * Extent(half, face.Up));
            float scale = MathF.Min(texelsPerMetre, LargestSide / MathF.Max(MathF.Max(across, up), 1e-4f));
            layouts[i] = new Layout(width, Gap, scale, Texels(across * scale), Texels(up * scale));
            width += layouts[i].Width + Gap;
            height = Math.Max(height, layouts[i].Height + 2 * Gap);
        }
        TexelSize = layouts.Max(layout => 1 / layout.Scale);
        Depth = DeepestWithin(mesh, box);
        _painting = Texture.Later(
            $"Stand-in for {mesh.Name}",
            width,
            height,
            PortraitQueue.Enqueue(() => Paint(mesh, layouts, width, height))
        );
        Material material = new($"Stand-in for {mesh.Name}", Shading.Cutout) { Texture = _painting };
        Box = new Mesh($"{mesh.Name} stand-in", [Section(centre, half, layouts, width, height, material)], []);
    }

    /// <summary>The box, in the mesh's own space, with one section.</summary>
    public Mesh Box { get; }

    /// <summary>How far, in metres, the mesh's deepest corner lies within its box: what the box gets wrong.</summary>
    public float Depth { get; }

    /// <summary>The side of a texel of the coarsest face, in metres.</summary>
    public float TexelSize { get; }

    /// <summary>Whether the faces are painted, so that drawing the box would not wait.</summary>
    public bool IsReady => _painting.IsPainted;

    /// <summary>The stand-in of a mesh, made the first time it is asked for. The mesh must not change.</summary>
    public static StandIn For(Mesh mesh) => Made.GetValue(mesh, made => new StandIn(made));

    /// <summary>The stand-in of copies of a mesh put in places side by side, made the first time it is asked for.</summary>
    public static StandIn ForRow(Mesh mesh, Vector3[] places)
    {
        List<(Vector3[] Places, StandIn Row)> rows = MadeRows.GetValue(mesh, _ => []);
        lock (rows)
        {
            foreach ((Vector3[] made, StandIn row) in rows)
            {
                if (made.AsSpan().SequenceEqual(places))
                    return row;
            }
            StandIn standIn = new(Row(mesh, places), RowTexelsPerMetre);
            rows.Add(([.. places], standIn));
            return standIn;
        }
    }

    /// <summary>The copies of a mesh in the places, as one mesh with a section for each of its own.</summary>
    private static Mesh Row(Mesh mesh, Vector3[] places)
    {
        MeshSection[] sections = new MeshSection[mesh.Sections.Count];
        for (int s = 0; s < sections.Length; s++)
        {
            MeshSection section = mesh.Sections[s];
            (int corners, int indices) = (section.Vertices.Length, section.Indices.Length);
            Vertex[] vertices = new Vertex[corners * places.Length];
            int[] triangles = new int[indices * places.Length];
            for (int p = 0; p < places.Length; p++)
            {
                for (int v = 0; v < corners; v++)
                    vertices[p * corners + v] = section.Vertices[v] with
                    {
                        Position = section.Vertices[v].Position + places[p],
                    };
                for (int i = 0; i < indices; i++)
                    triangles[p * indices + i] = section.Indices[i] + p * corners;
            }
            sections[s] = new MeshSection(vertices, triangles, section.Material);
        }
        return new Mesh($"Row of {places.Length} {mesh.Name}", sections, []);
    }

    private static int Texels(float length) => Math.Max(1, (int)MathF.Ceiling(length));

    private static float Extent(Vector3 half, Vector3 axis) => MathF.Abs(Vector3.Dot(half, axis));

    private static float DeepestWithin(Mesh mesh, in Bounds box)
    {
        float deepest = 0;
        foreach (MeshSection section in mesh.Sections)
        {
            foreach (Vertex vertex in section.Vertices)
            {
                Vector3 inside = Vector3.Min(vertex.Position - box.Min, box.Max - vertex.Position);
                deepest = MathF.Max(deepest, MathF.Min(inside.X, MathF.Min(inside.Y, inside.Z)));
            }
        }
        return deepest;
    }

    private static MeshSection Section(
        Vector3 centre,
        Vector3 half,
        Layout[] layouts,
        int width,
        int height,
        Material material
    )
    {
        Vertex[] vertices = new Vertex[Faces.Length * 4];
        int[] indices = new int[Faces.Length * 6];
        for (int i = 0; i < Faces.Length; i++)
        {
            (Face face, Layout layout) = (Faces[i], layouts[i]);
            Vector3 middle = centre + face.Normal * Extent(half, face.Normal);
            (Vector3 across, Vector3 up) = (face.Right * Extent(half, face.Right), face.Up * Extent(half, face.Up));
            (float left, float top) = ((float)layout.Left / width, (float)layout.Top / height);
            (float right, float bottom) = (
                left + 2 * Extent(half, face.Right) * layout.Scale / width,
                top + 2 * Extent(half, face.Up) * layout.Scale / height
            );
            // Bottom left, top left, top right, bottom right: clockwise seen from outside.
            vertices[i * 4] = new(middle - across - up, face.Normal, new(left, bottom), Color.White);
            vertices[i * 4 + 1] = new(middle - across + up, face.Normal, new(left, top), Color.White);
            vertices[i * 4 + 2] = new(middle + across + up, face.Normal, new(right, top), Color.White);
            vertices[i * 4 + 3] = new(middle + across - up, face.Normal, new(right, bottom), Color.White);
            ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
            for (int c = 0; c < corners.Length; c++)
                indices[i * 6 + c] = i * 4 + corners[c];
        }
        return new MeshSection(vertices, indices, material);
    }

    /// <summary>Paints each face as the mesh shows through it, in its own colours, unlit, on a clear ground.</summary>
    private static SKImage Paint(Mesh mesh, Layout[] layouts, int width, int height)
    {
        Bounds box = mesh.Bounds;
        (Vector3 centre, Vector3 half) = (box.Center, box.Size / 2);
        MeshSection[] inOrder = [.. mesh.Sections.OrderBy(section => section.Material.Shading == Shading.Translucent)];
        SKBitmap?[] textures =
        [
            .. inOrder.Select(section => section.Material.Texture is { } t ? Portrait.Bitmap(t) : null),
        ];
        try
        {
            using SKSurface surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
            );
            surface.Canvas.Clear(SKColors.Transparent);
            for (int i = 0; i < Faces.Length; i++)
            {
                (Face face, Layout layout) = (Faces[i], layouts[i]);
                int side = Math.Max(layout.Width, layout.Height);
                float scale = layout.Scale * SamplesAcross;
                Vector3 outside = centre + face.Normal * Extent(half, face.Normal);
                Vector3 corner = centre - face.Right * Extent(half, face.Right) + face.Up * Extent(half, face.Up);

                Raster.Corner Project(Vertex vertex, Material material) =>
                    new(
                        new Vector3(
                            Vector3.Dot(vertex.Position - corner, face.Right) * scale,
                            Vector3.Dot(corner - vertex.Position, face.Up) * scale,
                            Vector3.Dot(outside - vertex.Position, face.Normal)
                        ),
                        vertex.Uv,
                        (vertex.Color * material.Color).ToVector4()
                    );

                using Raster raster = new(side * SamplesAcross);
                for (int s = 0; s < inOrder.Length; s++)
                {
                    MeshSection section = inOrder[s];
                    raster.Draw(
                        Array.ConvertAll(section.Vertices, vertex => Project(vertex, section.Material)),
                        section.Indices,
                        textures[s],
                        section.Material.Shading == Shading.Translucent
                    );
                }
                using SKImage painted = raster.Reduce(SamplesAcross);
                surface.Canvas.DrawImage(
                    painted,
                    SKRect.Create(layout.Width, layout.Height),
                    SKRect.Create(layout.Left, layout.Top, layout.Width, layout.Height),
                    SKSamplingOptions.Default
                );
            }
            return surface.Snapshot();
        }
        finally
        {
            foreach (SKBitmap? texture in textures)
                texture?.Dispose();
        }
    }

    /// <summary>A face of the box: its outward normal, and which way is up on it as seen from outside.</summary>
    private readonly record struct Face(Vector3 Normal, Vector3 Up)
    {
        /// <summary>Which way is right on the face as seen from outside.</summary>
        public Vector3 Right => Vector3.Cross(Normal, Up);
    }

    /// <summary>Where a face lies in the painting, in texels, and how many texels it has to a metre.</summary>
    private readonly record struct Layout(int Left, int Top, float Scale, int Width, int Height);
}
