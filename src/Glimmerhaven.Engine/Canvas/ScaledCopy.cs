using SkiaSharp;

namespace Glimmerhaven.Engine.Canvas;

/// <summary>
/// Keeps a picture scaled down to the pixels that it covers on the screen, and draws that copy square on them. Without
/// a graphics card, sampling an icon from its mipmaps costs each of its pixels far more than copying one does: the HUD's
/// icons took its painting thread 3.5 ms of the full store's frame so. A copy is made anew when the size on the screen
/// changes, as while an icon grows.
/// </summary>
internal sealed class ScaledCopy : IDisposable
{
    /// <summary>The most pixels that a copy has, so that a large picture keeps no second one in memory.</summary>
    private const int LargestCopy = 256 * 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKRoundRect _corners = new();
    private SKImage? _copy;
    private (SKImage Source, int Width, int Height, float Radius, bool IsMirrored) _made;

    /// <summary>
    /// Draws a picture over a rectangle, its corners rounded and turned left for right where asked. A canvas that turns
    /// or skews what it draws, or shows nothing of it, is drawn on as it stands, and so is a picture larger on the
    /// screen than an icon.
    /// </summary>
    public void Draw(SKCanvas canvas, SKImage source, SKRect box, float radius, bool isMirrored, SKPaint paint)
    {
        SKMatrix matrix = canvas.TotalMatrix;
        bool isSquare = matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 };
        SKRect pixels = matrix.MapRect(box);
        int width = (int)MathF.Round(pixels.Width);
        int height = (int)MathF.Round(pixels.Height);
        if (!isSquare || width <= 0 || height <= 0 || (long)width * height > LargestCopy)
        {
            DrawAsItStands(canvas, source, box, radius, isMirrored, paint);
            return;
        }

        SKImage copy = CopyOf(source, width, height, radius * matrix.ScaleX, isMirrored);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(copy, MathF.Round(pixels.Left), MathF.Round(pixels.Top), SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    public void Dispose()
    {
        _copy?.Dispose();
        _corners.Dispose();
    }

    private SKImage CopyOf(SKImage source, int width, int height, float radius, bool isMirrored)
    {
        if (_copy is not null && _made == (source, width, height, radius, isMirrored))
            return _copy;
        using SKSurface surface = SKSurface.Create(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        using SKPaint plain = new();
        DrawAsItStands(surface.Canvas, source, SKRect.Create(width, height), radius, isMirrored, plain);
        _copy?.Dispose();
        _copy = surface.Snapshot();
        _made = (source, width, height, radius, isMirrored);
        return _copy;
    }

    private void DrawAsItStands(
        SKCanvas canvas,
        SKImage source,
        SKRect box,
        float radius,
        bool isMirrored,
        SKPaint paint
    )
    {
        canvas.Save();
        if (radius > 0)
        {
            _corners.SetRect(box, radius, radius);
            canvas.ClipRoundRect(_corners, antialias: true);
        }
        if (isMirrored)
            canvas.Scale(-1, 1, box.MidX, 0);
        canvas.DrawImage(source, box, Smooth, paint);
        canvas.Restore();
    }
}
