namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>What a building looks like from outside. A bare surface will do for one.</summary>
internal sealed record Cladding(Material Surface)
{
    public Color Trim { get; init; } = WallStyle.Ivory;

    public Color Plinth { get; init; } = Color.Hex(0x9A948C);

    public static implicit operator Cladding(Material surface) => new(surface);
}
