using Glimmerhaven.Engine.Text;

namespace Glimmerhaven.Content.Interface;

/// <summary>The colours, measures and type of every screen. Measures are layout units of a 1280 by 720 screen.</summary>
internal static class Theme
{
    /// <summary>The distance that things keep from the screen's edges.</summary>
    public const float Margin = 20;
    public const float Spacing = 12;
    public const float PanelRadius = 16;
    public const float ControlRadius = 12;
    public const float ControlHeight = 48;

    /// <summary>
    /// The widest that a window filling the screen gets, as on a 16:9 screen: a wider screen shows the scene at its
    /// sides rather than stretching the window's cards.
    /// </summary>
    public const float WideWindowWidth = 1280 - 2 * Margin;

    /// <summary>The panels of the HUD, through which the world shows a little.</summary>
    public static readonly Color Glass = Color.Hex(0x1A1E29) with { A = 0.88f };
    public static readonly Color Panel = Color.Hex(0x1F2431);

    /// <summary>Cards and rows that lie on a panel.</summary>
    public static readonly Color Card = Color.Hex(0x2B3244);

    /// <summary>Fields and lists that are sunk into a panel.</summary>
    public static readonly Color Well = Color.Hex(0x151923);
    public static readonly Color Control = Color.Hex(0x414B66);
    public static readonly Color Track = Color.White with { A = 0.18f };
    public static readonly Color Edge = Color.White with { A = 0.1f };
    public static readonly Color Backdrop = Color.Hex(0x0A0C14) with { A = 0.6f };

    public static readonly Color Accent = Color.Hex(0x5CC8F0);
    public static readonly Color Good = Color.Hex(0x52CE7C);
    public static readonly Color Bad = Color.Hex(0xF2695F);
    public static readonly Color Gold = Color.Hex(0xFFCB33);

    public static readonly Color Ink = Color.White;
    public static readonly Color MutedInk = Color.Hex(0xAEB7CB);

    /// <summary>The ink on the accent and the other bright colours.</summary>
    public static readonly Color DarkInk = Color.Hex(0x10202E);

    /// <summary>What a raised control's colour is multiplied by at its foot.</summary>
    public static readonly Color Shade = Color.Hex(0xDDE3EA);

    /// <summary>One bold line from the left, which shrinks before it overflows. Sprite 0 is a dollar and 1 a star.</summary>
    public static TextStyle Body =>
        field ??= new TextStyle
        {
            Size = 20,
            MinSize = 12,
            Align = TextAlign.Left,
            Sprites = [Icons.Dollar, Icons.Star],
        };

    public static TextStyle Small =>
        LazyInitializer.EnsureInitialized(ref field, () => Body with { Size = 15, MinSize = 10 });

    public static TextStyle Centered =>
        LazyInitializer.EnsureInitialized(ref field, () => Body with { Align = TextAlign.Center });

    public static TextStyle Heading => LazyInitializer.EnsureInitialized(ref field, () => Body with { Size = 24 });

    public static TextStyle Title =>
        LazyInitializer.EnsureInitialized(ref field, () => Centered with { Size = 32, MinSize = 18 });

    /// <summary>Running text, which wraps.</summary>
    public static TextStyle Paragraph =>
        field ??= Body with { Size = 19, IsBold = false, Wraps = true, Align = TextAlign.Reading };

    /// <summary>A few centred lines, as in a question.</summary>
    public static TextStyle Message =>
        LazyInitializer.EnsureInitialized(ref field, () => Paragraph with { Size = 21, Align = TextAlign.Center });

    /// <summary>Large rimmed text that is read straight off the world.</summary>
    public static TextStyle Banner =>
        field ??= Title with { Size = 44, Wraps = true, Outline = Well with { A = 0.85f } };

    /// <summary>The ink that can be read on a ground.</summary>
    public static Color InkOn(Color ground) =>
        ground.R * 0.3f + ground.G * 0.59f + ground.B * 0.11f > 0.5f ? DarkInk : Ink;
}
