namespace Glimmerhaven.Engine.Graphics.Effects;

/// <summary>One speck of a <see cref="ParticleEmitter"/>, in the world's space.</summary>
public record struct Particle(
    Vector3 Position,
    Vector3 Velocity,
    Color Color,
    float Size,
    float Lifetime,
    float Age = 0
);
