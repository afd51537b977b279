using System.Collections.Concurrent;
using Glimmerhaven.Engine.Graphics.Portraits;
using SkiaSharp;

namespace Glimmerhaven.Content.Interface.Shop;

/// <summary>
/// The shop's pictures of the real models and surfaces, taken once for all worlds on another thread as soon as a
/// catalogue names them, so that the shop finds them ready.
/// </summary>
internal static class ShopPictures
{
    private const int Size = 200;

    /// <summary>How much of a surface's repeat a tile of it shows.</summary>
    private const float SurfaceShare = 0.5f;

    private static readonly ConcurrentDictionary<(Mesh, float, float, float), Texture> Models = new();
    private static readonly ConcurrentDictionary<Material, Texture> Surfaces = new();

    /// <param name="yaw">How far round from the model's front the picture is taken, in degrees.</param>
    /// <param name="pitch">How steeply it looks down, in degrees.</param>
    /// <param name="roll">How far it is turned across the picture, for a long thin thing such as a mop.</param>
    public static Texture Of(Mesh mesh, float yaw = -30, float pitch = 22, float roll = 0) =>
        Models.GetOrAdd((mesh, yaw, pitch, roll), key =>
            Portrait.Aside(key.Item1, Size, key.Item2, key.Item3, key.Item4)
        );

    /// <summary>A rounded tile of a wall's or a floor's surface, in its own colours.</summary>
    public static Texture Of(Material surface) =>
        Surfaces.GetOrAdd(surface, material => Texture.PaintAside($"Tile of {material.Name}", Size, Size, canvas =>
            {
                if (material.Texture is not { } texture)
                    return;
                SKImage image = texture.Image;
                float scale = Size / (image.Width * SurfaceShare);
                using SKShader pattern = image.ToShader(
                    SKShaderTileMode.Repeat,
                    SKShaderTileMode.Repeat,
                    SKMatrix.CreateScale(scale, scale)
                );
                Color dye = material.Color;
                using SKColorFilter tint = SKColorFilter.CreateBlendMode(
                    new SKColor((byte)(dye.R * 255), (byte)(dye.G * 255), (byte)(dye.B * 255)),
                    SKBlendMode.Modulate
                );
                using SKPaint paint = new()
                {
                    Shader = pattern,
                    ColorFilter = tint,
                    IsAntialias = true,
                };
                canvas.DrawRoundRect(new SKRect(12, 12, Size - 12, Size - 12), 28, 28, paint);
            }));
}
