using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>Describes the fields of a vertex, in order, to the bound vertex array as consecutive attributes.</summary>
internal readonly unsafe record struct VertexLayout(GL Gl, int Stride, uint Location = 0, uint Divisor = 0)
{
    /// <summary>Where the next field begins, in bytes from the start of the buffer.</summary>
    public int Offset { get; init; }

    /// <summary>Position, texture coordinates and colour, with which every kind of vertex begins.</summary>
    public static VertexLayout Of<TVertex>(GL gl)
        where TVertex : unmanaged => new VertexLayout(gl, sizeof(TVertex)).Floats(3).Floats(2).Bytes();

    public VertexLayout Floats(int count) => Add(count, VertexAttribPointerType.Float, count * sizeof(float));

    /// <summary>Four bytes, each read as 0 to 1.</summary>
    public VertexLayout Bytes() => Add(4, VertexAttribPointerType.UnsignedByte, 4);

    /// <summary>Two 16-bit numbers, each read as 0 to 1.</summary>
    public VertexLayout Shorts() => Add(2, VertexAttribPointerType.UnsignedShort, 2 * sizeof(ushort));

    private VertexLayout Add(int count, VertexAttribPointerType type, int bytes)
    {
        Gl.EnableVertexAttribArray(Location);
        Gl.VertexAttribPointer(
            Location,
            count,
            type,
            type != VertexAttribPointerType.Float,
            (uint)Stride,
            (void*)Offset
        );
        Gl.VertexAttribDivisor(Location, Divisor);
        return this with { Location = Location + 1, Offset = Offset + bytes };
    }
}
