/*
 * Draws a frame's plan in two halves: opaque surfaces and the sky, writing depth, then blended
 * surfaces, quads and outlines, which test against that depth without writing it. The passes share
 * one plan and one context's GL state. Draw ends with blending on and depth writes and the depth
 * test off, so ResetState has to run before the next Draw.
 */
using Glimmerhaven.Engine.Graphics.Drawing;
using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>Draws a frame's plan, or the strips of it given, into the framebuffer bound in one context.</summary>
internal sealed class PlanDrawing : IDisposable
{
    /// <summary>The foreground has the depths below this to itself, and the world those above.</summary>
    private const float ForegroundDepth = 0.1f;

    private static readonly Color Indoors = Color.Hex(0x6B6258);

    private readonly GL _gl;
    private readonly FramePlan _plan;
    private readonly SurfacePass _surfaces;
    private readonly QuadPass _quads;
    private readonly OutlinePass _outlines;
    private readonly SkyPass _sky;

    public PlanDrawing(GpuContext gpu, FramePlan plan)
    {
        (_gl, _plan) = (gpu.Gl, plan);
        _surfaces = new SurfacePass(gpu, plan);
        _quads = new QuadPass(gpu);
        _outlines = new OutlinePass(gpu, plan);
        _sky = new SkyPass(gpu, plan);
    }

    /// <param name="seconds">The world's time, by which the clouds drift.</param>
    public void Draw(float seconds, ScreenStrips strips)
    {
        // The horizon colour lies behind whatever the sky pass leaves unpainted.
        Clear(_plan.SeesSky ? _plan.Daylight.Horizon : Indoors);
        DrawOpaque(seconds, strips);
        DrawBlended(strips);
        _gl.DepthRange(0, 1);
        _gl.BindVertexArray(0);
    }

    // The interface is drawn in the same context, and leaves it in any state.
    public void ResetState()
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
        // Pulls decals and shadows towards the viewer, off the surfaces they lie on. It acts only
        // while DrawBlended has PolygonOffsetFill enabled.
        _gl.PolygonOffset(-1, -4);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Takes colours already multiplied by alpha: half-covering white is stored as 0.5 and adds
        // to half of what lies behind.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // With a buffer still bound here, texture uploads would read their pointers as offsets
        // into it.
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        // A bound sampler would override the wrapping and filtering set on the textures of these
        // units.
        _gl.BindSampler(0, 0);
        _gl.BindSampler(1, 0);
    }

    public void Clear(Color color)
    {
        // Clearing obeys the scissor and the write masks, so a depth mask left off would keep the
        // last frame's depth.
        _gl.ClearColor(color.R, color.G, color.B, 1);
        _gl.ClearStencil(0);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void Dispose() => _quads.Dispose();

    // Roughly from near to far, so that hidden pixels fail the depth test before they are shaded.
    private void DrawOpaque(float seconds, ScreenStrips strips)
    {
        // Squeezes the foreground into depths 0 to 0.1 and the world into 0.1 to 1, so a held
        // thing is not cut by a wall nearer than it.
        _gl.DepthRange(0, ForegroundDepth);
        _surfaces.Draw(_plan.Front.Opaque, strips);
        _gl.DepthRange(ForegroundDepth, 1);
        _surfaces.Draw(_plan.Main.Opaque, strips);
        _surfaces.Draw(_plan.OpaqueScenery, strips);
        // Stays off through DrawBlended too, so blended things do not hide one another by depth.
        _gl.DepthMask(false);
        _sky.Draw(seconds);
    }

    private void DrawBlended(ScreenStrips strips)
    {
        _gl.Enable(EnableCap.Blend);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _surfaces.Draw(_plan.Decals, strips);
        _quads.Draw(_plan.Shadows, _plan.View);
        _gl.Disable(EnableCap.PolygonOffsetFill);

        _surfaces.Draw(_plan.TranslucentScenery, strips);
        DrawBlended(_plan.Main, strips);
        _outlines.Draw(ForegroundDepth);
        // Set anew because the outlines change the depth range for their own draws.
        _gl.DepthRange(0, ForegroundDepth);
        DrawBlended(_plan.Front, strips);
        _gl.Disable(EnableCap.DepthTest);
        _quads.Draw(_plan.OnTop, _plan.View);
    }

    private void DrawBlended(DrawLayer layer, ScreenStrips strips)
    {
        _surfaces.Draw(layer.Translucent, strips);
        _quads.Draw(layer.Quads, _plan.View);
    }
}
