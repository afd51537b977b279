using System.Runtime.CompilerServices;
using Glimmerhaven.Engine.Graphics.Baking;
using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Engine.Graphics.Lighting;
using Glimmerhaven.Engine.Graphics.Portraits;

namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>
/// Works out what a camera sees, baking the scenery as it comes to be needed. One planner serves world after world,
/// and in a world that stands still it allocates nothing.
/// </summary>
public sealed class FramePlanner
{
    /// <summary>Moving things have no shadows of their own to give them form, so their shading is made stronger.</summary>
    private const float SlantGain = 1.25f;
    private const float MovingBrightness = 1.04f;

    /// <summary>
    /// A mesh is drawn in its coarse shape where the most by which that strays from its own covers less than this share
    /// of the screen's height: about two pixels, which no one can tell on a thing that small.
    /// </summary>
    internal const float CoarseShare = 1f / 300;

    /// <summary>
    /// A mesh that may stand in as a painted box is drawn so where the depth that the box flattens covers less than this
    /// share of the screen's height: some five pixels, as its colours stay where they were and only its relief goes.
    /// </summary>
    internal const float StandInShare = 1f / 150;

    /// <summary>A stand-in's paint is drawn only where a texel of it covers less than this share: about a pixel.</summary>
    private const float TexelShare = 1f / 600;

    /// <summary>The detail level of a stand-in, past that of any coarse shape.</summary>
    private const int StandInLevel = 8;

    /// <summary>A light over the camera's left shoulder, which keeps the form of a thing where the light is even.</summary>
    private static readonly Vector3 KeySlant = new(-0.07f, 0.09f, -0.08f);

    private readonly ZoneMap _map = new();
    private readonly Sight _sight;
    private readonly QuadPlanner _quads;
    private readonly OcclusionBuffer _occlusion = new();
    private readonly HashSet<Renderer> _foreground = [];
    private readonly List<Renderer> _found = [];
    private readonly Comparison<OutlineDraw> _byCopy = ByCopy;
    private Vector3 _key;
    private int _frames;

    public FramePlanner() => (_sight, _quads) = (new Sight(_map), new QuadPlanner(Plan));

    public FramePlan Plan { get; } = new();

    /// <summary>
    /// Bakes, on other threads, what the camera will see and then the rest of its stage, for frames in which the
    /// interface hides the world, so that the world is ready by the time that it shows.
    /// </summary>
    /// <returns>Whether all that the camera sees is baked, so that planning it would not wait.</returns>
    public bool PrepareFor(Camera camera)
    {
        Stage stage = camera.World.Stage;
        bool sceneryChanged = _map.Follow(stage);
        Plan.Begin(new View(camera), Daylight.Of(stage.MainLight));
        _sight.Look(Plan.View);
        if (sceneryChanged)
        {
            ZoneBake[] seen = [.. _sight.Zones.Select(zone => zone.Bake)];
            Task.Run(() => Parallel.ForEach(seen, bake => _ = bake.Result));
            _map.BakeInBackground();
        }
        return _sight.Zones.TrueForAll(zone => zone.Bake.IsDone);
    }

    public void PlanFor(Camera camera)
    {
        PlanScenery(camera);
        PlanMoving(camera.World.Stage);
    }

    /// <summary>
    /// The first half of planning a frame: the view, the scenery that it sees, and what hides the moving things. The
    /// scenery may be drawn from then on, on one thread, while <see cref="PlanMoving"/> runs on another: the one reads
    /// nothing that the other writes.
    /// </summary>
    public void PlanScenery(Camera camera)
    {
        Stage stage = camera.World.Stage;
        bool sceneryChanged = _map.Follow(stage);
        Plan.Begin(new View(camera), Daylight.Of(stage.MainLight));
        _sight.Look(Plan.View);
        Plan.SeesSky = _sight.SeesOutdoors;
        _key = Plan.View.Rotation * KeySlant;

        // What the solid bodies hide of the scenery is left out too: in the full store, what little of the street
        // shows through a window behind a shelving unit.
        FindForeground(stage);
        AddOccluders(stage);
        foreach (Zone zone in _sight.Zones)
            AddScenery(zone);
        Plan.TranslucentScenery.Reverse();
        if (sceneryChanged)
            _map.BakeInBackground();
    }

