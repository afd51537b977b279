namespace Glimmerhaven.Game.Services.Ombrix.Ads.Networks;

/// <summary>An ad type that the configuration offers.</summary>
public readonly record struct SupportedAdsType(int TypeId, string TypeName);
