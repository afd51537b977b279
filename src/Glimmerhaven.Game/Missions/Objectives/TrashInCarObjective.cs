namespace Glimmerhaven.Game.Missions.Objectives;

/// <summary>A reminder to load the car. It never completes by itself, so its quest waits on it unless forced.</summary>
internal sealed class TrashInCarObjective : PlayerObjective;
