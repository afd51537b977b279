using System.Runtime.InteropServices;
using Glimmerhaven.Desktop.Hosting;
using Glimmerhaven.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>
/// Draws the interface over the scene, into the window's own framebuffer. Each frame's canvas is recorded before the
/// scene is drawn and painted in memory on a thread of its own while it is; only the tiles of the screen that the
/// interface covers then go to the card, laid over the scene as a few rectangles: in the full store that costs the
/// thread that draws the scene 0.3 ms, where Skia's own drawing through OpenGL cost it 1.3. Where the interface hides
/// the world or covers most of the screen, as a menu does, Skia draws the recording into the window instead, which
/// then costs less than sending the pixels.
/// </summary>
internal sealed unsafe class InterfacePass : IDisposable
{
    private const uint WindowFramebuffer = 0;

    /// <summary>Past this share of the screen's tiles, Skia draws the interface through OpenGL.</summary>
    private const float MostTiledShare = 0.45f;

    private readonly GL _gl;
    private readonly GRGlInterface _skiaGl;
    private readonly GRContext _context;
    private readonly SKPictureRecorder _recorder = new();
    private readonly InterfaceTiles _tiles = new();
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
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    /// <summary>The recording of this frame's canvas.</summary>
    private SKPicture? _recorded;

    /// <summary>The recording that the painting thread was given last, which it may still be reading.</summary>
    private SKPicture? _painting;
    private bool _isTiled;

    /// <exception cref="LaunchException">The driver offers less than Skia needs.</exception>
    public InterfacePass(GL gl)
    {
        _gl = gl;
        // Skia asks for the names of every platform's entry points; SDL must not be asked for those it lacks.
        _skiaGl = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.GetGlFunction(name)
        )
            ?? throw new LaunchException(
                "Glimmerhaven could not draw its interface with this OpenGL driver. Update the driver of your graphics card."
            );
        _context = GRContext.CreateGl(_skiaGl)
            ?? throw new LaunchException(
                "Glimmerhaven could not draw its interface with this OpenGL driver. Update the driver of your graphics card."
            );
        _program = new ShaderProgram(gl, ShaderKind.Quad, ShaderFeatures.Textured | ShaderFeatures.Translucent);
        _program.Set(Uniform.ViewProjection, Matrix4x4.Identity);
        (_array, _buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        VertexLayout.Of<QuadVertex>(gl);
        gl.BindVertexArray(0);
    }

    /// <summary>What painting the interface aside has allocated, all told.</summary>
    public long AsideAllocatedBytes => _tiles.AllocatedBytes;

    /// <summary>
    /// Records the canvas as it stands and starts painting it aside, unless it hides the world or last covered most of
    /// the screen, and the painting thread is still busy with an earlier frame. Called before the scene is drawn.
    /// </summary>
    public void Begin(World world)
    {
        SKPicture? previous = _recorded;
        _recorded = Record(world);
        _isTiled = _recorded is not null && !world.Canvas.IsScreenCovered && _tiles.CoveredShare <= MostTiledShare;
        // What Skia draws is painted aside as well, to learn when it no longer covers most of the screen; but no frame
        // waits for that.
        if (_isTiled)
            _tiles.AwaitPainted();
        if (_tiles.IsIdle)
        {
            if (_painting != previous)
                _painting?.Dispose();
            _painting = _recorded;
            if (_recorded is not null)
                _tiles.Paint(_recorded, world.Screen.Width, world.Screen.Height);
        }
        if (previous != _painting)
            previous?.Dispose();
    }

    /// <summary>Draws the interface recorded last over the scene, in a window of the size given.</summary>
    public void Draw(int width, int height)
    {
        if (_recorded is null)
            return;
        if (_isTiled)
        {
            _tiles.AwaitPainted();
            if ((_tiles.Width, _tiles.Height) == (width, height))
            {
                DrawTiles();
                return;
            }
        }
        SKSurface surface = SurfaceFor(width, height);
        // Skia keeps its own idea of the GL state, which our drawing has changed since its last turn.
        _context.ResetContext();
        surface.Canvas.DrawPicture(_recorded);
        _context.Flush();
    }

    public void Dispose()
    {
        _tiles.Dispose();
        if (_painting != _recorded)
            _painting?.Dispose();
        _recorded?.Dispose();
        _recorder.Dispose();
        foreach (GpuTexture? texture in _textures)
            texture?.Dispose();
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_buffer);
        _program.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        _skiaGl.Dispose();
    }

    private SKPicture? Record(World world)
    {
        if (world.Canvas.IsEmpty)
            return null;
        SKCanvas canvas = _recorder.BeginRecording(SKRect.Create(world.Screen.Width, world.Screen.Height));
        world.Canvas.Draw(canvas);
        return _recorder.EndRecording();
    }

    private void DrawTiles()
    {
        (int width, int height) = (_tiles.Width, _tiles.Height);
        _tiles.FindRectangles(_rectangles);
        if (_rectangles.Count == 0)
            return;

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.ActiveTexture(TextureUnit.Texture0);
        if (_textureSize != (width, height))
        {
            for (int i = 0; i < _textures.Length; i++)
            {
                _textures[i]?.Dispose();
                _textures[i] = null;
            }
            _textureSize = (width, height);
        }
        int at = _uploads++ % _textures.Length;
        GpuTexture texture = _textures[at] ??= new GpuTexture(_gl, width, height, []);
        texture.Bind();
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, width);
        _corners.Clear();
        fixed (uint* pixels = _tiles.Pixels)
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

    private SKSurface SurfaceFor(int width, int height)
    {
        if (_target is { } target && target.Width == width && target.Height == height && _surface is { } kept)
            return kept;
        _surface?.Dispose();
        _target?.Dispose();
        _target = new GRBackendRenderTarget(
            width,
            height,
            sampleCount: 0,
            stencilBits: GameWindow.StencilBits,
            new GRGlFramebufferInfo(WindowFramebuffer, SKColorType.Rgba8888.ToGlSizedFormat())
        );
        return _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("Skia could not draw into the window.");
    }
}
