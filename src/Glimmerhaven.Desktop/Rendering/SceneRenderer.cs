using Glimmerhaven.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;
using Texture = Glimmerhaven.Engine.Graphics.Texture;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>Draws a world as its main camera sees it into the window's framebuffer. It may outlive any world.</summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>The foreground has the depths below this to itself, and the world those above.</summary>
    private const float ForegroundDepth = 0.1f;
    private const float LowQualityScale = 0.6f;

    /// <summary>What a frame behind the loading screen spends on uploads, beside the rest of the frame.</summary>
    private static readonly TimeSpan UploadTimeWhileCovered = TimeSpan.FromMilliseconds(20);

    private readonly GL _gl;
    private readonly GpuAbilities _abilities;
    private readonly GpuResources _gpu;
    private readonly FramePlanner _planner = new();
    private readonly SurfacePass _surfaces;
    private readonly QuadPass _quads;
    private readonly OutlinePass _outlines;
    private readonly SkyPass _sky;
    private readonly AsideThread _aside = new("Planning");
    private readonly Action _planMoving;
    private Stage? _stage;
    private OffscreenTarget? _target;

    public SceneRenderer(GL gl)
    {
        _gl = gl;
        _abilities = GpuAbilities.Of(gl);
        _gpu = new GpuResources(gl, _abilities);
        _surfaces = new SurfacePass(_gpu, Plan);
        _quads = new QuadPass(gl, _gpu);
        _outlines = new OutlinePass(gl, _gpu, Plan);
        _sky = new SkyPass(_gpu, Plan);
        _planMoving = () => _planner.PlanMoving(_stage!);
    }

    /// <summary>The meshes and textures on the graphics card. One that is not drawn goes within 480 frames.</summary>
    public int GpuObjectCount => _gpu.Count;

    /// <summary>What the last frame held.</summary>
    public FramePlan Plan => _planner.Plan;

    /// <summary>What planning the moving things beside the scenery has allocated, all told.</summary>
    public long AsideAllocatedBytes => _aside.AllocatedBytes;

    /// <param name="world">What to draw.</param>
    /// <param name="whenPlanned">Called before anything is drawn into the window, once what is drawn first is planned.</param>
    public void Draw(World world, Action whenPlanned)
    {
        ResetState();
        Camera? camera = world.Stage.MainCamera;
        bool isReady;
        if (camera is not null && !world.Canvas.IsScreenCovered)
        {
            _planner.PlanScenery(camera);
            _stage = world.Stage;
            _aside.Start(_planMoving);
            isReady = true;
        }
        else
            isReady = camera is not null && IsReadyToDrawCovered(camera);
        whenPlanned();

        if (isReady)
        {
            BindTarget(world);
            Clear(Plan.SeesSky ? Plan.Daylight.Horizon : Color.Hex(0x6B6258));
            DrawOpaque(world);
            DrawBlended();
            _target?.Show(world.Screen);
        }
        else
        {
            BindScreen(world.Screen);
            Clear(Color.Black);
        }
        _gl.DepthRange(0, 1);
        _gl.BindVertexArray(0);
        _gpu.EndFrame();
    }

    /// <summary>
    /// Plans a frame that the interface hides. Behind the loading screen the light bakes while the player waits, rather
    /// than in the frame that shows it; then what the camera sees goes to the graphics card a little each frame, so that
    /// no frame there is long enough to hold up the screen's own waits, and once it is all there the world is drawn
    /// unseen.
    /// </summary>
    /// <returns>Whether the frame is to be drawn.</returns>
    private bool IsReadyToDrawCovered(Camera camera)
    {
        if (!_planner.PrepareFor(camera))
            return false;
        _planner.PlanFor(camera);
        return _gpu.Upload(Plan, UploadTimeWhileCovered);
    }

    /// <summary>Covers the screen with one texture: the least that a frame can cost, to measure frames against.</summary>
    public void DrawFill(Screen screen, Texture texture)
    {
        ResetState();
        BindScreen(screen);
        _gl.Disable(EnableCap.DepthTest);
        _gpu.Use(ShaderKind.Fill);
        _gpu.Bind(texture, TextureWrapMode.Repeat);
        _gpu.CoverScreen();
        _gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        _aside.Dispose();
        _target?.Dispose();
        _quads.Dispose();
        _gpu.Dispose();
    }

    // The scenery first, while the moving things are planned on another thread: the full store's frame took 1 ms less
    // so, for what filling it costs to shade the scenery behind them. What is held is drawn in front of everything.
    private void DrawOpaque(World world)
    {
        _gl.DepthRange(ForegroundDepth, 1);
        _surfaces.Draw(Plan.OpaqueScenery);
        _surfaces.HandOver();
        _aside.Await();
        _gl.DepthRange(0, ForegroundDepth);
        _surfaces.Draw(Plan.Front.Opaque);
        _gl.DepthRange(ForegroundDepth, 1);
        _surfaces.Draw(Plan.Main.Opaque);
        _surfaces.Draw(Plan.Main.Placed);
        _surfaces.HandOver();
        _gl.DepthMask(false);
        _sky.Draw(world.Clock.Now);
    }

    private void DrawBlended()
    {
        _gl.Enable(EnableCap.Blend);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _surfaces.Draw(Plan.Decals);
        _quads.Draw(Plan.Shadows, Plan.View);
        _gl.Disable(EnableCap.PolygonOffsetFill);

        _surfaces.Draw(Plan.TranslucentScenery);
        DrawBlended(Plan.Main);
        _outlines.Draw(ForegroundDepth);
        _gl.DepthRange(0, ForegroundDepth);
        DrawBlended(Plan.Front);
        _gl.Disable(EnableCap.DepthTest);
        _quads.Draw(Plan.OnTop, Plan.View);
    }

    private void DrawBlended(DrawLayer layer)
    {
        _surfaces.Draw(layer.Translucent);
        _quads.Draw(layer.Quads, Plan.View);
    }

    // The interface is drawn in the same context, and leaves it in any state.
    private void ResetState()
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.Enable(EnableCap.Multisample);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.CullFace(TriangleFace.Back);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.ColorMask(true, true, true, true);
        _gl.StencilMask(0xFF);
        _gl.PolygonOffset(-1, -4);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        _gl.BindSampler(0, 0);
        _gl.BindSampler(1, 0);
    }

    private void BindTarget(World world)
    {
        Screen screen = world.Screen;
        bool isLow = world.Stage.QualityLevel <= 0;
        float scale = isLow ? LowQualityScale : 1;
        int width = (int)MathF.Ceiling(screen.Width * scale);
        int height = (int)MathF.Ceiling(screen.Height * scale);
        int samples = isLow ? 0 : _abilities.Samples;
        if (_target is not null && (_target.Width, _target.Height, _target.Samples) != (width, height, samples))
        {
            _target.Dispose();
            _target = null;
        }

        if (!isLow && samples == 0)
        {
            BindScreen(screen);
            return;
        }
        _target ??= new OffscreenTarget(_gl, width, height, samples);
        _target.Bind();
        _gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    private void BindScreen(Screen screen)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)screen.Width, (uint)screen.Height);
    }

    private void Clear(Color color)
    {
        _gl.ClearColor(color.R, color.G, color.B, 1);
        _gl.ClearStencil(0);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
