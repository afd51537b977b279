namespace Glimmerhaven.Engine.Scenes;

/// <summary>
/// How to build a scene: given its root, the stages that wire it. A load runs one stage a frame, and no component
/// of the scene runs until the last has.
/// </summary>
public sealed record SceneDefinition(string Name, Func<Node, IReadOnlyList<Action>> Stages);
