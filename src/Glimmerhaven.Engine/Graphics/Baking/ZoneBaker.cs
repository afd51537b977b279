using System.Runtime.InteropServices;

namespace Glimmerhaven.Engine.Graphics.Baking;

/// <summary>Bakes a zone on every core.</summary>
internal sealed class ZoneBaker
{
    private const float FinestIndoorTexel = 0.08f;
    private const float FinestOutdoorTexel = 0.14f;
    private const int IndoorTexels = 45_000;
    private const int OutdoorTexels = 180_000;

    /// <summary>Distant ground counts for no more square metres than this, or it would coarsen all that is near.</summary>
    private const float LargestCountedArea = 300;

    /// <summary>
    /// A section's triangles lie in runs of at most this many, each with bounds of its own, so that the parts of a large
    /// piece that show through none of a room's openings are left out: a kitchen seen through a doorway is mostly wall.
    /// A run of triangles that follow one another in a mesh lies together, as a mesh is built part by part.
    /// </summary>
    internal const int TrianglesPerRange = 32;

    private readonly List<BakedVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<BakedRange> _ranges = [];
    private readonly LightMap _lightMap;

    private ZoneBaker(LightMap lightMap) => _lightMap = lightMap;

    public static BakedZone Bake(ZoneRecipe recipe, ZoneLight light)
    {
        (int Piece, int Section)[] sections =
        [
            .. recipe.Pieces.SelectMany((piece, index) => piece.Mesh.Sections.Select((_, section) => (index, section))),
        ];
        ZoneSurface[] surfaces = new ZoneSurface[sections.Length];
        Parallel.For(0, sections.Length, i => surfaces[i] = new(recipe, sections[i].Piece, sections[i].Section, light));

        Chart[] charts = [.. surfaces.SelectMany(surface => surface.Charts)];
        float texelSize = TexelSize(charts, recipe.IsOutdoors);
        foreach (Chart chart in charts)
            chart.Divide(texelSize);
        return new ZoneBaker(new LightMap(charts, light)).Merge(surfaces);
    }

    private static float TexelSize(Chart[] charts, bool isOutdoors)
    {
        float area = charts.Sum(chart => Math.Min(chart.Area, LargestCountedArea));
        return isOutdoors
            ? Math.Max(FinestOutdoorTexel, MathF.Sqrt(area / OutdoorTexels))
            : Math.Max(FinestIndoorTexel, MathF.Sqrt(area / IndoorTexels));
    }

    // Alike ranges lie together, to be drawn at once, and so do those that the renderer shades alike: first the small
    // triangles, lit at their corners, then the charts of the light map; in each, the plain materials before the
    // textured ones, the dearest to shade, and those of one texture side by side. A change of shader or of texture costs
    // a software renderer more than drawing a range does.
    private BakedZone Merge(ZoneSurface[] surfaces)
    {
        IGrouping<Material, ZoneSurface>[] groups =
        [
            .. surfaces
                .GroupBy(surface => surface.Material)
                .OrderBy(group => group.Key.Texture is not null)
                .ThenBy(group => group.Key.Texture?.Name, StringComparer.Ordinal),
        ];
        foreach (IGrouping<Material, ZoneSurface> group in groups)
        {
            foreach (ZoneSurface surface in group.Where(surface => surface.Indices.Count > 0))
                AddSmallTriangles(surface);
        }
        foreach (IGrouping<Material, ZoneSurface> group in groups)
        {
            foreach (ZoneSurface surface in group.Where(surface => surface.Charts.Count > 0))
                AddCharts(surface);
        }
        return new BakedZone(new BakedMesh([.. _vertices], [.. _indices]), _lightMap, [.. _ranges]);
    }

    private void AddSmallTriangles(ZoneSurface surface)
    {
        int firstIndex = _indices.Count;
        foreach (int index in surface.Indices)
            _indices.Add(_vertices.Count + index);
        _vertices.AddRange(surface.Vertices);
        AddRange(surface, usesLightMap: false, firstIndex);
    }

    private void AddCharts(ZoneSurface surface)
    {
        int firstIndex = _indices.Count;
        Vector2 scale = new Vector2(ushort.MaxValue) / new Vector2(_lightMap.Width, _lightMap.Height);
        foreach (Chart chart in surface.Charts)
        {
            int firstCorner = _indices.Count;
            ReadOnlySpan<Vertex> corners = chart.Corners;
            for (int i = 0; i < corners.Length; i++)
            {
                Vertex corner = corners[i];
                if (corners[..i].IndexOf(corner) is var earlier and >= 0)
                {
                    _indices.Add(_indices[firstCorner + earlier]);
                    continue;
                }
                Vector2 place = Vector2.Round(chart.TexelOf(corner.Position) * scale);
                PackedColor color = corner.Packed;
                _indices.Add(_vertices.Count);
                _vertices.Add(new(corner.Position, corner.Uv, color, default, (ushort)place.X, (ushort)place.Y));
            }
        }
        AddRange(surface, usesLightMap: true, firstIndex);
    }

    private void AddRange(ZoneSurface surface, bool usesLightMap, int firstIndex)
    {
        float reach = surface.Bounds.Size.Length() / 2;
        for (int first = firstIndex; first < _indices.Count; first += TrianglesPerRange * 3)
        {
            int count = Math.Min(TrianglesPerRange * 3, _indices.Count - first);
            Bounds bounds = Bounds.Empty;
            foreach (int index in CollectionsMarshal.AsSpan(_indices).Slice(first, count))
                bounds = bounds.Including(_vertices[index].Position);
            _ranges.Add(new(surface.Piece, surface.Section, usesLightMap, first, count, bounds, reach));
        }
    }
}
