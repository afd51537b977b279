namespace Glimmerhaven.Game.Core.Quality;

/// <summary>Applies the player's lower-resolution setting as the renderer's quality level.</summary>
internal sealed class QualityManager : Singleton<QualityManager>
{
    public const int DefaultQualityIndex = 1;

    public void SetLowerResolution(bool flag)
    {
        Log.Info($"Setting lower resolution {(flag ? "True" : "False")}");
        World.Stage.QualityLevel = flag ? 0 : DefaultQualityIndex;
    }

    /// <summary>No platform that the game runs on asks for settings of its own.</summary>
    public void ApplyPlatformSpecificSettings() { }
}
