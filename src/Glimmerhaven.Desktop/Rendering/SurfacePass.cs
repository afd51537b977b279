/*
 * Turns the frame plan's lists of scenery, moving meshes, placed copies and decals into draw
 * calls, one Draw overload for each. All but the decals go through Use, which picks the shader
 * variant from the material and sets what the kinds have in common; Prepare adds the scenery's
 * lighting and haze. Those three also report their triangles to Sent, whose running count carries
 * over from one list to the next and hands the work over when it is large enough.
 */
using System.Runtime.InteropServices;
using Glimmerhaven.Engine.Graphics.Drawing;
using Glimmerhaven.Engine.Graphics.Effects;
using Silk.NET.OpenGL;

namespace Glimmerhaven.Desktop.Rendering;

/// <summary>Draws what has a material: scenery, moving meshes and decals.</summary>
internal sealed class SurfacePass(GpuResources gpu, FramePlan plan)
{
    /// <summary>
    /// The triangles after which the renderer is handed what it has, so that it fills in the first of a place's rooms
    /// while the rest are sent: Hill House's frame took 10 ms so against 13.
    /// </summary>
    private const int TrianglesPerHandOver = 8000;

    /// <summary>
    /// Scratch lists for one run of scenery, kept between calls to spare allocations. Entry i of
    /// both describes the same piece, so they are cleared and filled together.
    /// </summary>
    private readonly List<nint> _offsets = [];
    private readonly List<int> _counts = [];
    /// <summary>
    /// Triangles sent since the last hand-over; decals are not counted.
    /// </summary>
    private int _sinceHandOver;

    /// <summary>Hands the renderer all that has been sent, as at the end of a list of draws.</summary>
    public void HandOver()
    {
        gpu.HandOver();
        _sinceHandOver = 0;
    }

    /// <summary>
    /// Draws the runs of the scenery's triangles, those that look alike one after another in one call: a call costs a
    /// software renderer about as much as a hundred triangles.
    /// </summary>
    public void Draw(List<SceneryDraw> draws)
    {
        ReadOnlySpan<SceneryDraw> all = CollectionsMarshal.AsSpan(draws);
        for (int first = 0; first < all.Length; )
        {
            int end = first + 1;
            // Each draw is compared with the run's first, whose state is set for all of them. Runs
            // are not reordered: looks A, A, B, A make three calls.
            while (end < all.Length && all[end].LooksLike(all[first]))
                end++;
            Prepare(all[first]);
            _offsets.Clear();
            _counts.Clear();
            int triangles = 0;
            foreach (SceneryDraw draw in all[first..end])
            {
                _offsets.Add(GpuMesh.OffsetOf(draw.FirstIndex));
                _counts.Add(draw.IndexCount);
                triangles += draw.IndexCount / 3;
            }
            gpu[all[first].Zone.Mesh].Draw(CollectionsMarshal.AsSpan(_offsets), CollectionsMarshal.AsSpan(_counts));
            Sent(triangles);
            first = end;
        }
    }

    public void Draw(MeshBatches batches)
    {
        if (batches.All.IsEmpty)
            return;
        gpu.SetInstances(batches.All);
        // Where the batch's instances begin among all those uploaded: batches of 3, 5 and 2 begin
        // at 0, 3 and 8.
        int first = 0;
        foreach (MeshBatch batch in batches.All)
        {
            Use(ShaderKind.Moving, batch.Material, ShaderFeatures.None);
            gpu.DrawInstances(batch.Section, first, batch.Instances.Count);
            // A section of 300 indices drawn 4 times counts as 400 triangles.
            Sent(batch.Section.Indices.Length / 3 * batch.Instances.Count);
            first += batch.Instances.Count;
        }
    }

    public void Draw(PlacedCopies copies)
    {
        if (copies.Batches.IsEmpty)
            return;
        gpu.SetPlaced(copies);
        foreach (PlacedBatch batch in copies.Batches)
        {
            Use(ShaderKind.Moving, batch.Material, ShaderFeatures.Placed);
            gpu.DrawPlaced(batch);
            // The batch's index count is taken as it stands, not multiplied by a number of copies.
            Sent(batch.IndexCount / 3);
        }
    }

    /// <summary>
    /// Checked after a draw, so a single call is never split: 5000 and then 3500 triangles reach
    /// 8500, hand over and start again from 0.
    /// </summary>
    private void Sent(int triangles)
    {
        _sinceHandOver += triangles;
        if (_sinceHandOver >= TrianglesPerHandOver)
            HandOver();
    }

    public void Draw(List<DecalDraw> decals)
    {
        foreach (DecalDraw decal in decals)
        {
            Material material = decal.Material;
            float secondOpacity = material.GetFloat(Decal.SecondaryOpacity);
            ShaderFeatures features = ShaderFeatures.None;
            // The second layer needs both an opacity above 0 and a texture; otherwise the cheaper
            // variant without Layered is used. Its texture goes to unit 1, where ShaderProgram's
            // constructor points the SecondTexture sampler.
            if (secondOpacity > 0 && material.GetTexture(Decal.SecondaryTexture) is { } second)
            {
                features = ShaderFeatures.Layered;
                gpu.Bind(second, TextureWrapMode.ClampToEdge, TextureUnit.Texture1);
            }
            gpu.Bind(material.Texture ?? StockTextures.Drop, TextureWrapMode.ClampToEdge);

            ShaderProgram program = gpu.Use(ShaderKind.Decal, features);
            // A material that sets no opacity counts as fully opaque.
            float opacity = Scalar.Clamp01(material.GetFloat(Decal.Opacity, fallback: 1));
            program.Set(Uniform.ViewProjection, plan.View.ViewProjection);
            program.Set(Uniform.Model, decal.Model);
            program.Set(Uniform.Color, material.ShownColor);
            program.Set(
                Uniform.Layers,
                new Vector3(opacity, secondOpacity, material.GetFloat(Decal.SecondaryRotation))
            );
            program.Set(plan.MixFor(decal.IsOutdoors));
            gpu[decal.Mesh].Draw();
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
        // Use makes the variant current, so the lighting and horizon can only be set after it.
        ShaderProgram program = Use(ShaderKind.Scenery, draw.Material, features);
        program.Set(plan.MixFor(draw.IsOutdoors));
        program.Set(Uniform.Horizon, plan.Daylight.Horizon.Rgb);
    }

    private ShaderProgram Use(ShaderKind kind, Material material, ShaderFeatures features)
    {
        // The material's flags join those the caller passed: outdoor scenery with a textured
        // cutout material and no light map ends up as Hazy | Cutout | Textured. Any other shading
        // adds no flag.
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
