namespace Glimmerhaven.Engine.Graphics;

/// <summary>
/// Boxes inside a body's mesh through which nothing can be seen, such as the back board of a shelving unit, so that
/// what stands wholly behind them from the camera is not drawn. They hide only while the body is drawn in materials
/// that let no light through.
/// </summary>
public sealed class Occluder : Component
{
    /// <summary>The mesh whose solid parts the boxes are.</summary>
    public required MeshRenderer Body { get; init; }

    /// <summary>In the node's space, each lying wholly within the body's shape, its coarse shapes included.</summary>
    public required IReadOnlyList<Bounds> Boxes { get; init; }

    /// <summary>Whether the body is drawn as it is this frame, hiding what lies behind it.</summary>
    internal bool Hides
    {
        get
        {
            if (!Body.IsRunning)
                return false;
            for (int i = 0; i < Body.Materials.Count; i++)
            {
                if (Body.Materials[i].Shading is Shading.Translucent or Shading.Cutout)
                    return false;
            }
            return true;
        }
    }

    protected override void OnEnable() => World.Stage.Occluders.Add(this);

    protected override void OnDisable() => World.Stage.Occluders.Remove(this);
}
