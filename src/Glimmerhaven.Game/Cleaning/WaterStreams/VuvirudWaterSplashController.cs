using Glimmerhaven.Engine.Graphics.Effects;

namespace Glimmerhaven.Game.Cleaning.WaterStreams;

/// <summary>One splash of water: it puts itself away once its burst has run, and says so.</summary>
internal sealed class VuvirudWaterSplashController : Component
{
    internal required ParticleEmitter splashParticle;

    private float clock;

    /// <summary>Told of the splash's node as it puts itself away.</summary>
    public Action<Node>? OnParticleEnd { get; set; }

    public ParticleEmitter SplashParticle => splashParticle;

    public bool Initialized { get; set; }

    public void Restart() => clock = 0;

    protected override void OnFrame()
    {
        clock += Clock.Delta;
        if (clock <= splashParticle.Duration)
            return;
        Node.SetActive(false);
        clock = 0;
        OnParticleEnd?.Invoke(Node);
    }
}
