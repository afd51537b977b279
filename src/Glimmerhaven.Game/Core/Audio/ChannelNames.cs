namespace Glimmerhaven.Game.Core.Audio;

/// <summary>The names of the effect channels.</summary>
internal static class ChannelNames
{
    public const string UI = "UISFXChannel";
    public const string Tool = "ToolSFXChannel";
    public const string Step = "StepSFXChannel";

    /// <summary>Holds several sounds at once; see <see cref="Sfx.PlayInScene"/>.</summary>
    public const string Scene = "SceneSFXChannel";
}
