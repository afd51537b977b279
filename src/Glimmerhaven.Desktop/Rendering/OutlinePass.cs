using Glimmerhaven.Engine.Graphics.Drawing;
using Glimmerhaven.Engine.Graphics.Effects;
using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>Marks the outlined meshes in the stencil buffer, then draws them swollen wherever there is no mark.</summary>
internal sealed class OutlinePass(GL gl, GpuResources gpu, FramePlan plan)
{
    private const float ReferenceHeight = 1080;
    private const uint AllBits = 0xFF;

    /// <param name="foregroundDepth">The depth below which the foreground lies, which hides even these lines.</param>
    public void Draw(float foregroundDepth)
    {
        if (plan.Outlines.Count == 0)
            return;
        ShaderProgram program = gpu.Use(ShaderKind.Outline);
        program.Set(Uniform.ViewProjection, plan.View.ViewProjection);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);

        gl.StencilFunc(StencilFunction.Always, 1, AllBits);
        gl.ColorMask(false, false, false, false);
        DrawAll(program, foregroundDepth, swell: Vector2.Zero);
        gl.ColorMask(true, true, true, true);

        gl.StencilFunc(StencilFunction.Notequal, 1, AllBits);
        gl.Disable(EnableCap.CullFace);
        DrawAll(program, foregroundDepth, new Vector2(1 / plan.View.Aspect, 1) * (2 / ReferenceHeight));
        gl.Enable(EnableCap.CullFace);

        // The interface clips with the stencil buffer and expects to find it clear.
        gl.Disable(EnableCap.StencilTest);
        gl.Clear(ClearBufferMask.StencilBufferBit);
    }

    private void DrawAll(ShaderProgram program, float foregroundDepth, Vector2 swell)
    {
        foreach ((MeshSection section, Matrix4x4 model, Outline outline) in plan.Outlines)
        {
            gl.DepthRange(foregroundDepth, outline.ShowsThroughWalls || swell == Vector2.Zero ? foregroundDepth : 1);
            program.Set(Uniform.Model, model);
            program.Set(Uniform.Color, outline.Color);
            program.Set(Uniform.Swell, swell * outline.Width);
            gpu[section].Draw();
        }
    }
}
