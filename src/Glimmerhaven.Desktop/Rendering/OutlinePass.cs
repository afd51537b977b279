using System.Runtime.InteropServices;
using Glimmerhaven.Engine.Graphics.Drawing;
using Glimmerhaven.Engine.Graphics.Effects;
using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>
/// Marks the outlined meshes in the stencil buffer, then draws them swollen wherever there is no mark: the copies of one
/// section in one outline at once. With a shelf of goods aimed at, the full store's frame took 0.3 to 0.6 ms less so,
/// in the shapes drawn, than with each copy drawn alone in its own fine shape.
/// </summary>
internal sealed class OutlinePass(GL gl, GpuResources gpu, FramePlan plan)
{
    private const float ReferenceHeight = 1080;
    private const uint AllBits = 0xFF;

    private readonly List<MeshInstance> _instances = [];

    /// <param name="foregroundDepth">The depth below which the foreground lies, which hides even these lines.</param>
    public void Draw(float foregroundDepth)
    {
        if (plan.Outlines.Count == 0)
            return;
        _instances.Clear();
        foreach (OutlineDraw draw in plan.Outlines)
            _instances.Add(new MeshInstance(draw.Model, default, default));
        gpu.SetInstances(CollectionsMarshal.AsSpan(_instances));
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
        ReadOnlySpan<OutlineDraw> all = CollectionsMarshal.AsSpan(plan.Outlines);
        for (int first = 0; first < all.Length; )
        {
            (MeshSection section, _, Outline outline) = all[first];
            int end = first + 1;
            while (end < all.Length && all[end].IsCopyOf(all[first]))
                end++;
            gl.DepthRange(foregroundDepth, outline.ShowsThroughWalls || swell == Vector2.Zero ? foregroundDepth : 1);
            program.Set(Uniform.Color, outline.Color);
            program.Set(Uniform.Swell, swell * outline.Width);
            gpu.DrawInstances(section, first, end - first);
            first = end;
        }
    }
}
