namespace Glimmerhaven.Game.Missions.Levels;

/// <summary>A named group of a level's objects that a mission works on, such as its stains or its rubbish.</summary>
internal sealed record LevelLayer(string LayerName, Node Layer);
