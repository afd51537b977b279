using Glimmerhaven.Engine.Graphics.Drawing;
using Glimmerhaven.Engine.Graphics.Lighting;
using Glimmerhaven.Engine.Graphics.Portraits;

namespace Glimmerhaven.Engine.Graphics;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>Which of the mesh's plainer shapes was drawn in its place, as it looked small.</summary>
    internal DetailBand Detail;

    /// <summary>The last frame in which its row of goods stood in for it, by the planner's count.</summary>
    internal int DrawnInRow = -1;

    private Scenery? _scenery;
    private StandIn? _standIn;

    public MeshRenderer(Mesh mesh) => Mesh = mesh;

    /// <summary>Setting a mesh also takes on its materials.</summary>
    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            Materials = [.. value.Sections.Select(section => section.Material)];
            _standIn = null;
            Placement = default;
            _scenery?.Invalidate();
        }
    }

    /// <summary>
    /// Lets a box painted with the mesh's look be drawn in its place from where its depth no longer shows, as for goods
    /// by the hundred on a shop's shelves. It is drawn so only while the renderer wears the mesh's own materials.
    /// </summary>
    public bool StandsInFar { get; init; }

    /// <summary>The box painted with the mesh's look, made when first asked for, if the mesh may stand in so.</summary>
    internal StandIn? StandIn => StandsInFar ? _standIn ??= StandIn.For(Mesh) : null;

    /// <summary>Whether it is dressed in its mesh's own materials, as its painted box is.</summary>
    internal bool WearsOwnMaterials
    {
        get
        {
            IReadOnlyList<MeshSection> sections = Mesh.Sections;
            for (int i = 0; i < Materials.Count && i < sections.Count; i++)
            {
                if (!ReferenceEquals(Materials[i], sections[i].Material))
                    return false;
            }
            return true;
        }
    }

    /// <summary>Promises never to move, so that the scenery above it may bake its light and its shadow.</summary>
    public bool IsStatic { get; init; }

    /// <summary>The running scenery that draws this mesh as a part of itself, if any.</summary>
    internal Scenery? Scenery => _scenery is { IsRunning: true } ? _scenery : null;

    protected override Bounds LocalBounds => Mesh.Bounds;

    protected override void OnEnable()
    {
        base.OnEnable();
        _scenery = IsStatic ? Node.GetInParents<Scenery>() : null;
        _scenery?.Invalidate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _scenery?.Invalidate();
        _scenery = null;
    }
}
