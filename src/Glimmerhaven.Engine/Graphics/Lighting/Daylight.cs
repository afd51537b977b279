namespace Glimmerhaven.Engine.Graphics.Lighting;

/// <summary>What the time of day does to the sky and to baked light.</summary>
/// <param name="Strength">0 at night, 1 in full day.</param>
/// <param name="Warmth">0 for white light, 1 for that of a sunset.</param>
public readonly record struct Daylight(float Strength, float Warmth)
{
    private const float SunsetTemperature = 3000;

    /// <summary>By night the street is lit mostly by its lamps, whose pools must stand out against the moonlight.</summary>
    private const float StreetLamps = 1.6f;

    /// <summary>Lamplight with no daylight beside it looks warmer and a little dimmer, as a room does by night.</summary>
    private static readonly Vector3 EveningLamps = new(1.03f, 0.94f, 0.8f);

    private static readonly Gradient Zeniths = Ramp(0x0B1230, 0x35407F, 0x5079C4, 0x4A92E2, 0x4796E8);
    private static readonly Gradient Horizons = Ramp(0x27325C, 0xE58F72, 0xFBD0A0, 0xD9E8F0, 0xCFE9FB);
    private static readonly Gradient Clouds = Ramp(0x2B3358, 0xD98A8C, 0xFFDFC4, 0xFFFAF2, 0xFFFFFF);
    private static readonly Gradient Shades = Ramp(0x2A3560, 0x8480A8, 0xBDB4CC, 0xD2DAF2, 0xD6E4FF);
    private static readonly Gradient Sunlights = Ramp(0x2C3866, 0xB48C88, 0xF2CCAC, 0xFFF2DE, 0xFFF9EA);

    /// <summary>The direction that shadows are baked for.</summary>
    public static Vector3 TowardsSun { get; } = Vector3.Normalize(new Vector3(-0.48f, 0.72f, -0.5f));

    public static Daylight Noon => new(1, 0);

    public Color Zenith => Zeniths.At(Strength);

    public Color Horizon => Horizons.At(Strength);

    public Color Cloud => Clouds.At(Strength);

    public Color Sun => Color.Lerp(Color.Hex(0xFFF8E0), Color.Hex(0xFF9E52), Warmth);

    /// <summary>Where the sun is seen: it sinks below the horizon as the light fails.</summary>
    public Vector3 SunInSky =>
        (TowardsSun with { Y = float.Lerp(-0.12f, TowardsSun.Y, Strength * Strength) }).Normalized;

    /// <summary>How far night has fallen, from 0 to 1: stars and street lamps come out with it.</summary>
    public float Night => 1 - Scalar.SmoothStep(0.05f, 0.55f, Strength);

    /// <summary>The windows' light dims and warms with the day, and the lamps carry the room through the night.</summary>
    public LightMix Indoors
    {
        get
        {
            Color window = Color.Lerp(Color.Hex(0xDCEEFF), Color.Hex(0xFFB27A), Warmth).Shaded(Strength);
            return new LightMix(Vector3.Lerp(EveningLamps, Vector3.One, Strength), window.Rgb, Vector3.Zero);
        }
    }

    public LightMix Outdoors
    {
        get
        {
            Vector3 shade = Shades.At(Strength).Rgb;
            Vector3 sunlight = (Sunlights.At(Strength) * Color.Lerp(Color.White, Sun, Warmth * Strength)).Rgb;
            return new LightMix(new Vector3(Night * StreetLamps), shade, sunlight - shade);
        }
    }

    public static Daylight Of(MainLight? light) =>
        light is null
            ? Noon
            : new Daylight(
                Scalar.Clamp01(light.Intensity / MainLight.FullIntensity),
                Scalar.SmoothStep(MainLight.NeutralTemperature, SunsetTemperature, light.ColorTemperature)
            );

    private static Gradient Ramp(uint night, params uint[] later) =>
        new(Color.Hex(night), [.. later.Select(Color.Hex)]);
}
