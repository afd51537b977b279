using System.Runtime.CompilerServices;
using Glimmerhaven.Engine.Graphics.Baking;
using Glimmerhaven.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using Texture = Glimmerhaven.Engine.Graphics.Texture;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>The graphics card's copies of the engine's meshes and pictures, and the shaders.</summary>
internal sealed class GpuResources : IDisposable
{
    private readonly GL _gl;
    private readonly uint _instanceBuffer;
    private readonly uint _emptyArray;
    private readonly Dictionary<(ShaderKind, ShaderFeatures), ShaderProgram> _programs = [];
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly GpuCache<LightMap, GpuTexture> _lightMaps;
    private readonly GpuCache<MeshSection, GpuMesh> _sections;
    private readonly GpuCache<BakedMesh, GpuMesh> _bakedMeshes;

    public GpuResources(GL gl, GpuAbilities abilities)
    {
        (_gl, _instanceBuffer, _emptyArray) = (gl, gl.GenBuffer(), gl.GenVertexArray());
        _textures = new(texture => GpuTexture.Upload(gl, texture, abilities));
        _lightMaps = new(map => GpuTexture.Upload(gl, map));
        _sections = new(Upload);
        _bakedMeshes = new(Upload);
        SetInstances([default]);
    }

    /// <summary>The meshes and textures that are held now.</summary>
    public int Count => _textures.Count + _lightMaps.Count + _sections.Count + _bakedMeshes.Count;

    public GpuMesh this[MeshSection section] => _sections[section];

    public GpuMesh this[BakedMesh mesh] => _bakedMeshes[mesh];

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

    public void SetInstances(ReadOnlySpan<MeshInstance> instances)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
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
        _gl.DeleteVertexArray(_emptyArray);
    }

    private GpuMesh Upload(MeshSection section)
    {
        GpuMesh mesh = GpuMesh.Upload(_gl, MovingVertex.AllOf(section), section.Indices);
        VertexLayout vertex = VertexLayout.Of<MovingVertex>(_gl).Floats(3).Floats(3);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        VertexLayout instance = new(_gl, Unsafe.SizeOf<MeshInstance>(), vertex.Location, Divisor: 1);
        instance.Floats(4).Floats(4).Floats(4).Floats(4).Floats(3).Floats(3);
        return mesh;
    }

    private GpuMesh Upload(BakedMesh baked)
    {
        GpuMesh mesh = GpuMesh.Upload(_gl, baked.Vertices, baked.Indices);
        VertexLayout.Of<BakedVertex>(_gl).Bytes().Shorts();
        return mesh;
    }
}
