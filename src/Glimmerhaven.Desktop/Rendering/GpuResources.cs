using System.Diagnostics;
using Glimmerhaven.Engine.Graphics.Baking;
using Glimmerhaven.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using Texture = Glimmerhaven.Engine.Graphics.Texture;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>
/// The graphics card's copies of the engine's meshes and pictures, shared by every context that draws. Only the
/// window's own context makes and frees them; the others only look them up, once <see cref="UploadAll"/> has made all
/// that a frame needs.
/// </summary>
internal sealed class GpuResources : IDisposable
{
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly GpuCache<LightMap, GpuTexture> _lightMaps;
    private readonly GpuCache<MeshSection, GpuMesh> _sections;
    private readonly GpuCache<BakedMesh, GpuMesh> _bakedMeshes;

    public GpuResources(GL gl, GpuAbilities abilities)
    {
        Abilities = abilities;
        _textures = new(texture => GpuTexture.Upload(gl, texture));
        _lightMaps = new(map => new GpuTexture(gl, map.Width, map.Height, map.Bytes));
        _sections = new(section => GpuMesh.Upload(gl, MovingVertex.AllOf(section), section.Indices, DescribeMoving));
        _bakedMeshes = new(baked => GpuMesh.Upload(gl, baked.Vertices, baked.Indices, DescribeBaked));
    }

    public GpuAbilities Abilities { get; }

    /// <summary>The meshes and textures that are held now.</summary>
    public int Count => _textures.Count + _lightMaps.Count + _sections.Count + _bakedMeshes.Count;

    /// <summary>Uploads what is missing, in the window's context; elsewhere only what is uploaded is found.</summary>
    public GpuMesh? this[MeshSection section, bool mayUpload] => _sections.Get(section, mayUpload);

    /// <inheritdoc cref="this[MeshSection, bool]"/>
    public GpuMesh? this[BakedMesh mesh, bool mayUpload] => _bakedMeshes.Get(mesh, mayUpload);

    /// <inheritdoc cref="this[MeshSection, bool]"/>
    public GpuTexture? this[Texture texture, bool mayUpload] => _textures.Get(texture, mayUpload);

    /// <inheritdoc cref="this[MeshSection, bool]"/>
    public GpuTexture? this[LightMap map, bool mayUpload] => _lightMaps.Get(map, mayUpload);

    /// <summary>
    /// Sends what a frame shows to the graphics card, until the time given runs out, without drawing any of it.
    /// </summary>
    /// <returns>Whether all of it is on the card.</returns>
    public bool Upload(FramePlan plan, TimeSpan time) =>
        Visit(plan, new Uploads(_textures, Stopwatch.GetTimestamp() + (long)(time.TotalSeconds * Stopwatch.Frequency)));

    /// <summary>
    /// Sends all that a frame draws to the graphics card, waiting for pictures still being painted, and marks it used,
    /// so that contexts on other threads find it there and change nothing.
    /// </summary>
    public void UploadAll(FramePlan plan) => Visit(plan, new Uploads(_textures, Deadline: null));

    public void EndFrame()
    {
        _textures.EndFrame();
        _lightMaps.EndFrame();
        _sections.EndFrame();
        _bakedMeshes.EndFrame();
    }

    public void Dispose()
    {
        _textures.Dispose();
        _lightMaps.Dispose();
        _sections.Dispose();
        _bakedMeshes.Dispose();
    }

    // The fields of a moving mesh's instances follow its vertex's, and are described as each batch is drawn.
    private static void DescribeMoving(GL gl) => VertexLayout.Of<MovingVertex>(gl).Floats(3).Floats(3);

    private static void DescribeBaked(GL gl) => VertexLayout.Of<BakedVertex>(gl).Bytes().Shorts();

    private bool Visit(FramePlan plan, Uploads uploads)
    {
        bool Batches(MeshBatches batches)
        {
            foreach (MeshBatch batch in batches.All)
            {
                if (!uploads.Make(_sections, batch.Section) || !uploads.Make(batch.Material.Texture))
                    return false;
            }
            return true;
        }
        bool Scenery(List<SceneryDraw> draws)
        {
            foreach (SceneryDraw draw in draws)
            {
                if (
                    !uploads.Make(_bakedMeshes, draw.Zone.Mesh)
                    || (draw.UsesLightMap && !uploads.Make(_lightMaps, draw.Zone.LightMap))
                    || !uploads.Make(draw.Material.Texture)
                )
                    return false;
            }
            return true;
        }
        bool Quads(QuadList quads)
        {
            foreach (QuadRun run in quads.Runs)
            {
                if (!uploads.Make(run.Texture))
                    return false;
            }
            return true;
        }
        bool Decals()
        {
            foreach (DecalDraw decal in plan.Decals)
            {
                if (
                    !uploads.Make(_bakedMeshes, decal.Mesh)
                    || !uploads.Make(decal.Material.Texture ?? StockTextures.Drop)
                    || !uploads.Make(decal.Material.GetTexture(Engine.Graphics.Effects.Decal.SecondaryTexture))
                )
                    return false;
            }
            return true;
        }
        bool Outlines()
        {
            foreach (OutlineDraw outline in plan.Outlines)
            {
                if (!uploads.Make(_sections, outline.Section))
                    return false;
            }
            return true;
        }
        return Scenery(plan.OpaqueScenery)
            && Scenery(plan.TranslucentScenery)
            && Batches(plan.Main.Opaque)
            && Batches(plan.Main.Translucent)
            && Batches(plan.Front.Opaque)
            && Batches(plan.Front.Translucent)
            && Decals()
            && Quads(plan.Shadows)
            && Quads(plan.Main.Quads)
            && Quads(plan.Front.Quads)
            && Quads(plan.OnTop)
            && Outlines()
            && (!plan.SeesSky || uploads.Make(StockTextures.Sky));
    }

    /// <summary>Uploads one thing after another while there is time, or all of them when there is no deadline.</summary>
    private readonly record struct Uploads(GpuCache<Texture, GpuTexture> Textures, long? Deadline)
    {
        /// <returns>
        /// Whether the picture is on the card, or there is none. With a deadline, one still being painted is not
        /// waited for.
        /// </returns>
        public bool Make(Texture? texture) =>
            texture is null
            || ((Deadline is null || Textures.Holds(texture) || texture.IsPainted) && Make(Textures, texture));

        /// <returns>Whether the source is on the card, or there is none.</returns>
        public bool Make<TSource, TUpload>(GpuCache<TSource, TUpload> cache, TSource? source)
            where TSource : class
            where TUpload : class, IDisposable
        {
            if (source is null)
                return true;
            if (!cache.Holds(source) && Deadline is { } deadline && Stopwatch.GetTimestamp() > deadline)
                return false;
            _ = cache.Get(source, mayUpload: true);
            return true;
        }
    }
}
