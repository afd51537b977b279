using Glimmerhaven.Content.Kit.Plans;

namespace Glimmerhaven.Content.Kit.Outdoors;

/// <summary>Level patches of ground, each laid over those before it.</summary>
internal sealed class Ground
{
    private const float Depth = 1;

    private readonly List<(Patch Area, Material? Surface, float Height)> _layers = [];

    /// <param name="area">What is covered.</param>
    /// <param name="surface">Null leaves a hole for a floor that someone else lays.</param>
    /// <param name="height">0, or less for a road.</param>
    public void Lay(Patch area, Material? surface, float height = 0) => _layers.Add((area, surface, height));

    public float HeightAt(float x, float z) => _layers.FindLast(layer => layer.Area.Contains(x, z)).Height;

    public void Build(Shell shell, Colliders colliders)
    {
        for (int i = 0; i < _layers.Count; i++)
        {
            if (_layers[i] is not (var area, { } surface, var height))
                continue;
            foreach (Patch piece in area.Without(_layers.Skip(i + 1).Select(layer => layer.Area)))
            {
                shell.Level(surface, piece, height, Vector3.Up);
                colliders.Floor(piece.Between(height - Depth, height));
            }
        }
    }
}
