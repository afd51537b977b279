namespace Glimmerhaven.Content.Catalogues;

/// <summary>The colours that the player may give blood: bright and toy-like, so that no stain looks gory.</summary>
internal static class BloodColors
{
    /// <summary>Each runs from a stain's darkest shade to its brightest.</summary>
    public static Gradient[] Presets =>
        [
            Shades(0x8E1C24, 0xB8282E, 0xD2403C),
            Shades(0x3E7D22, 0x5EA52E, 0x82C444),
            Shades(0x1F4C9A, 0x2F6CC8, 0x4C8EE6),
            Shades(0x5A2482, 0x7A38AA, 0x9A58CA),
        ];

    private static Gradient Shades(uint dark, uint middle, uint bright) =>
        new(Color.Hex(dark), Color.Hex(middle), Color.Hex(bright));
}
