namespace Glimmerhaven.Game.Services.Ombrix.Ads;

/// <summary>An adapter that shows a strip of advertising over the game.</summary>
public interface IHasBanner
{
    void ShowBanner();

    void HideBanner();
}
