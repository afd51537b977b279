using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>
/// Indexed triangles on the graphics card, in buffers that every context sharing the card's objects may draw from.
/// Each context ties them to a vertex array of its own (<see cref="GpuContext"/>), as vertex arrays are not shared.
/// </summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly Action<GL> _describe;

    private GpuMesh(GL gl, ReadOnlySpan<byte> vertices, ReadOnlySpan<int> indices, Action<GL> describe)
    {
        (_gl, _describe, IndexCount) = (gl, describe, indices.Length);
        (VertexBuffer, IndexBuffer) = (gl.GenBuffer(), gl.GenBuffer());

        // A buffer has no kind of its own: the index buffer becomes one where a vertex array takes it as such.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, VertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, IndexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, 0);
    }

    public uint VertexBuffer { get; }

    public uint IndexBuffer { get; }

    public int IndexCount { get; }

    /// <summary>Set once the buffers are gone, for each context to let go of its vertex array.</summary>
    public bool IsDisposed { get; private set; }

    /// <param name="describe">Describes a vertex's fields to the bound vertex array, with the vertex buffer bound.</param>
    public static GpuMesh Upload<TVertex>(GL gl, TVertex[] vertices, int[] indices, Action<GL> describe)
        where TVertex : unmanaged => new(gl, MemoryMarshal.AsBytes(vertices.AsSpan()), indices, describe);

    /// <summary>Ties the buffers to the vertex array bound in the calling context.</summary>
    public void DescribeTo(GL gl)
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, IndexBuffer);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, VertexBuffer);
        _describe(gl);
    }

    public void Dispose()
    {
        IsDisposed = true;
        _gl.DeleteBuffer(VertexBuffer);
        _gl.DeleteBuffer(IndexBuffer);
    }
}
