namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>A vertex that carries its light, or its place in a light map in 65,535ths.</summary>
public readonly record struct BakedVertex(
    Vector3 Position,
    Vector2 Uv,
    PackedColor Color,
    PackedColor Light,
    ushort LightU = 0,
    ushort LightV = 0
);

/// <summary>Triangles whose light has been worked out.</summary>
public sealed record BakedMesh(BakedVertex[] Vertices, int[] Indices);
