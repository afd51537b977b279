using Glimmerhaven.Game.Core.Events;

namespace Glimmerhaven.Content.Catalogues;

/// <summary>The event channels over which the game's parts hear from each other.</summary>
internal sealed class Channels : PerWorld<Channels>
{
    public FloatEventChannelSO PlayerExperience { get; } = new(nameof(PlayerExperience));

    public IntEventChannelSO PlayerLevel { get; } = new(nameof(PlayerLevel));

    public VoidEventChannelSO ToolSelected { get; } = new(nameof(ToolSelected));

    public FloatEventChannelSO MopDirtied { get; } = new(nameof(MopDirtied));

    public StringEventChannelSO ToolProgressText { get; } = new(nameof(ToolProgressText));
}
