namespace Glimmerhaven.Engine.Graphics;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh mesh) => Mesh = mesh;

    /// <summary>Setting a mesh also takes on its materials.</summary>
    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            Materials = [.. value.Sections.Select(section => section.Material)];
        }
    }

    /// <summary>Promises never to move, so that the scenery above it may bake its light and its shadow.</summary>
    public bool IsStatic { get; init; }
}