    /// <summary>The second half of planning a frame: the moving things, decals, pictures and outlines.</summary>
    public void PlanMoving(Stage stage)
    {
        _frames++;
        foreach (StandInRow row in stage.StandInRows)
            AddRow(row);
        foreach (Renderer renderer in stage.Renderers)
            Add(renderer);
        foreach (Outline outline in stage.Outlines)
            AddOutline(outline);
        Plan.Outlines.Sort(_byCopy);
        Plan.Main.Opaque.SortByLook();
        Plan.Main.Opaque.Place(Plan.Main.Placed);
        Plan.Front.Opaque.SortByLook();
        // What shows through everything is glows, whose order no one can tell.
        Plan.OnTop.GatherByTexture();
    }

    private static Material MaterialOf(MeshRenderer renderer, int section) =>
        section < renderer.Materials.Count ? renderer.Materials[section] : renderer.Mesh.Sections[section].Material;

    private void AddScenery(Zone zone)
    {
        BakedZone baked = zone.Bake.Result;
        View view = Plan.View;
        foreach (BakedRange range in baked.Ranges)
        {
            if (!view.Sees(range.Bounds, zone.Windows, range.Reach) || _occlusion.Hides(range.Bounds, zone.Windows))
                continue;
            Material material = MaterialOf(zone.Renderers[range.Piece], range.Section);
            SceneryDraw draw = new(
                baked,
                zone.IsOutdoors,
                material,
                range.UsesLightMap,
                range.FirstIndex,
                range.IndexCount
            );
            List<SceneryDraw> draws =
                material.Shading == Shading.Translucent ? Plan.TranslucentScenery : Plan.OpaqueScenery;
            if (draws is [.., var last] && last.LooksLike(draw) && last.FirstIndex + last.IndexCount == draw.FirstIndex)
                draws[^1] = last with { IndexCount = last.IndexCount + draw.IndexCount };
            else
                draws.Add(draw);
        }
    }

    private void FindForeground(Stage stage)
    {
        _found.Clear();
        foreach (Foreground foreground in stage.Foregrounds)
            foreground.Node.CollectInChildren(_found);
        _foreground.Clear();
        foreach (Renderer renderer in _found)
            _foreground.Add(renderer);
    }

    private void Add(Renderer renderer)
    {
        if (
            renderer is MeshRenderer meshRenderer
            && (meshRenderer.Scenery is not null || meshRenderer.DrawnInRow == _frames)
        )
            return;
        bool isInFront = _foreground.Contains(renderer);
        DrawLayer layer = isInFront ? Plan.Front : Plan.Main;
        ref Placement place = ref Locate(renderer);
        switch (renderer)
        {
            case MeshRenderer mesh when isInFront || IsSeen(place.Bounds, place.Zone):
                AddMesh(mesh, layer, ref place, isInFront);
                break;
            case Decal decal when _sight.Sees(place.Bounds, place.Zone):
                AddDecal(decal, place);
                break;
            case BlobShadow shadow when !isInFront && IsSeen(place.Bounds.Grown(QuadPlanner.LongestDrop), place.Zone):
                _quads.Add(shadow, place.Zone);
                break;
            case FlatRenderer flat when isInFront || flat.IsOnTop || IsSeen(flat.Reach, place.Zone):
                _quads.Add(flat, layer);
                break;
            case ParticleEmitter emitter:
                _quads.Add(emitter);
                break;
        }
    }

