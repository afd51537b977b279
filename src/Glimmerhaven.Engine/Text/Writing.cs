using SkiaSharp;

namespace Glimmerhaven.Engine.Text;

/// <summary>Text for pictures that are painted once, such as signs and product labels.</summary>
public static class Writing
{
    public static void Write(this SKCanvas canvas, string text, SKRect box, TextStyle style, Color color) =>
        new TextBlock(text, style).Draw(canvas, box, color);
}
