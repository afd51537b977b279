using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Glimmerhaven.Engine.Graphics.Baking;
using Glimmerhaven.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using Texture = Glimmerhaven.Engine.Graphics.Texture;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>The graphics card's copies of the engine's meshes and pictures, and the shaders.</summary>
internal sealed class GpuResources : IDisposable
{
    private readonly GL _gl;
    private readonly bool _isSoftware;
    private readonly uint _instanceBuffer;
    private readonly GpuMesh _placed;
    private readonly uint _emptyArray;
    private readonly Dictionary<(ShaderKind, ShaderFeatures), ShaderProgram> _programs = [];
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly GpuCache<LightMap, GpuTexture> _lightMaps;
    private readonly GpuCache<MeshSection, GpuMesh> _sections;
    private readonly GpuCache<BakedMesh, GpuMesh> _bakedMeshes;

    /// <summary>The instances of a list of batches, one after another, as they are sent to the card.</summary>
    private MeshInstance[] _instances = new MeshInstance[256];

    public GpuResources(GL gl, GpuAbilities abilities)
    {
        (_gl, _isSoftware, _instanceBuffer, _emptyArray) = (
            gl,
            abilities.IsSoftware,
            gl.GenBuffer(),
            gl.GenVertexArray()
        );
        _textures = new(texture => GpuTexture.Upload(gl, texture, abilities));
        _lightMaps = new(map => new GpuTexture(gl, map.Width, map.Height, map.Bytes));
        _sections = new(Upload);
        _bakedMeshes = new(Upload);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, _instances, BufferUsageARB.StreamDraw);
        _placed = GpuMesh.Upload<PlacedVertex>(gl, [], []);
        new VertexLayout(gl, Unsafe.SizeOf<PlacedVertex>()).Floats(3).Floats(2).Floats(4);
        gl.BindVertexArray(0);
    }

    /// <summary>The meshes and textures that are held now.</summary>
    public int Count => _textures.Count + _lightMaps.Count + _sections.Count + _bakedMeshes.Count;

    public GpuMesh this[BakedMesh mesh] => _bakedMeshes[mesh];

    /// <summary>
    /// Sends what a frame shows to the graphics card, until the time given runs out, without drawing any of it.
    /// </summary>
    /// <returns>Whether all of it is on the card.</returns>
    public bool Upload(FramePlan plan, TimeSpan time)
    {
        Uploads uploads = new(_textures, Stopwatch.GetTimestamp() + (long)(time.TotalSeconds * Stopwatch.Frequency));
        bool Batches(MeshBatches batches)
        {
            foreach (MeshBatch batch in batches.All)
            {
                if (!uploads.Make(_sections, batch.Section) || !uploads.Make(batch.Material.Texture))
                    return false;
            }
            return true;
        }
        bool Placed(PlacedCopies copies)
        {
            foreach (PlacedBatch batch in copies.Batches)
            {
                if (!uploads.Make(batch.Material.Texture))
                    return false;
            }
            return true;
        }
        return plan.OpaqueScenery.Concat(plan.TranslucentScenery)
                .All(draw =>
                    uploads.Make(_bakedMeshes, draw.Zone.Mesh)
                    && (!draw.UsesLightMap || uploads.Make(_lightMaps, draw.Zone.LightMap))
                    && uploads.Make(draw.Material.Texture)
                )
            && Batches(plan.Main.Opaque)
            && Placed(plan.Main.Placed)
            && Batches(plan.Main.Translucent)
            && Batches(plan.Front.Opaque)
            && Batches(plan.Front.Translucent)
            && plan.Decals.All(decal => uploads.Make(_bakedMeshes, decal.Mesh) && uploads.Make(decal.Material.Texture));
    }

    public ShaderProgram Use(ShaderKind kind, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_programs.TryGetValue((kind, features), out ShaderProgram? program))
            _programs[(kind, features)] = program = new ShaderProgram(_gl, kind, features);
        program.Use();
        return program;
    }

    public void Bind(Texture texture, TextureWrapMode wrap, TextureUnit unit = TextureUnit.Texture0)
    {
        _gl.ActiveTexture(unit);
        _textures[texture].Bind(wrap);
    }

    public void Bind(LightMap map)
    {
        _gl.ActiveTexture(TextureUnit.Texture1);
        _lightMaps[map].Bind();
    }

    /// <summary>
    /// Sends the instances of every batch to the card in one go, the first batch's first, for each batch to be drawn from
    /// its own stretch of them rather than from a buffer of its own.
    /// </summary>
    public void SetInstances(ReadOnlySpan<MeshBatch> batches)
    {
        int count = 0;
        foreach (MeshBatch batch in batches)
            count += batch.Instances.Count;
        if (count > _instances.Length)
            Array.Resize(ref _instances, Math.Max(count, _instances.Length * 2));
        int at = 0;
        foreach (MeshBatch batch in batches)
        {
            CollectionsMarshal.AsSpan(batch.Instances).CopyTo(_instances.AsSpan(at));
            at += batch.Instances.Count;
        }
        SetInstances(_instances.AsSpan(0, Math.Max(count, 1)));
    }

    /// <summary>Sends copies placed beforehand to the card, for stretches of their triangles to be drawn.</summary>
    public void SetPlaced(PlacedCopies copies)
    {
        _placed.Bind();
        _placed.Replace(copies.Vertices, copies.Indices);
    }

    /// <summary>Draws a stretch of the triangles of the copies sent last.</summary>
    public void DrawPlaced(in PlacedBatch batch) => _placed.Draw(batch.FirstIndex, batch.IndexCount);

    /// <summary>Sends instances to the card, for stretches of them to be drawn.</summary>
    public void SetInstances(ReadOnlySpan<MeshInstance> instances)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws a section once for each of the instances sent last, from the first of them given.</summary>
    public void DrawInstances(MeshSection section, int first, int count)
    {
        GpuMesh mesh = _sections[section];
        mesh.Bind();
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        DescribeInstances(first);
        mesh.DrawInstances(count);
    }

    /// <summary>
    /// Lets a software renderer start on what it has been given while the rest of the frame is sent: a frame given to
    /// it whole costs far more than one given in parts (the full store's took 35 ms against 20). A card of its own
    /// needs no telling.
    /// </summary>
    public void HandOver()
    {
        if (_isSoftware)
            _gl.Flush();
    }

    /// <summary>Runs the program in use, which makes its own corners, over the whole screen.</summary>
    public void CoverScreen()
    {
        _gl.BindVertexArray(_emptyArray);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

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
        foreach (ShaderProgram program in _programs.Values)
            program.Dispose();
        _gl.DeleteBuffer(_instanceBuffer);
        _placed.Dispose();
        _gl.DeleteVertexArray(_emptyArray);
    }

    /// <summary>Uploads one thing after another while there is time.</summary>
    private readonly struct Uploads(GpuCache<Texture, GpuTexture> textures, long deadline)
    {
        /// <returns>Whether the picture is on the card, or there is none; one still being painted is not waited for.</returns>
        public bool Make(Texture? texture) =>
            texture is null || textures.Holds(texture) || (texture.IsPainted && Make(textures, texture));

        /// <returns>Whether the source is on the card, or there is none.</returns>
        public bool Make<TSource, TUpload>(GpuCache<TSource, TUpload> cache, TSource? source)
            where TSource : class
            where TUpload : IDisposable
        {
            if (source is null || cache.Holds(source))
                return true;
            if (Stopwatch.GetTimestamp() > deadline)
                return false;
            _ = cache[source];
            return true;
        }
    }

    private GpuMesh Upload(MeshSection section)
    {
        GpuMesh mesh = GpuMesh.Upload(_gl, MovingVertex.AllOf(section), section.Indices);
        VertexLayout.Of<MovingVertex>(_gl).Floats(3).Floats(3);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        DescribeInstances(0);
        return mesh;
    }

    /// <summary>Points the bound moving mesh's instance attributes, after its vertex's, at an instance in the buffer.</summary>
    private void DescribeInstances(int first)
    {
        int stride = Unsafe.SizeOf<MeshInstance>();
        VertexLayout instance = new(_gl, stride, MovingVertex.AttributeCount, Divisor: 1) { Offset = first * stride };
        instance.Floats(4).Floats(4).Floats(4).Floats(4).Floats(3).Floats(3);
    }

    private GpuMesh Upload(BakedMesh baked)
    {
        GpuMesh mesh = GpuMesh.Upload(_gl, baked.Vertices, baked.Indices);
        VertexLayout.Of<BakedVertex>(_gl).Bytes().Shorts();
        return mesh;
    }
}