    /// <summary>
    /// Draws a row of like goods at rest on its spots as one painted box where that may stand in for them all, under the
    /// same rules as a good's own box, and marks them drawn: in the full store, some 150 rows and 50 goods of their own
    /// stand in where 450 boxes did.
    /// </summary>
    private void AddRow(StandInRow row)
    {
        if (row.FirstOfLikeGoods() is not { StandIn.IsReady: true } first)
            return;
        StandIn standIn = row.BoxFor(first.Mesh);
        float stretch = Stretch(first);
        Matrix4x4 toWorld = row.Spots[0].LocalToWorld;
        Bounds bounds = standIn.Box.Bounds.Transformed(toWorld);
        bool standsIn =
            standIn.IsReady
            && row.Detail.Admits(StandInLevel, Plan.View.ShareAt(bounds, standIn.Depth * stretch), StandInShare)
            && row.Detail.Admits(StandInLevel, Plan.View.ShareAt(bounds, standIn.TexelSize * stretch), TexelShare);
        row.Detail.Settle(standsIn ? StandInLevel : 0);
        if (!standsIn)
            return;

        row.MarkDrawn(_frames);
        ref Placement place = ref Locate(first);
        if (!IsSeen(bounds, place.Zone))
            return;
        MeshSection box = standIn.Box.Sections[0];
        Plan.Main.Opaque.Add(box, box.Material, Lit(toWorld, ref place, place.Bounds.Center));
    }

    /// <summary>
    /// Fills the occlusion buffer with the solid boxes of the bodies that will be drawn. A body that is not seen hides
    /// nothing, as what lies behind it may be seen past whatever hides the body.
    /// </summary>
    private void AddOccluders(Stage stage)
    {
        _occlusion.Begin(Plan.View);
        foreach (Occluder occluder in stage.Occluders)
        {
            if (!occluder.Hides || _foreground.Contains(occluder.Body))
                continue;
            ref Placement place = ref Locate(occluder.Body);
            if (!_sight.Sees(place.Bounds, place.Zone))
                continue;
            Matrix4x4 toWorld = occluder.Node.LocalToWorld;
            for (int i = 0; i < occluder.Boxes.Count; i++)
                _occlusion.Add(occluder.Boxes[i], toWorld);
        }
    }

    private bool IsSeen(in Bounds box, Zone? zone) => _sight.Sees(box, zone) && !_occlusion.Hides(box);

    private ref Placement Locate(Renderer renderer)
    {
        ref Placement place = ref renderer.Placement;
        int poseVersion = renderer.Node.PoseVersion;
        if (place.MapEdition != _map.Edition || place.PoseVersion != poseVersion)
        {
            Bounds bounds = renderer.Bounds;
            place = new Placement
            {
                MapEdition = _map.Edition,
                PoseVersion = poseVersion,
                Bounds = bounds,
                Zone = _map.At(bounds.Center),
            };
        }
        return ref place;
    }

    private void AddMesh(MeshRenderer renderer, DrawLayer layer, ref Placement place, bool isInFront)
    {
        // What is held may reach through a wall, but is lit as its holder is.
        if (isInFront)
            place = place with { Zone = _map.At(Plan.View.Position), Probe = null, MapEdition = null };
        MeshInstance instance = Lit(
            renderer.Node.LocalToWorld,
            ref place,
            isInFront ? Plan.View.Position : place.Bounds.Center
        );
        Mesh mesh = Shown(renderer, place.Bounds, isInFront, out bool standsIn);
        for (int i = 0; i < mesh.Sections.Count; i++)
        {
            if (mesh.Sections[i].Indices.Length == 0)
                continue;
            Material material = standsIn ? mesh.Sections[i].Material : MaterialOf(renderer, i);
            MeshBatches batches = material.Shading == Shading.Translucent ? layer.Translucent : layer.Opaque;
            batches.Add(mesh.Sections[i], material, instance);
        }
    }

    /// <summary>A copy placed so, in the light of its zone's probe at a point, which its placement keeps.</summary>
    private MeshInstance Lit(in Matrix4x4 model, ref Placement place, Vector3 probedAt)
    {
        Probe probe = place.Probe ??= place.Zone?.Probes.At(probedAt) ?? Probe.OpenAir;
        Vector3 ambient = Plan.MixFor(place.IsOutdoors).Apply(probe.Mean) * MovingBrightness;
        return new MeshInstance(model, ambient, probe.Slant * SlantGain + _key);
    }

