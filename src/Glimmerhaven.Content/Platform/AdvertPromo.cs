namespace Glimmerhaven.Content.Platform;

/// <summary>What one of the game's own adverts shows: a picture in a colour, a name and a line.</summary>
internal sealed record AdvertPromo(string TitleKey, string TextKey, Texture Picture, Color Tint);
