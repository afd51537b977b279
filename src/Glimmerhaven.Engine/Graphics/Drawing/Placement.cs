using Glimmerhaven.Engine.Graphics.Baking;

namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>What is known about where a renderer stands, kept for as long as it stands there.</summary>
internal struct Placement
{
    public object? MapEdition;
    public int PoseVersion;
    public Bounds Bounds;
    public Zone? Zone;
    public Probe? Probe;

    public readonly bool IsOutdoors => Zone is not { IsOutdoors: false };
}
