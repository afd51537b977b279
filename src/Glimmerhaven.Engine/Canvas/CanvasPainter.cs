using SkiaSharp;

namespace Glimmerhaven.Engine.Canvas;

/// <summary>Draws laid-out elements back to front. Skia's y points down, so every pose and clip is mirrored here.</summary>
internal static class CanvasPainter
{
    /// <summary>How far beyond its rectangle a graphic may reach with a shadow or an overflowing text, in pixels.</summary>
    private const float Reach = 48;

    public static SKRect BoxOf(Element element)
    {
        Rect rect = element.Rect;
        return new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
    }

    public static void Draw(SKCanvas canvas, List<Element> elements, float screenHeight)
    {
        int outermost = canvas.Save();
        Rect? clip = null;
        foreach (Element element in elements)
        {
            if (element is not { Graphic: { IsRunning: true } graphic, Opacity: > 0 })
                continue;
            if (element.ScreenRect.Grown(Reach).Intersection(element.Clip).IsEmpty)
                continue;

            if (clip != element.Clip)
            {
                clip = element.Clip;
                (Vector2 min, Vector2 max) = element.Clip;
                canvas.RestoreToCount(outermost);
                canvas.Save();
                canvas.ClipRect(new SKRect(min.X, screenHeight - max.Y, max.X, screenHeight - min.Y));
            }

            ref readonly Matrix4x4 pose = ref element.Node.LocalToWorld;
            canvas.Save();
            canvas.Concat(
                new SKMatrix(pose.M11, -pose.M21, pose.M41, -pose.M12, pose.M22, screenHeight - pose.M42, 0, 0, 1)
            );
            graphic.Draw(canvas, BoxOf(element), element.Opacity);
            canvas.Restore();
        }
        canvas.RestoreToCount(outermost);
    }
}
