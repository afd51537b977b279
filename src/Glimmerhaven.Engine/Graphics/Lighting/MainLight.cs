namespace Glimmerhaven.Engine.Graphics.Lighting;

/// <summary>The sun. It dims and tints the baked daylight, and the sky follows it. Without one it is always day.</summary>
public sealed class MainLight : Component
{
    public const float FullIntensity = 3;
    public const float NeutralTemperature = 5000;

    /// <summary>From 0 at night to <see cref="FullIntensity"/>.</summary>
    public float Intensity { get; set; } = FullIntensity;

    /// <summary>In kelvin: white at <see cref="NeutralTemperature"/>, orange at 3000.</summary>
    public float ColorTemperature { get; set; } = NeutralTemperature;

    protected override void OnEnable() => World.Stage.MainLights.Add(this);

    protected override void OnDisable() => World.Stage.MainLights.Remove(this);
}
