using SkiaSharp;

namespace Glimmerhaven.Content.Interface.Art;

/// <summary>Paints the shapes of the painted pictures from their outlines in the path notation of drawings.</summary>
internal static class PathPainting
{
    extension(SKCanvas canvas)
    {
        public void Fill(SKPaint paint, string path, SKColor color)
        {
            using SKPath shape = SKPath.ParseSvgPathData(path);
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, color);
            canvas.DrawPath(shape, paint);
        }

        /// <summary>Draws along the outline with round ends, and leaves the paint filling again.</summary>
        public void Stroke(SKPaint paint, string path, SKColor color, float width)
        {
            using SKPath shape = SKPath.ParseSvgPathData(path);
            (paint.Style, paint.Color, paint.StrokeWidth, paint.StrokeCap) = (
                SKPaintStyle.Stroke,
                color,
                width,
                SKStrokeCap.Round
            );
            canvas.DrawPath(shape, paint);
            paint.Style = SKPaintStyle.Fill;
        }
    }
}
