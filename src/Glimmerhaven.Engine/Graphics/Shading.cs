namespace Glimmerhaven.Engine.Graphics;

/// <summary>How a material turns its properties into pixels.</summary>
public enum Shading
{
    /// <summary>Opaque, in the light of the place where it is.</summary>
    Lit,

    /// <summary>Opaque and as bright as its colour whatever the light: lamp shades, screens.</summary>
    Glowing,

    /// <summary>Lit, and blended over what lies behind it by its alpha: glass, water, previews.</summary>
    Translucent,

    /// <summary>Lit, with holes where its texture is less than half opaque: leaves, fences, lettering.</summary>
    Cutout,
}
