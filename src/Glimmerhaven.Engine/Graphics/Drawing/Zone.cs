using Glimmerhaven.Engine.Graphics.Baking;

namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>A way out of a zone, facing into it. It leads to a room, or to the outdoors of every scenery when null.</summary>
internal readonly record struct Portal(Aperture Aperture, Zone? Beyond);

/// <summary>A room of a scenery, or all of it that lies outdoors.</summary>
/// <param name="renderers">One for each piece of the bake's recipe.</param>
internal sealed class Zone(Bounds bounds, bool isOutdoors, MeshRenderer[] renderers, ZoneBake bake)
{
    public Bounds Bounds => bounds;

    public bool IsOutdoors => isOutdoors;

    public MeshRenderer[] Renderers => renderers;

    public ZoneBake Bake => bake;

    public ProbeGrid Probes => field ??= new ProbeGrid(bounds, bake.Light);

    public List<Portal> Portals { get; } = [];

    /// <summary>The parts of the screen in which the zone can be seen in this frame.</summary>
    public ViewWindows Windows { get; } = new();
}
