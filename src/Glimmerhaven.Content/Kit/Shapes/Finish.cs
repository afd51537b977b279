namespace Glimmerhaven.Content.Kit.Shapes;

/// <summary>What a part is covered with. A colour or a material serves as one.</summary>
internal readonly record struct Finish(Color Color, Material Material)
{
    private static readonly Material Glowing = new("Glowing", Shading.Glowing);
    private static readonly Material Translucent = new("Translucent", Shading.Translucent);

    public static implicit operator Finish(Color color) => new(color, Material.Plain);

    public static implicit operator Finish(Material material) => new(Color.White, material);

    /// <summary>As bright as its colour whatever the light: lamp shades, flames, screens.</summary>
    public static Finish Glow(Color color) => new(color, Glowing);

    public static Finish Glass(Color tint, double opacity = 0.35) => new(tint with { A = (float)opacity }, Translucent);
}
