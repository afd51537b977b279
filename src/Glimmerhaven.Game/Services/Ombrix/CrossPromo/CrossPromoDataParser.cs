using Glimmerhaven.Game.Services.Ombrix.Config;
using Glimmerhaven.Game.Services.Ombrix.Content;

namespace Glimmerhaven.Game.Services.Ombrix.CrossPromo;

/// <summary>Makes a promotion of a single asset: a video as it is, a picture as the still frame of one.</summary>
public sealed class CrossPromoDataParser
{
    /// <summary>Raised with the promotion made, or none when a picture did not decode.</summary>
    public event Action<CrossPromoData?>? OnFinishedParsing;

    public void Parse(ContentAsset asset)
    {
        switch (asset.Type)
        {
            case ContentType.Video:
                OnFinishedParsing?.Invoke(new CrossPromoData(asset));
                break;
            case ContentType.Image:
                if (PromoImages.Decode(asset.Id, asset.Bytes) is { } texture)
                    OnFinishedParsing?.Invoke(new CrossPromoData(asset) { StaticFrame = texture });
                else
                {
                    Logger.Error("Couldn't extract a texture from asset");
                    OnFinishedParsing?.Invoke(null);
                }
                break;
        }
    }
}
