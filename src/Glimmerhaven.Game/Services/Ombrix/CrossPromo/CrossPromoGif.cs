namespace Glimmerhaven.Game.Services.Ombrix.CrossPromo;

/// <summary>The frames of an animated promotion.</summary>
public sealed record CrossPromoGif(int Width, int Height, CrossPromoGif.Frame[] Frames)
{
    /// <summary>One picture and how long it shows, in seconds.</summary>
    public readonly record struct Frame(Texture Texture, float Duration);
}
