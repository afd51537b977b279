namespace Glimmerhaven.Content.Kit;

/// <summary>The see-through greens and reds in which furniture on the move shows whether it may be put down.</summary>
internal static class PlacingLooks
{
    // Made once, with the class: games in parallel worlds must all get the same two looks.
    public static Material Allowed { get; } =
        new("Placing", Shading.Translucent) { Color = new Color(0.35f, 0.9f, 0.45f, 0.55f) };

    public static Material Refused { get; } =
        new("Placing refused", Shading.Translucent) { Color = new Color(0.95f, 0.3f, 0.3f, 0.55f) };
}
