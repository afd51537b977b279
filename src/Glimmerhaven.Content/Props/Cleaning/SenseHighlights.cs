using Glimmerhaven.Content.Interface;
using Glimmerhaven.Engine.Graphics.Effects;
using SkiaSharp;

namespace Glimmerhaven.Content.Props.Cleaning;

/// <summary>
/// What the cleaner sense puts on each thing still to be done: a soft halo turned to the player and sparkles rising
/// from it, both seen through walls, so that the player can tell where in the place the work is left.
/// </summary>
internal static class SenseHighlights
{
    private const int Pixels = 128;

    /// <summary>A pale gold, which no stain, wall or floor of the game wears.</summary>
    private static readonly Color Tint = Color.Hex(0xFFE27A);

    public static Template<Node> Highlight { get; } = new("Sense highlight", node =>
        {
            node.Child("Halo", Vector3.Up * 0.15f)
                .Add(
                    new SpriteRenderer
                    {
                        Texture = Halo,
                        Size = new Vector2(1.1f),
                        Color = Tint with { A = 0.95f },
                        FacesCamera = true,
                        IsOnTop = true,
                    }
                );
            // Thrown upwards, whichever way the highlight's node lies, since the sense places it upright.
            Node rising = node.Child("Sparkles", Vector3.Up * 0.05f, Quaternion.Euler(-90, 0, 0));
            rising.Add(
                new ParticleEmitter
                {
                    Rate = 16,
                    Loops = true,
                    PlaysOnEnable = true,
                    ConeDegrees = 30,
                    Radius = 0.3f,
                    Speed = 0.45f,
                    Gravity = -0.15f,
                    Lifetime = 1.5f,
                    Size = 0.1f,
                    Growth = 0.3f,
                    StartColor = Tint,
                    Texture = Icons.Sparkle,
                    IsOnTop = true,
                }
            );
            return node;
        });

    /// <summary>Bright in the middle, fading to nothing at the rim, with a brighter ring part of the way out.</summary>
    private static Texture Halo =>
        LazyInitializer.EnsureInitialized(ref field, () => Texture.Paint("Sense halo", Pixels, Pixels, PaintHalo));

    private static void PaintHalo(SKCanvas canvas)
    {
        const float middle = Pixels / 2f;
        using SKShader glow = SKShader.CreateRadialGradient(
            new SKPoint(middle, middle),
            middle,
            [SKColors.White.WithAlpha(210), SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)],
            [0, 0.45f, 1],
            SKShaderTileMode.Clamp
        );
        using SKPaint fill = new() { IsAntialias = true, Shader = glow };
        canvas.DrawCircle(middle, middle, middle, fill);
        using SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        using SKPaint ring = new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 5,
            Color = SKColors.White.WithAlpha(200),
            MaskFilter = blur,
        };
        canvas.DrawCircle(middle, middle, middle * 0.62f, ring);
    }
}
