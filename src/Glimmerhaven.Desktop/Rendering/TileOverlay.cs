using System.Runtime.InteropServices;
using Glimmerhaven.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>Sends the covered tiles of an interface painted in memory to the card and lays them over the scene.</summary>
internal sealed unsafe class TileOverlay : IDisposable
{
    private const uint WindowFramebuffer = 0;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _array;
    private readonly uint _buffer;
    private readonly List<QuadVertex> _corners = [];
    private readonly List<PixelRect> _rectangles = [];

    /// <summary>
    /// The tiles go to these pictures in turn: writing into the one that the frame before drew from made the software
    /// renderer finish all that it had been given first, 1.3 ms of the full store's frame.
    /// </summary>
    private readonly GpuTexture?[] _textures = new GpuTexture?[2];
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
        TextureFor(width, height).Bind();
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, width);
        _corners.Clear();
        fixed (uint* pixels = tiles.Pixels)
        {
            foreach ((int left, int top, int across, int down) in _rectangles)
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
                AddCorners(left, top, across, down, width, height);
            }
        }
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);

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

    private GpuTexture TextureFor(int width, int height)
    {
        if (_textureSize != (width, height))
        {
            for (int i = 0; i < _textures.Length; i++)
            {
                _textures[i]?.Dispose();
                _textures[i] = null;
            }
            _textureSize = (width, height);
        }
        return _textures[_uploads++ % _textures.Length] ??= new GpuTexture(_gl, width, height, []);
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
