namespace Glimmerhaven.Game.Missions.Hideout;

/// <summary>A named spot of the hideout where an element places its piece.</summary>
internal sealed record TransformElement(string ElementName, Node Transform);
