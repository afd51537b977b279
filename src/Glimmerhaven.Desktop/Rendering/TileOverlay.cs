using System.Runtime.InteropServices;
using Glimmerhaven.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>
/// Sends the covered tiles of an interface painted in memory to the card and lays them over the scene. A picture on the
/// card is sent only the tiles that do not look as they did when it was last sent them: most of the interface stays as
/// it is from one frame to the next, and sending all of the full store's covered tiles cost 0.7 ms of its frame.
/// </summary>
internal sealed unsafe class TileOverlay : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _array;
    private readonly uint _buffer;
    private readonly List<QuadVertex> _corners = [];
    private readonly List<PixelRect> _rectangles = [];
    private readonly List<PixelRect> _changes = [];
    private bool[] _changed = [];

    /// <summary>
    /// The tiles go to these pictures in turn: writing into the one that the frame before drew from made the software
    /// renderer finish all that it had been given first, 1.3 ms of the full store's frame.
    /// </summary>
    private readonly GpuTexture?[] _textures = new GpuTexture?[2];

    /// <summary>The looks of the tiles that each picture holds; 0 for one that it holds nothing of.</summary>
    private readonly ulong[][] _held =
    [
        [],
        [],
    ];
    private (int Width, int Height) _textureSize;
    private int _uploads;

    public TileOverlay(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, ShaderKind.Quad, ShaderFeatures.Textured | ShaderFeatures.Translucent);
        _program.Set(Uniform.ViewProjection, Matrix4x4.Identity);
        (_array, _buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        VertexLayout.Of<QuadVertex>(gl);
        gl.BindVertexArray(0);
    }

    /// <summary>Draws the tiles painted last into the window, which is as large as they are.</summary>
    public void Draw(InterfaceTiles tiles)
    {
        (int width, int height) = (tiles.Width, tiles.Height);
        tiles.FindRectangles(_rectangles);
        if (_rectangles.Count == 0)
            return;

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.ActiveTexture(TextureUnit.Texture0);
        (GpuTexture texture, ulong[] held) = TextureFor(tiles);
        texture.Bind();
        FindChanges(tiles, held);
        SendChanges(tiles);
        _corners.Clear();
        foreach ((int left, int top, int across, int down) in _rectangles)
            AddCorners(left, top, across, down, width, height);

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _program.Use();
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_corners.Count);
        _gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        foreach (GpuTexture? texture in _textures)
            texture?.Dispose();
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_buffer);
        _program.Dispose();
    }

    private (GpuTexture Texture, ulong[] Held) TextureFor(InterfaceTiles tiles)
    {
        (int width, int height) = (tiles.Width, tiles.Height);
        if (_textureSize != (width, height))
        {
            for (int i = 0; i < _textures.Length; i++)
            {
                _textures[i]?.Dispose();
                _textures[i] = null;
            }
            _textureSize = (width, height);
        }
        int next = _uploads++ % _textures.Length;
        if (_textures[next] is null)
        {
            _textures[next] = new GpuTexture(_gl, width, height, []);
            _held[next] = new ulong[tiles.Columns * tiles.Rows];
        }
        return (_textures[next]!, _held[next]);
    }

    /// <summary>Finds the covered tiles that a picture does not hold as they look now, and takes them as sent to it.</summary>
    private void FindChanges(InterfaceTiles tiles, ulong[] held)
    {
        ReadOnlySpan<bool> covered = tiles.Covered;
        ReadOnlySpan<ulong> looks = tiles.Looks;
        if (_changed.Length != covered.Length)
            _changed = new bool[covered.Length];
        for (int i = 0; i < covered.Length; i++)
        {
            _changed[i] = covered[i] && held[i] != looks[i];
            if (_changed[i])
                held[i] = looks[i];
        }
        tiles.FindRectangles(_changed, _changes);
    }

    /// <summary>Sends the changed tiles' pixels into the picture bound.</summary>
    private void SendChanges(InterfaceTiles tiles)
    {
        int width = tiles.Width;
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, width);
        fixed (uint* pixels = tiles.Pixels)
        {
            foreach ((int left, int top, int across, int down) in _changes)
            {
                _gl.TexSubImage2D(
                    TextureTarget.Texture2D,
                    0,
                    left,
                    top,
                    (uint)across,
                    (uint)down,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    pixels + top * width + left
                );
            }
        }
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    private void AddCorners(int left, int top, int width, int height, int screenWidth, int screenHeight)
    {
        PackedColor white = new(255, 255, 255, 255);
        (float u0, float v0) = ((float)left / screenWidth, (float)top / screenHeight);
        (float u1, float v1) = ((float)(left + width) / screenWidth, (float)(top + height) / screenHeight);
        QuadVertex topLeft = new(new Vector3(u0 * 2 - 1, 1 - v0 * 2, 0), new Vector2(u0, v0), white);
        QuadVertex topRight = new(new Vector3(u1 * 2 - 1, 1 - v0 * 2, 0), new Vector2(u1, v0), white);
        QuadVertex bottomRight = new(new Vector3(u1 * 2 - 1, 1 - v1 * 2, 0), new Vector2(u1, v1), white);
        QuadVertex bottomLeft = new(new Vector3(u0 * 2 - 1, 1 - v1 * 2, 0), new Vector2(u0, v1), white);
        _corners.AddRange(topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft);
    }
}
