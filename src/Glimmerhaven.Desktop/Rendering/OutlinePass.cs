using Glimmerhaven.Engine.Graphics.Drawing;
using Glimmerhaven.Engine.Graphics.Effects;
using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>Marks the outlined meshes in the stencil buffer, then draws them swollen wherever there is no mark.</summary>
internal sealed class OutlinePass(GpuContext gpu, FramePlan plan)
{
    private GL Gl => gpu.Gl;

    private const float ReferenceHeight = 1080;
    private const uint AllBits = 0xFF;

    /// <param name="foregroundDepth">The depth below which the foreground lies, which hides even these lines.</param>
    public void Draw(float foregroundDepth)
    {
        if (plan.Outlines.Count == 0)
            return;
        ShaderProgram program = gpu.Use(ShaderKind.Outline);
        program.Set(Uniform.ViewProjection, plan.View.ViewProjection);
        Gl.Enable(EnableCap.StencilTest);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);

        Gl.StencilFunc(StencilFunction.Always, 1, AllBits);
        Gl.ColorMask(false, false, false, false);
        DrawAll(program, foregroundDepth, swell: Vector2.Zero);
        Gl.ColorMask(true, true, true, true);

        Gl.StencilFunc(StencilFunction.Notequal, 1, AllBits);
        Gl.Disable(EnableCap.CullFace);
        DrawAll(program, foregroundDepth, new Vector2(1 / plan.View.Aspect, 1) * (2 / ReferenceHeight));
        Gl.Enable(EnableCap.CullFace);

        // The interface clips with the stencil buffer and expects to find it clear.
        Gl.Disable(EnableCap.StencilTest);
        Gl.Clear(ClearBufferMask.StencilBufferBit);
    }

    private void DrawAll(ShaderProgram program, float foregroundDepth, Vector2 swell)
    {
        foreach ((MeshSection section, Matrix4x4 model, Outline outline) in plan.Outlines)
        {
            Gl.DepthRange(foregroundDepth, outline.ShowsThroughWalls || swell == Vector2.Zero ? foregroundDepth : 1);
            program.Set(Uniform.Model, model);
            program.Set(Uniform.Color, outline.Color);
            program.Set(Uniform.Swell, swell * outline.Width);
            gpu.Draw(section);
        }
    }
}
