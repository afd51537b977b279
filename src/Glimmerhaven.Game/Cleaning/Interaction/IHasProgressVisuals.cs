namespace Glimmerhaven.Game.Cleaning.Interaction;

/// <summary>Something whose fill the HUD shows as a bar.</summary>
internal interface IHasProgressVisuals
{
    Color ProgressBarColor { get; }

    /// <summary>Called whenever the fill changes.</summary>
    Action? ProgressChanged { get; set; }

    string ProgressCompletedTextLocalizationKey { get; }

    string ProgressEmptyTextLocalizationKey { get; }

    /// <summary>From 0 to 1.</summary>
    float GetCurrentProgressNormalised();
}
