/*
 * Holds named event channels that are created once with the object that owns them. A sender and a
 * listener reach each other only by taking the channel from the same Channels object.
 */
using Glimmerhaven.Game.Core.Events;
using Glimmerhaven.Game.Missions.Objectives;

namespace Glimmerhaven.Content.Catalogues;

/// <summary>The event channels over which the game's parts hear from each other.</summary>
internal sealed class Channels : PerWorld<Channels>
{
    /// <summary>
    /// The name comes from nameof, so renaming the property renames its channel too.
    /// </summary>
    public FloatEventChannelSO PlayerExperience { get; } = new(nameof(PlayerExperience));

    public IntEventChannelSO PlayerLevel { get; } = new(nameof(PlayerLevel));

    public VoidEventChannelSO ToolSelected { get; } = new(nameof(ToolSelected));

    public FloatEventChannelSO MopDirtied { get; } = new(nameof(MopDirtied));

    public StringEventChannelSO ToolProgressText { get; } = new(nameof(ToolProgressText));

    public VoidEventChannelSO NewCarSelected { get; } = new(nameof(NewCarSelected));

    public StringEventChannelSO QuestName { get; } = new(nameof(QuestName));

    public PlayerObjectiveEventChannelSO Objectives { get; } = new(nameof(Objectives));

    public FloatEventChannelSO LevelTimer { get; } = new(nameof(LevelTimer));
}
