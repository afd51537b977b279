using Glimmerhaven.Engine.Text;

namespace Glimmerhaven.Content.Interface;

/// <summary>The fonts that the game's texts can be set in.</summary>
internal static class Fonts
{
    /// <summary>Every screen's: Inter, or the nearest that the system has.</summary>
    public static FontAsset Usual => FontAsset.Usual;

    /// <summary>Rounder and wider, for the developers to compare with.</summary>
    public static FontAsset Plain { get; } = new("DejaVu Sans", "DejaVu Sans");
}
