namespace Glimmerhaven.Engine.Text;

/// <summary>
/// A typeface that texts are set in: the first of its families that the system has. Letters that none of them has come
/// from the usual fonts, and then from whatever the system offers.
/// </summary>
public sealed class FontAsset(string name, params string[] families)
{
    /// <summary>The fonts that texts are set in unless their style names another.</summary>
    public static FontAsset Usual { get; } = new("Inter", "Inter", "Segoe UI", "DejaVu Sans", "Arial");

    public string Name => name;

    internal IReadOnlyList<string> Families => families;

    public override string ToString() => name;
}
