/*
 * Paints an image from its current properties on each call of Draw: first the shadow, then the
 * texture, ring or panel, then the border, all cut to the fill. The paints live as long as the
 * brush, and their blur, shader and colour filter are rebuilt only when the remembered value that
 * each was made from changes. A remembered value and its paint must therefore change together. The
 * image disposes the brush when it is destroyed.
 */
using SkiaSharp;

namespace Glimmerhaven.Engine.Canvas;

/// <summary>Draws one image, and keeps the Skia objects that it needs for as long as they stay right.</summary>
internal sealed class ImageBrush(Image image) : IDisposable
{
    private const float ShadowAlpha = 0.45f;
    /// <summary>
    /// Skia counts angles clockwise from the right, so a quarter turn back is the top.
    /// </summary>
    private const float TopDegrees = -90;

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKPaint _line = new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeCap = SKStrokeCap.Round,
    };
    private readonly ScaledCopy _copy = new();
    private SKPaint? _shadow;
    private float _shadowSpread;
    /// <summary>
    /// White stands for no filter here and for no shader in the gradient below, which is how a new
    /// paint starts.
    /// </summary>
    private SKColor _tint = SKColors.White;
    private (Color Color, float Top, float Bottom) _gradient = (Color.White, 0, 0);

    public void Draw(SKCanvas canvas, SKRect box, float opacity)
    {
        Color color = Color.Lerp(
            image.Color,
            image.Highlight > 0 ? Color.White : Color.Black,
            Math.Abs(image.Highlight)
        );
        // The alpha comes from the image again, so that a highlight changes the shade but not the
        // transparency.
        color = color with { A = image.Color.A * opacity };
        if (image is { Texture: { } sized, KeepsAspect: true })
            box = box.AspectFit(new SKSize(sized.Width, sized.Height));
        // Half the shorter side is the limit: a fully round 80 by 20 box gets a radius of 10, and
        // so becomes a pill.
        float radius = Math.Min(image.CornerRadius, Math.Min(box.Width, box.Height) / 2);

        // A partly filled ring is an arc with round ends, not a clipped circle; a fill of 0.25
        // sweeps 90 degrees from the top. It returns early, without shadow, texture or border.
        if (image is { RingWidth: > 0, Fill: < 1, FillKind: FillKind.Radial })
        {
            SetLine(color, image.RingWidth);
            canvas.DrawArc(Inset(box, image.RingWidth / 2), TopDegrees, 360 * image.Fill, useCenter: false, _line);
            return;
        }

        // The fill narrows the canvas's clip, which has to be undone before anything else is
        // drawn.
        int saved = canvas.Save();
        if (image.Fill < 1)
            ClipToFill(canvas, box);
        if (image.Shadow > 0)
            DrawShadow(canvas, box, radius, color.A);

        if (image.Texture is { } texture)
            DrawTexture(canvas, texture, box, radius, color);
        else if (image.RingWidth > 0)
            DrawRim(canvas, box, radius, color, image.RingWidth);
        else if (color.A > 0)
            DrawPanel(canvas, box, radius, color);

        if (image.BorderWidth > 0)
            DrawRim(
                canvas,
                box,
                radius,
                image.BorderColor with
                {
                    A = image.BorderColor.A * opacity,
                },
                image.BorderWidth
            );
        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _line.Dispose();
        _shadow?.Dispose();
        _copy.Dispose();
    }

    private static SKRect Inset(SKRect box, float margin) => SKRect.Inflate(box, -margin, -margin);

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (image is { FillKind: FillKind.Horizontal, Element.IsMirrored: true })
            canvas.ClipRect(box with { Left = box.Right - box.Width * image.Fill });
        else if (image.FillKind == FillKind.Horizontal)
            canvas.ClipRect(box with { Right = box.Left + box.Width * image.Fill });
        else if (image.FillKind == FillKind.Vertical)
            canvas.ClipRect(box with { Top = box.Bottom - box.Height * image.Fill });
        else
        {
            using SKPathBuilder builder = new();
            builder.MoveTo(box.MidX, box.MidY);
            // The arc's oval is three times the box in each direction, so the wedge reaches past
            // the corners and only its two straight sides cut the image.
            builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), TopDegrees, 360 * image.Fill, false);
            using SKPath wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
    }

    private void DrawShadow(SKCanvas canvas, SKRect box, float radius, float alpha)
    {
        _shadow ??= new SKPaint { IsAntialias = true };
        if (_shadowSpread != image.Shadow)
        {
            _shadowSpread = image.Shadow;
            using SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, _shadowSpread / 2);
            // The paint holds its own reference to the native filter, so the wrapper can be
            // disposed at once.
            _shadow.MaskFilter = blur;
        }
        _shadow.Color = new Color(0, 0, 0, ShadowAlpha * alpha).ToSkia();
        // The box is a copy of the caller's, so only the shadow moves down: by 4 for a spread of
        // 12.
        box.Offset(0, _shadowSpread / 3);
        canvas.DrawRoundRect(box, radius, radius, _shadow);
    }

    private void DrawTexture(SKCanvas canvas, Texture texture, SKRect box, float radius, Color color)
    {
        // The tint is opaque because the paint's colour already carries the alpha, which would
        // otherwise count twice.
        SetTint((color with { A = 1 }).ToSkia());
        _paint.Color = color.ToSkia();
        _copy.Draw(
            canvas,
            texture.Image,
            box,
            radius,
            image is { TurnsWithReading: true, Element.IsMirrored: true },
            _paint
        );
    }

    // A gradient is a shader, which takes the place of the paint's colour; the tint brings that colour back.
    private void DrawPanel(SKCanvas canvas, SKRect box, float radius, Color color)
    {
        // The shader is fixed to canvas coordinates, so the box's top and bottom belong to the
        // remembered value. A flat panel uses zeros, and moving it rebuilds nothing.
        bool isFlat = image.Gradient == Color.White;
        (Color, float, float) gradient = isFlat ? (Color.White, 0, 0) : (image.Gradient, box.Top, box.Bottom);
        if (_gradient != gradient)
        {
            _gradient = gradient;
            SKColor[] colors = [SKColors.White, image.Gradient.ToSkia()];
            using SKShader? shader = isFlat
                ? null
                : SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colors, SKShaderTileMode.Clamp);
            _paint.Shader = shader;
        }
        SetTint(isFlat ? SKColors.White : (color with { A = 1 }).ToSkia());
        _paint.Color = color.ToSkia();
        canvas.DrawRoundRect(box, radius, radius, _paint);
    }

    private void DrawRim(SKCanvas canvas, SKRect box, float radius, Color color, float width)
    {
        SetLine(color, width);
        // The line runs half its width inside the box, so its radius shrinks as much to keep the
        // outer corner: radius 10 and width 4 give 8.
        radius = Math.Max(radius - width / 2, 0);
        canvas.DrawRoundRect(Inset(box, width / 2), radius, radius, _line);
    }

    private void SetLine(Color color, float width) => (_line.Color, _line.StrokeWidth) = (color.ToSkia(), width);

    private void SetTint(SKColor tint)
    {
        if (_tint == tint)
            return;
        _tint = tint;
        using SKColorFilter? filter =
            tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        _paint.ColorFilter = filter;
    }
}
