using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>Indexed triangles on the graphics card. A new one is left bound, for its attributes to be described.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _indexCount;

    private GpuMesh(GL gl, ReadOnlySpan<byte> vertices, ReadOnlySpan<int> indices)
    {
        (_gl, _indexCount) = (gl, indices.Length);
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public static GpuMesh Upload<TVertex>(GL gl, TVertex[] vertices, int[] indices)
        where TVertex : unmanaged => new(gl, MemoryMarshal.AsBytes(vertices.AsSpan()), indices);

    public void Draw() => Draw(0, _indexCount);

    /// <summary>Gives the bound mesh new corners and triangles, as a mesh made anew for each frame is.</summary>
    public void Replace<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
        where TVertex : unmanaged
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        _indexCount = indices.Length;
    }

    public void Bind() => _gl.BindVertexArray(_array);

    public void Draw(int firstIndex, int count)
    {
        Bind();
        _gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int))
        );
    }

    /// <summary>Where in the index buffer the index of this number lies, for <see cref="Draw(ReadOnlySpan{nint}, ReadOnlySpan{int})"/>.</summary>
    public static nint OffsetOf(int firstIndex) => firstIndex * sizeof(int);

    /// <summary>Draws several runs of the mesh's triangles in one call, each from the index at its offset.</summary>
    public void Draw(ReadOnlySpan<nint> offsets, ReadOnlySpan<int> counts)
    {
        Bind();
        fixed (int* count = counts)
        fixed (nint* offset = offsets)
        {
            _gl.MultiDrawElements(
                PrimitiveType.Triangles,
                (uint*)count,
                DrawElementsType.UnsignedInt,
                (void**)offset,
                (uint)offsets.Length
            );
        }
    }

    /// <summary>Draws the bound mesh once for each instance.</summary>
    public void DrawInstances(int count) =>
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)_indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)count
        );

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
