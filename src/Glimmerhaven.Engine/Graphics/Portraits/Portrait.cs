using SkiaSharp;

namespace Glimmerhaven.Engine.Graphics.Portraits;

/// <summary>Takes a picture of a mesh on a transparent ground. It needs no window, and runs on any thread.</summary>
public static class Portrait
{
    private const int SamplesAcross = 3;

    /// <summary>Fewer for pictures taken aside, which come by the dozen and are shown small.</summary>
    private const int SamplesAcrossAside = 2;

    /// <summary>How much of the picture's side the mesh may fill.</summary>
    private const float Fill = 0.92f;

    // The lights travel with the camera: a warm key from the upper left, and a cool one to lift the shade.
    private static readonly Vector3 TowardsKey = new Vector3(-0.5f, 0.6f, -0.62f).Normalized;
    private static readonly Vector3 TowardsLift = new Vector3(0.8f, 0.1f, -0.4f).Normalized;
    private static readonly Vector3 Key = new(0.54f, 0.52f, 0.47f);
    private static readonly Vector3 Lift = new(0.13f, 0.15f, 0.19f);
    private static readonly Vector3 Ambient = new(0.6f, 0.6f, 0.62f);

    /// <param name="size">The side of the square picture in pixels.</param>
    /// <param name="yaw">How far round from the mesh's front (+z) the camera stands, in degrees.</param>
    /// <param name="pitch">How steeply the camera looks down, in degrees.</param>
    /// <param name="roll">How far the picture is turned anticlockwise, as for a long thin thing laid across it.</param>
    public static Texture Of(Mesh mesh, int size = 192, float yaw = -30, float pitch = 22, float roll = 0) =>
        new($"Portrait of {mesh.Name}", Take(mesh, size, yaw, pitch, roll, SamplesAcross));

    /// <summary>
    /// Like <see cref="Of"/>, but taken on a thread of its own while the caller goes on, in the order asked for;
    /// whoever first needs the pixels waits for them. The mesh must not change meanwhile.
    /// </summary>
    public static Texture Aside(Mesh mesh, int size = 192, float yaw = -30, float pitch = 22, float roll = 0) =>
        Texture.Later(
            $"Portrait of {mesh.Name}",
            size,
            size,
            PortraitQueue.Enqueue(() => Take(mesh, size, yaw, pitch, roll, SamplesAcrossAside))
        );

    private static SKImage Take(Mesh mesh, int size, float yaw, float pitch, float roll, int samplesAcross)
    {
        Quaternion toView = Quaternion.Euler(pitch, 180 + yaw, roll).Inverted;
        Bounds seen = mesh
            .Sections.SelectMany(section => section.Vertices)
            .Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(toView * vertex.Position));
        int side = size * samplesAcross;
        float scale = side * Fill / MathF.Max(seen.Size.X, seen.Size.Y);

        Raster.Corner Project(Vertex vertex, Material material)
        {
            Vector3 point = (toView * vertex.Position - seen.Center) * scale;
            Vector3 light = material.Shading == Shading.Glowing ? Vector3.One : LightOn(toView * vertex.Normal);
            return new(
                new Vector3(side / 2f + point.X, side / 2f - point.Y, point.Z),
                vertex.Uv,
                (vertex.Color * material.Color).ToVector4() * new Vector4(light, 1)
            );
        }

        using Raster raster = new(side);
        foreach (MeshSection section in mesh.Sections.OrderBy(section => IsSeeThrough(section.Material)))
        {
            using SKBitmap? texture = section.Material.Texture is { } painted ? Bitmap(painted) : null;
            raster.Draw(
                Array.ConvertAll(section.Vertices, vertex => Project(vertex, section.Material)),
                section.Indices,
                texture,
                IsSeeThrough(section.Material)
            );
        }
        return raster.Reduce(samplesAcross);
    }

    private static bool IsSeeThrough(Material material) => material.Shading == Shading.Translucent;

    /// <summary>A copy of the picture's pixels, read without keeping the picture unpacked, as this may be another thread.</summary>
    internal static SKBitmap Bitmap(Texture texture)
    {
        SKBitmap bitmap = new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        texture.ReadPixels(bitmap.GetPixelSpan());
        return bitmap;
    }

    private static Vector3 LightOn(Vector3 normal) =>
        Ambient
        + Key * MathF.Max(Vector3.Dot(normal, TowardsKey), 0)
        + Lift * MathF.Max(Vector3.Dot(normal, TowardsLift), 0);
}
