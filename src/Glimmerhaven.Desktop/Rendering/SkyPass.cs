/*
 * Fills the screen with the sky when the plan sees any, taking its colours, sun and night from the
 * plan's daylight. The program is put in use before its uniforms are set, because the setters act
 * on the current one.
 */
using Glimmerhaven.Engine.Graphics.Drawing;
using Glimmerhaven.Engine.Graphics.Lighting;
using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>Draws the sky wherever nothing else has been drawn.</summary>
internal sealed class SkyPass(GpuContext gpu, FramePlan plan)
{
    private static readonly Vector2 DriftPerSecond = new(0.0016f, 0.0005f);

    public void Draw(float seconds)
    {
        if (!plan.SeesSky)
            return;
        Daylight daylight = plan.Daylight;
        ShaderProgram program = gpu.Use(ShaderKind.Sky);
        program.Set(Uniform.Model, plan.View.ScreenToDirection);
        program.Set(Uniform.Zenith, daylight.Zenith.Rgb);
        program.Set(Uniform.Horizon, daylight.Horizon.Rgb);
        program.Set(Uniform.Cloud, daylight.Cloud.Rgb);
        program.Set(Uniform.Sun, daylight.Sun.Rgb);
        program.Set(Uniform.TowardsSun, daylight.SunInSky);
        program.Set(Uniform.Night, daylight.Night);
        // After 100 seconds the drift is (0.16, 0.05); the texture repeats, so coordinates past
        // its edge wrap round.
        program.Set(Uniform.Drift, DriftPerSecond * seconds);
        gpu.Bind(StockTextures.Sky, TextureWrapMode.Repeat);
        gpu.CoverScreen();
    }
}
