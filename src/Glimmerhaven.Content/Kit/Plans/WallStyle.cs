namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>What a room's walls are covered and trimmed with. A bare surface will do for one.</summary>
internal sealed record WallStyle(Material Paper)
{
    public static Color Ivory => Color.Hex(0xFAF4E8);

    /// <summary>What covers the wall below the rail, if it has one.</summary>
    public Material? Wainscot { get; init; }

    public float RailHeight { get; init; } = 0.95f;

    /// <summary>The paint of skirting, rail, cornice and frames.</summary>
    public Color Trim { get; init; } = Ivory;

    public bool HasCornice { get; init; } = true;

    public Color Ceiling { get; init; } = Color.Hex(0xFBF7EF);

    public static implicit operator WallStyle(Material paper) => new(paper);
}
