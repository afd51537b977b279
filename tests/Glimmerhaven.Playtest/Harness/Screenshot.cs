using SkiaSharp;

namespace Glimmerhaven.Playtest.Harness;

/// <summary>A picture of the game's window, measured to tell a live picture from a blank or a stuck one.</summary>
internal sealed class Screenshot
{
    // A channel must move by this much for its pixel to count as changed, so that dithering and noise do not.
    private const int ChangeThreshold = 24;

    private readonly SKColor[] _pixels;

    private Screenshot(string path, SKColor[] pixels) => (Path, _pixels) = (path, pixels);

    public string Path { get; }

    /// <summary>The mean brightness, from 0 for black to 1 for white.</summary>
    public double Mean => _pixels.Average(Brightness);

    /// <summary>The standard deviation of the brightness: near 0 for a picture of one colour.</summary>
    public double Spread
    {
        get
        {
            double mean = Mean;
            return Math.Sqrt(_pixels.Average(pixel => Math.Pow(Brightness(pixel) - mean, 2)));
        }
    }

    /// <summary>Takes a picture of a window.</summary>
    public static Screenshot Take(XDisplay display, string window, string path)
    {
        display.Run("import", "-window", window, path);
        using SKBitmap? bitmap = SKBitmap.Decode(path);
        return bitmap is null
            ? throw new ScenarioException($"The screenshot {path} cannot be read.")
            : new Screenshot(path, bitmap.Pixels);
    }

    /// <summary>The share of pixels, from 0 to 1, that differ visibly from those of another picture of the same size.</summary>
    public double ShareChangedFrom(Screenshot other)
    {
        if (other._pixels.Length != _pixels.Length)
            return 1;
        int changed = 0;
        for (int index = 0; index < _pixels.Length; index++)
        {
            (SKColor mine, SKColor theirs) = (_pixels[index], other._pixels[index]);
            if (
                Math.Abs(mine.Red - theirs.Red) > ChangeThreshold
                || Math.Abs(mine.Green - theirs.Green) > ChangeThreshold
                || Math.Abs(mine.Blue - theirs.Blue) > ChangeThreshold
            )
                changed++;
        }
        return (double)changed / _pixels.Length;
    }

    private static double Brightness(SKColor pixel) =>
        (0.2126 * pixel.Red + 0.7152 * pixel.Green + 0.0722 * pixel.Blue) / 255;
}
