namespace Glimmerhaven.Game.Services.Platform;

/// <summary>The install-attribution service's connection for one key.</summary>
internal interface IAttributionInstance
{
    void OptIn();

    void OptOut();

    void SetAppStore(AttributionAppStore store);

    /// <summary>Names the device identifiers that are never to be collected.</summary>
    void SetOptOutParameters(IReadOnlyList<string> parameters);

    void Connect();

    void UpdatePostbackConversionValue(int value, string coarseValue);
}
