namespace Glimmerhaven.Desktop.Rendering;

/// <summary>The shaders' uniforms, each named there with a leading "u".</summary>
internal enum Uniform
{
    ViewProjection,
    Model,
    Color,
    SecondTexture,
    Lamps,
    Day,
    Sun,
    Horizon,
    Zenith,
    Cloud,
    TowardsSun,
    Night,
    Drift,
    Layers,
    Swell,
}
