namespace Glimmerhaven.Game.Cleaning.WaterStreams;

/// <summary>What the stream prototypes share: where a splash goes and how a spread of jets is drawn.</summary>
internal static class Splashes
{
    /// <summary>Stands a splash on the hit point, facing into the surface, and starts it.</summary>
    public static void Place(Node splash, Vector3 point, Vector3 normal, Vector3 up)
    {
        splash.Position = point;
        splash.Rotation = Quaternion.Facing(-normal, SafeUp(-normal, up));
        splash.Get<VuvirudWaterSplashController>()?.Restart();
        splash.SetActive(true);
    }

    /// <summary>A draw from the normal distribution, by the Box-Muller form.</summary>
    public static float Normal(Random random, float mean, float deviation)
    {
        float u1 = random.NextSingle();
        float u2 = random.NextSingle();
        return MathF.Sqrt(-2 * MathF.Log(1 - u1)) * MathF.Sin(MathF.Tau * (1 - u2)) * deviation + mean;
    }

    /// <summary>The camera's forward, turned by pitch (positive looks down) and yaw (positive turns right).</summary>
    public static Vector3 Turned(Node camera, float pitch, float yaw) =>
        camera.Rotation * (Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward);

    // Facing straight along the up that was asked for has no roll to speak of; any other up does.
    private static Vector3 SafeUp(Vector3 forward, Vector3 up) =>
        MathF.Abs(Vector3.Dot(forward.Normalized, up.Normalized)) > 0.999f ? Vector3.Forward : up;
}
