using Glimmerhaven.Engine.Graphics.Effects;
using Glimmerhaven.Game.Cleaning.WaterStreams;

namespace Glimmerhaven.Content.Props.Tools;

/// <summary>A burst of spray where a jet of water hits, which puts itself away once it has run.</summary>
internal static class WaterSplashes
{
    public static Template<Node> Splash { get; } = new("Water splash", node =>
        {
            // The burst flies back out of the surface it hit, against the way the splash faces.
            ParticleEmitter burst = node.Child("Spray", rotation: Quaternion.Yaw(180))
                .Add(
                    new ParticleEmitter
                    {
                        Burst = 10,
                        Duration = 0.45f,
                        PlaysOnEnable = true,
                        ConeDegrees = 70,
                        Speed = 1.6f,
                        Gravity = 5,
                        Lifetime = 0.4f,
                        Size = 0.035f,
                        Growth = 1.6f,
                        StartColor = new(0.78f, 0.9f, 1, 0.85f),
                        Capacity = 16,
                    }
                );
            node.Add(new VuvirudWaterSplashController { splashParticle = burst });
            return node;
        });
}
