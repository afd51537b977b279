namespace Glimmerhaven.Engine.Graphics.Lighting;

/// <summary>A component that the light of the scenery above it depends on.</summary>
public abstract class SceneryPart : Component
{
    private Scenery? _scenery;

    protected override void OnEnable()
    {
        _scenery = Node.GetInParents<Scenery>();
        _scenery?.Invalidate();
    }

    protected override void OnDisable() => _scenery?.Invalidate();
}