    /// <summary>
    /// The mesh, or the plainest of its coarse shapes that it may be drawn in where it looks small: each is taken while
    /// all that it and those before it leave out covers less than about two pixels. Every copy of a mesh shares its coarse
    /// shapes, so that the far ones are drawn together as the near ones are. A mesh that may stand in as a painted box,
    /// and wears its own materials, is drawn so instead where the depth that the box flattens looks small enough and a
    /// texel of its paint covers less than a pixel. What is held is always seen up close.
    /// </summary>
    /// <param name="standsIn">Whether the mesh given is the stand-in, which wears its own paint.</param>
    private Mesh Shown(MeshRenderer renderer, in Bounds bounds, bool isInFront, out bool standsIn)
    {
        Mesh mesh = renderer.Mesh;
        standsIn = false;
        if (isInFront || (mesh.Coarse is null && !renderer.StandsInFar))
            return mesh;
        float stretch = Stretch(renderer);
        if (
            renderer.StandIn is { IsReady: true } standIn
            && renderer.WearsOwnMaterials
            && renderer.Detail.Admits(StandInLevel, Plan.View.ShareAt(bounds, standIn.Depth * stretch), StandInShare)
            && renderer.Detail.Admits(StandInLevel, Plan.View.ShareAt(bounds, standIn.TexelSize * stretch), TexelShare)
        )
        {
            renderer.Detail.Settle(StandInLevel);
            standsIn = true;
            return standIn.Box;
        }
        (Mesh shown, int level) = Coarsened(renderer, bounds, stretch);
        renderer.Detail.Settle(level);
        return shown;
    }

    /// <summary>The plainest of a mesh's coarse shapes, and its level, that may be drawn in its place from here.</summary>
    /// <param name="stretch">How much the renderer's node enlarges it at most.</param>
    private (Mesh Shape, int Level) Coarsened(MeshRenderer renderer, in Bounds bounds, float stretch)
    {
        (Mesh shown, int level, float strays) = (renderer.Mesh, 0, 0);
        while (shown.Coarse is { } plainer)
        {
            strays += shown.CoarseStrays * stretch;
            if (!renderer.Detail.Admits(level + 1, Plan.View.ShareAt(bounds, strays), CoarseShare))
                break;
            (shown, level) = (plainer, level + 1);
        }
        return (shown, level);
    }

    private static float Stretch(MeshRenderer renderer)
    {
        Vector3 scale = renderer.Node.Scale;
        return MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
    }

    private void AddDecal(Decal decal, in Placement place) =>
        Plan.Decals.Add(
            new DecalDraw(decal.MeshIn(place.Zone?.Bake), decal.Node.LocalToWorld, decal.Material, place.IsOutdoors)
        );

    /// <summary>
    /// Outlines the meshes below an outline's node in the shapes that they are drawn in, or the coarse shape of one that
    /// stands in as a painted box, whose outline would be the box's.
    /// </summary>
    private void AddOutline(Outline outline)
    {
        _found.Clear();
        outline.Node.CollectInChildren(_found);
        foreach (Renderer renderer in _found)
        {
            if (renderer is not MeshRenderer { IsRunning: true } mesh || !Plan.View.Sees(mesh.Bounds, ViewWindow.Whole))
                continue;
            Mesh shape = _foreground.Contains(mesh) ? mesh.Mesh : Coarsened(mesh, mesh.Bounds, Stretch(mesh)).Shape;
            for (int i = 0; i < shape.Sections.Count; i++)
            {
                if (shape.Sections[i].Indices.Length > 0)
                    Plan.Outlines.Add(new OutlineDraw(shape.Sections[i], mesh.Node.LocalToWorld, outline));
            }
        }
    }

    /// <summary>Puts the copies of one section in one outline next to each other, to be drawn at once.</summary>
    private static int ByCopy(OutlineDraw a, OutlineDraw b)
    {
        int order = RuntimeHelpers.GetHashCode(a.Outline).CompareTo(RuntimeHelpers.GetHashCode(b.Outline));
        return order != 0
            ? order
            : RuntimeHelpers.GetHashCode(a.Section).CompareTo(RuntimeHelpers.GetHashCode(b.Section));
    }
}
