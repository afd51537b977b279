namespace Glimmerhaven.Engine.Graphics.Lighting;

/// <summary>
/// The root of a place. It merges the static meshes below it and bakes into them the light of the lamps, rooms and
/// openings below it. What lies in no room is outdoors.
/// </summary>
public sealed class Scenery : Component
{
    /// <summary>Changes whenever what is below the scenery has.</summary>
    internal int Version { get; private set; }

    internal void Invalidate() => Version++;

    protected override void OnEnable()
    {
        Invalidate();
        World.Stage.Sceneries.Add(this);
    }

    protected override void OnDisable() => World.Stage.Sceneries.Remove(this);
}
