/*
 * Draws lists of textured, translucent quads through one vertex array and one buffer. The
 * constructor records the vertex layout once; each Draw then uploads a whole list and issues one
 * call per run of a texture. Blending, depth and polygon offset are left as the caller set them.
 */
using System.Runtime.InteropServices;
using Glimmerhaven.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>Draws sprites, labels, particles and blob shadows, whose corners are worked out anew each frame.</summary>
internal sealed class QuadPass : IDisposable
{
    private readonly GL _gl;
    private readonly GpuContext _gpu;
    private readonly uint _array;
    private readonly uint _buffer;

    public QuadPass(GpuContext gpu)
    {
        (_gl, _gpu) = (gpu.Gl, gpu);
        (_array, _buffer) = (_gl.GenVertexArray(), _gl.GenBuffer());
        // The layout is recorded in the bound vertex array and refers to the bound buffer.
        Bind();
        VertexLayout.Of<QuadVertex>(_gl);
    }

    public void Draw(QuadList quads, in View view)
    {
        if (quads.Runs.Count == 0)
            return;
        ShaderProgram program = _gpu.Use(ShaderKind.Quad, ShaderFeatures.Textured | ShaderFeatures.Translucent);
        program.Set(Uniform.ViewProjection, view.ViewProjection);
        Bind();
        ReadOnlySpan<QuadVertex> vertices = CollectionsMarshal.AsSpan(quads.Vertices);
        // Replaces the buffer's whole contents, so several lists can follow one another in a
        // frame.
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        _gl.Disable(EnableCap.CullFace);
        foreach (QuadRun run in quads.Runs)
        {
            _gpu.Bind(run.Texture, TextureWrapMode.ClampToEdge);
            _gl.DrawArrays(PrimitiveType.Triangles, run.FirstVertex, (uint)run.VertexCount);
        }
        // Turned on regardless of how it was before: callers are expected to have culling enabled.
        _gl.Enable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_buffer);
    }

    private void Bind()
    {
        _gl.BindVertexArray(_array);
        // The vertex array does not restore this binding, which BufferData needs.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
    }
}
