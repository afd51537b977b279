/*
 * Gives the building kit its named paints, so that walls, joinery and roofs draw on one set of
 * colours. Each field is filled once by Color.Hex, from a number that holds two hex digits each
 * for red, green and blue, and is readonly afterwards. Code elsewhere takes a field as it stands
 * or derives a variant from it, as the curtains, door leaves and chimneys do. A changed value
 * therefore repaints everything that names it.
 */
namespace Glimmerhaven.Content.Kit;

/// <summary>The colours that the world is painted in.</summary>
internal static class Palette
{
    // Neutrals, from light to dark.
    public static readonly Color Porcelain = Color.Hex(0xF7F6F1);
    public static readonly Color Paper = Color.Hex(0xF1EBDC);
    public static readonly Color Cream = Color.Hex(0xF2E3C4);
    public static readonly Color Linen = Color.Hex(0xDCCDB2);
    public static readonly Color Stone = Color.Hex(0xB9B4AA);
    public static readonly Color Concrete = Color.Hex(0x94948F);
    public static readonly Color Slate = Color.Hex(0x5C6675);
    public static readonly Color Charcoal = Color.Hex(0x3A3E48);
    public static readonly Color Ink = Color.Hex(0x22242C);

    // Woods and earths.
    public static readonly Color Pine = Color.Hex(0xE0B77E);
    /// <summary>
    /// The digits C0, 8A and 50 give red 192, green 138 and blue 80, out of 255 each.
    /// </summary>
    public static readonly Color Oak = Color.Hex(0xC08A50);
    public static readonly Color Teak = Color.Hex(0xA5653A);
    public static readonly Color Walnut = Color.Hex(0x744A30);
    public static readonly Color Mahogany = Color.Hex(0x6E352B);
    public static readonly Color Cardboard = Color.Hex(0xC99E68);
    public static readonly Color Terracotta = Color.Hex(0xC96C48);
    public static readonly Color Brick = Color.Hex(0xAE5741);
    public static readonly Color Rust = Color.Hex(0x9A5530);
    public static readonly Color Soil = Color.Hex(0x4A3526);

    // Metals.
    public static readonly Color Chrome = Color.Hex(0xD5DCE2);
    /// <summary>
    /// GarageDoor falls back on this when it is given no paint. A field set by a method call is no
    /// compile-time constant, so it can't be a parameter's default there, and null stands in for
    /// it.
    /// </summary>
    public static readonly Color Steel = Color.Hex(0xA5AEB8);
    public static readonly Color Brass = Color.Hex(0xD9AE52);
    public static readonly Color Copper = Color.Hex(0xCB7C4E);

    // Dyes and paints, round the colour wheel.
    public static readonly Color Wine = Color.Hex(0x8C3142);
    public static readonly Color Red = Color.Hex(0xD5433B);
    public static readonly Color Coral = Color.Hex(0xE87B62);
    public static readonly Color Rose = Color.Hex(0xE8A9A6);
    public static readonly Color Orange = Color.Hex(0xF08A32);
    public static readonly Color Mustard = Color.Hex(0xE5AC38);
    public static readonly Color Yellow = Color.Hex(0xF7D24A);
    public static readonly Color Olive = Color.Hex(0x8A8C4C);
    public static readonly Color Lime = Color.Hex(0x93C353);
    public static readonly Color Leaf = Color.Hex(0x4E9E55);
    public static readonly Color Forest = Color.Hex(0x2F6E50);
    public static readonly Color Sage = Color.Hex(0x9BB8A0);
    public static readonly Color Mint = Color.Hex(0xA9DCC8);
    public static readonly Color Teal = Color.Hex(0x35918F);
    /// <summary>
    /// Also paints the upper panels of a glazed door leaf, which are solid boxes and not
    /// see-through panes.
    /// </summary>
    public static readonly Color Sky = Color.Hex(0x9CCBE8);
    public static readonly Color Blue = Color.Hex(0x3C8BD6);
    public static readonly Color Denim = Color.Hex(0x4274A3);
    public static readonly Color Navy = Color.Hex(0x2C4266);
    public static readonly Color Lilac = Color.Hex(0xB6A3D4);
    public static readonly Color Plum = Color.Hex(0x75507F);

    // Light and what it shines through.
    public static readonly Color Lamplight = Color.Hex(0xFFE6B5);
    public static readonly Color Flame = Color.Hex(0xFF9A33);
    public static readonly Color Water = Color.Hex(0x7CC4DE);
    /// <summary>
    /// The number carries no alpha. Fittings.ClearGlass sets A to 0.14 on its own copy, so a change
    /// here tints the window panes without making them denser.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0xCDE8F0);
}
