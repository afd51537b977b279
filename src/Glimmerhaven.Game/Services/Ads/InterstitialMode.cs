namespace Glimmerhaven.Game.Services.Ads;

/// <summary>The one moment of play at which interstitials may show.</summary>
internal enum InterstitialMode
{
    /// <summary>The player chose another tool on the tool panel.</summary>
    OnToolChange = 0,

    /// <summary>An objective of the panel was done.</summary>
    OnObjectiveCompleted = 1,
}
