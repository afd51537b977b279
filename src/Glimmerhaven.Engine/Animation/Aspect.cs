namespace Glimmerhaven.Engine.Animation;

/// <summary>The parts of a node's local pose that are animated apart.</summary>
internal enum Aspect
{
    Position,
    Rotation,
}
