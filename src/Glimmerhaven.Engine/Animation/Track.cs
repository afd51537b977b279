namespace Glimmerhaven.Engine.Animation;

/// <summary>What a clip does to one aspect of one node, by phase.</summary>
internal sealed record Track(string Node, Aspect Aspect, Func<float, Vector3> ValueAt);
