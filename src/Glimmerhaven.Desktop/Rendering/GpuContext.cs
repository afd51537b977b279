using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Glimmerhaven.Engine.Graphics.Baking;
using Glimmerhaven.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using Texture = Glimmerhaven.Engine.Graphics.Texture;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>
/// What one OpenGL context keeps of its own to draw with: its shaders (whose settings are theirs alone), vertex arrays
/// over the shared meshes, samplers and the buffer of the instances it draws. It is used on its context's thread only.
/// </summary>
internal sealed class GpuContext : IDisposable
{
    private readonly GpuResources _shared;
    private readonly bool _mayUpload;
    private readonly uint _instanceBuffer;
    private readonly uint _emptyArray;
    private readonly Dictionary<(ShaderKind, ShaderFeatures), ShaderProgram> _programs = [];
    private readonly Dictionary<GpuMesh, uint> _arrays = new(ReferenceEqualityComparer.Instance);
    private readonly List<GpuMesh> _gone = [];

    /// <summary>By wrap (repeat or clamp) and by whether the texture has mipmaps.</summary>
    private readonly uint[] _samplers = new uint[4];

    /// <summary>The instances of the last batches sent, one after another, and how many each batch kept.</summary>
    private MeshInstance[] _instances = new MeshInstance[256];
    private int[] _kept = new int[64];

    /// <param name="mayUpload">Whether this is the context that makes the shared uploads, on the thread that owns them.</param>
    public GpuContext(GL gl, GpuResources shared, bool mayUpload)
    {
        (Gl, _shared, _mayUpload) = (gl, shared, mayUpload);
        (_instanceBuffer, _emptyArray) = (gl.GenBuffer(), gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, _instances, BufferUsageARB.StreamDraw);
        for (int i = 0; i < _samplers.Length; i++)
        {
            _samplers[i] = gl.GenSampler();
            TextureWrapMode wrap = i % 2 == 0 ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
            GpuTexture.SetSampling(gl, _samplers[i], wrap, mipmapped: i >= 2, shared.Abilities);
        }
    }

    public GL Gl { get; }

    public ShaderProgram Use(ShaderKind kind, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!_programs.TryGetValue((kind, features), out ShaderProgram? program))
            _programs[(kind, features)] = program = new ShaderProgram(Gl, kind, features);
        program.Use();
        return program;
    }

    public void Bind(Texture texture, TextureWrapMode wrap, TextureUnit unit = TextureUnit.Texture0)
    {
        if (_shared[texture, _mayUpload] is { } uploaded)
            Bind(uploaded, wrap, unit);
    }

    public void Bind(LightMap map)
    {
        if (_shared[map, _mayUpload] is { } uploaded)
            Bind(uploaded, TextureWrapMode.ClampToEdge, TextureUnit.Texture1);
    }

    public void Draw(MeshSection section)
    {
        if (Bind(_shared[section, _mayUpload]) is { } mesh)
            Draw(mesh, 0, mesh.IndexCount);
    }

    public void Draw(BakedMesh baked) => Draw(baked, 0, int.MaxValue);

    public void Draw(BakedMesh baked, int firstIndex, int count)
    {
        if (Bind(_shared[baked, _mayUpload]) is { } mesh)
            Draw(mesh, firstIndex, Math.Min(count, mesh.IndexCount - firstIndex));
    }

    /// <summary>
    /// Sends to the card, in one go, the instances of every batch that reach the strips given, the first batch's first,
    /// for each batch to be drawn from its own stretch of them. A buffer for each batch would cost a software renderer
    /// more than its drawing.
    /// </summary>
    public void SetInstances(ReadOnlySpan<MeshBatch> batches, ScreenStrips strips)
    {
        int count = 0;
        foreach (MeshBatch batch in batches)
            count += batch.Instances.Count;
        if (count > _instances.Length)
            Array.Resize(ref _instances, Math.Max(count, _instances.Length * 2));
        if (batches.Length > _kept.Length)
            Array.Resize(ref _kept, Math.Max(batches.Length, _kept.Length * 2));

        int at = 0;
        for (int i = 0; i < batches.Length; i++)
        {
            int first = at;
            foreach (MeshInstance instance in CollectionsMarshal.AsSpan(batches[i].Instances))
            {
                if (instance.Strips.Meets(strips))
                    _instances[at++] = instance;
            }
            _kept[i] = at - first;
        }
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, _instances.AsSpan(0, Math.Max(at, 1)), BufferUsageARB.StreamDraw);
    }

    /// <summary>How many instances of a batch, by its place in the batches last sent, were kept.</summary>
    public int KeptOf(int batch) => _kept[batch];

    /// <summary>Draws a section once for each of the instances sent last, from the first of them given.</summary>
    public unsafe void DrawInstances(MeshSection section, int first, int count)
    {
        if (Bind(_shared[section, _mayUpload]) is not { } mesh)
            return;
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        int stride = Unsafe.SizeOf<MeshInstance>();
        VertexLayout instance = new(Gl, stride, MovingVertex.AttributeCount, Divisor: 1) { Offset = first * stride };
        instance.Floats(4).Floats(4).Floats(4).Floats(4).Floats(3).Floats(3);
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)mesh.IndexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)count
        );
    }

    /// <summary>Runs the program in use, which makes its own corners, over the whole screen.</summary>
    public void CoverScreen()
    {
        Gl.BindVertexArray(_emptyArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Lets go of the vertex arrays over meshes that the card no longer holds.</summary>
    public void EndFrame()
    {
        foreach (GpuMesh mesh in _arrays.Keys)
        {
            if (mesh.IsDisposed)
                _gone.Add(mesh);
        }
        foreach (GpuMesh mesh in _gone)
        {
            Gl.DeleteVertexArray(_arrays[mesh]);
            _arrays.Remove(mesh);
        }
        _gone.Clear();
    }

    public void Dispose()
    {
        foreach (uint array in _arrays.Values)
            Gl.DeleteVertexArray(array);
        foreach (ShaderProgram program in _programs.Values)
            program.Dispose();
        foreach (uint sampler in _samplers)
            Gl.DeleteSampler(sampler);
        Gl.DeleteBuffer(_instanceBuffer);
        Gl.DeleteVertexArray(_emptyArray);
    }

    private void Bind(GpuTexture texture, TextureWrapMode wrap, TextureUnit unit)
    {
        Gl.ActiveTexture(unit);
        texture.Bind();
        int sampler = (wrap == TextureWrapMode.Repeat ? 0 : 1) + (texture.HasMipmaps ? 2 : 0);
        Gl.BindSampler((uint)(unit - TextureUnit.Texture0), _samplers[sampler]);
    }

    /// <returns>The mesh, its vertex array bound, or nothing when it is not on the card.</returns>
    private GpuMesh? Bind(GpuMesh? mesh)
    {
        if (mesh is null)
            return null;
        if (!_arrays.TryGetValue(mesh, out uint array))
        {
            _arrays[mesh] = array = Gl.GenVertexArray();
            Gl.BindVertexArray(array);
            mesh.DescribeTo(Gl);
            return mesh;
        }
        Gl.BindVertexArray(array);
        return mesh;
    }

    private unsafe void Draw(GpuMesh mesh, int firstIndex, int count) =>
        Gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int))
        );
}
