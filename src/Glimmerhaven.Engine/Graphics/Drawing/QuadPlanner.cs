using Glimmerhaven.Engine.Graphics.Effects;

namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>Turns sprites, labels, particles and blob shadows into a plan's quads.</summary>
internal sealed class QuadPlanner(FramePlan plan)
{
    /// <summary>A blob shadow fades as its thing rises, and is gone at this height.</summary>
    public const float LongestDrop = 1.2f;

    /// <summary>The ground is sought from this far above a node, which may have sunk a little into it.</summary>
    private const float Sinking = 0.12f;

    /// <summary>Enough to clear a rug.</summary>
    private const float ShadowLift = 0.02f;

    /// <summary>Half a shadow's size over the whole footprint's: it reaches well beyond the thing.</summary>
    private const float ShadowSpread = 0.85f;

    /// <summary>
    /// Letters that cover less of the screen's height than this cannot be read, and their text is not drawn. It fades in
    /// until they cover the next share.
    /// </summary>
    public const float UnreadableShare = 1f / 200;
    public const float ReadableShare = 1f / 140;

    public void Add(FlatRenderer flat, DrawLayer layer)
    {
        Node node = flat.Node;
        Quaternion facing = flat.FacesCamera ? plan.View.Rotation : node.Rotation;
        Vector2 size = flat.Extent * node.Scale.AsVector2();
        Color color = flat.Color with { A = flat.Color.A * Legibility(flat) };
        if (size.X * size.Y == 0 || color.A <= 0)
            return;
        (Vector3 right, Vector3 up) = (facing * Vector3.Right * size.X, facing * Vector3.Up * size.Y);
        Vector3 center = node.Position + right * (0.5f - flat.Pivot.X) + up * (0.5f - flat.Pivot.Y);
        QuadList quads = flat.IsOnTop ? plan.OnTop : layer.Quads;
        quads.Add(flat.Picture ?? StockTextures.White, color, center, right / 2, up / 2);
    }

    private float Legibility(FlatRenderer flat)
    {
        if (flat.Detail <= 0 || flat.IsOnTop)
            return 1;
        float share = plan.View.ShareOf(flat.Node.Position, flat.Detail * flat.Node.Scale.Y);
        return Scalar.SmoothStep(UnreadableShare, ReadableShare, share);
    }

    public void Add(ParticleEmitter emitter)
    {
        QuadList quads = emitter.IsOnTop ? plan.OnTop : plan.Main.Quads;
        (Vector3 right, Vector3 up) = (plan.View.Rotation * Vector3.Right, plan.View.Rotation * Vector3.Up);
        foreach (Particle particle in emitter.Particles)
        {
            float age = particle.Age / particle.Lifetime;
            float radius = particle.Size * float.Lerp(1, emitter.Growth, age) / 2;
            Color color = particle.Color with { A = particle.Color.A * (1 - age * age * age) };
            quads.Add(emitter.Texture ?? StockTextures.Drop, color, particle.Position, right * radius, up * radius);
        }
    }

    public void Add(BlobShadow shadow, Zone? zone)
    {
        Node node = shadow.Node;
        Vector3 above = node.Position + Vector3.Up * Sinking;
        float drop = (zone?.Bake.Light.Shadows.DropBelow(above, 3 * LongestDrop) ?? Sinking) - Sinking;
        float strength = shadow.Strength * Scalar.SmoothStep(LongestDrop, 0, drop);
        if (strength <= 0)
            return;

        Vector3 along = node.Forward.Flat.Normalized is var level && level != Vector3.Zero ? level : Vector3.Forward;
        Vector2 half = shadow.Size * new Vector2(node.Scale.X, node.Scale.Z) * ShadowSpread;
        plan.Shadows.Add(
            StockTextures.Blob,
            new Color(0.07f, 0.04f, 0.06f, strength),
            node.Position + Vector3.Up * (ShadowLift - drop),
            Vector3.Cross(Vector3.Up, along) * half.X,
            along * half.Y
        );
    }
}
