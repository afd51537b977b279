namespace Glimmerhaven.Game.Services.Ombrix.Ads.Networks;

/// <summary>Something picked by chance in proportion to its weight.</summary>
public interface IWeighted
{
    double Weight { get; }
}
