using System.Globalization;

namespace Glimmerhaven.Desktop.Hosting;

/// <summary>A window's width and height.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);

    public static WindowSize Smallest => new(640, 360);

    public static WindowSize Largest => new(7680, 4320);

    /// <summary>Reads "1280x720". Null for anything else, and for a size that no window should have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var across, var down]
        && Read(across, Smallest.Width, Largest.Width) is { } width
        && Read(down, Smallest.Height, Largest.Height) is { } height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? Read(string text, int min, int max) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value)
        && value >= min
        && value <= max
            ? value
            : null;
}
