using System.Globalization;

namespace Glimmerhaven.Game.Services.Ombrix.Config;

/// <summary>The numbers of the configuration file, which it writes as texts in the invariant way, whatever the player's language.</summary>
internal static class WireNumbers
{
    private const NumberStyles Whole = NumberStyles.AllowLeadingSign;
    private const NumberStyles Decimal = Whole | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    /// <exception cref="FormatException">The text is absent or no whole number that fits.</exception>
    public static long Int64(string? text, string name) =>
        long.TryParse(Present(text, name), Whole, CultureInfo.InvariantCulture, out long value)
            ? value
            : throw NotANumber(text, name);

    /// <exception cref="FormatException">The text is absent or no whole number that fits.</exception>
    public static int Int32(string? text, string name) =>
        int.TryParse(Present(text, name), Whole, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw NotANumber(text, name);

    /// <exception cref="FormatException">The text is absent or no finite decimal number.</exception>
    public static double Double(string? text, string name) =>
        double.TryParse(Present(text, name), Decimal, CultureInfo.InvariantCulture, out double value)
        && double.IsFinite(value)
            ? value
            : throw NotANumber(text, name);

    private static string Present(string? text, string name) =>
        text ?? throw new FormatException($"\"{name}\" is missing");

    private static FormatException NotANumber(string? text, string name) =>
        new($"\"{name}\" is not a number that fits: '{text}'");
}
