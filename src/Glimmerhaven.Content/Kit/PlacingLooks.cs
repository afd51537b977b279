namespace Glimmerhaven.Content.Kit;

/// <summary>The see-through greens and reds in which furniture on the move shows whether it may be put down.</summary>
internal static class PlacingLooks
{
    public static Material Allowed =>
        field ??= new Material("Placing", Shading.Translucent) { Color = new Color(0.35f, 0.9f, 0.45f, 0.55f) };

    public static Material Refused =>
        field ??= new Material("Placing refused", Shading.Translucent) { Color = new Color(0.95f, 0.3f, 0.3f, 0.55f) };
}
