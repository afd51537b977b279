using Glimmerhaven.Game.Core.Events;

namespace Glimmerhaven.Game.Missions.Objectives;

/// <summary>A channel of objectives that have become active, made progress or completed.</summary>
internal sealed class PlayerObjectiveEventChannelSO(string name) : EventChannelSO<PlayerObjective>(name);
