using Glimmerhaven.Engine.Graphics.Drawing;
using Glimmerhaven.Engine.Graphics.Effects;
using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>Draws what has a material: scenery, moving meshes and decals, each where it reaches the strips drawn.</summary>
internal sealed class SurfacePass(GpuContext gpu, FramePlan plan)
{
    /// <summary>Draws the ranges that reach the strips, each run of them that follow on and look alike at once.</summary>
    public void Draw(List<SceneryDraw> draws, ScreenStrips strips)
    {
        SceneryDraw previous = default;
        SceneryDraw run = default;
        foreach (SceneryDraw draw in draws)
        {
            if (!draw.Strips.Meets(strips))
                continue;
            if (run.IndexCount > 0 && run.IsFollowedBy(draw))
            {
                run = run with { IndexCount = run.IndexCount + draw.IndexCount };
                continue;
            }
            Draw(run, ref previous);
            run = draw;
        }
        Draw(run, ref previous);
    }

    private void Draw(in SceneryDraw run, ref SceneryDraw previous)
    {
        if (run.IndexCount == 0)
            return;
        if (!run.LooksLike(previous))
            Prepare(run);
        gpu.Draw(run.Zone.Mesh, run.FirstIndex, run.IndexCount);
        previous = run;
    }

    public void Draw(MeshBatches batches, ScreenStrips strips)
    {
        ReadOnlySpan<MeshBatch> all = batches.All;
        if (all.IsEmpty)
            return;
        gpu.SetInstances(all, strips);
        int first = 0;
        for (int i = 0; i < all.Length; i++)
        {
            int count = gpu.KeptOf(i);
            if (count == 0)
                continue;
            Use(ShaderKind.Moving, all[i].Material, ShaderFeatures.None);
            gpu.DrawInstances(all[i].Section, first, count);
            first += count;
        }
    }

    public void Draw(List<DecalDraw> decals, ScreenStrips strips)
    {
        foreach (DecalDraw decal in decals)
        {
            if (!decal.Strips.Meets(strips))
                continue;
            Material material = decal.Material;
            float secondOpacity = material.GetFloat(Decal.SecondaryOpacity);
            ShaderFeatures features = ShaderFeatures.None;
            if (secondOpacity > 0 && material.GetTexture(Decal.SecondaryTexture) is { } second)
            {
                features = ShaderFeatures.Layered;
                gpu.Bind(second, TextureWrapMode.ClampToEdge, TextureUnit.Texture1);
            }
            gpu.Bind(material.Texture ?? StockTextures.Drop, TextureWrapMode.ClampToEdge);

            ShaderProgram program = gpu.Use(ShaderKind.Decal, features);
            float opacity = Scalar.Clamp01(material.GetFloat(Decal.Opacity, fallback: 1));
            program.Set(Uniform.ViewProjection, plan.View.ViewProjection);
            program.Set(Uniform.Model, decal.Model);
            program.Set(Uniform.Color, material.ShownColor);
            program.Set(
                Uniform.Layers,
                new Vector3(opacity, secondOpacity, material.GetFloat(Decal.SecondaryRotation))
            );
            program.Set(plan.MixFor(decal.IsOutdoors));
            gpu.Draw(decal.Mesh);
        }
    }

    private void Prepare(in SceneryDraw draw)
    {
        ShaderFeatures features = draw.IsOutdoors ? ShaderFeatures.Hazy : ShaderFeatures.None;
        if (draw.UsesLightMap)
        {
            features |= ShaderFeatures.LightMap;
            gpu.Bind(draw.Zone.LightMap);
        }
        ShaderProgram program = Use(ShaderKind.Scenery, draw.Material, features);
        program.Set(plan.MixFor(draw.IsOutdoors));
        program.Set(Uniform.Horizon, plan.Daylight.Horizon.Rgb);
    }

    private ShaderProgram Use(ShaderKind kind, Material material, ShaderFeatures features)
    {
        features |= material.Shading switch
        {
            Shading.Glowing => ShaderFeatures.Glowing,
            Shading.Translucent => ShaderFeatures.Translucent,
            Shading.Cutout => ShaderFeatures.Cutout,
            _ => ShaderFeatures.None,
        };
        if (material.Texture is { } texture)
        {
            features |= ShaderFeatures.Textured;
            gpu.Bind(texture, TextureWrapMode.Repeat);
        }
        ShaderProgram program = gpu.Use(kind, features);
        program.Set(Uniform.ViewProjection, plan.View.ViewProjection);
        program.Set(Uniform.Color, material.ShownColor);
        return program;
    }
}
