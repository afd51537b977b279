namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>A hole through a wall. Each face of the wall frames its own half of it.</summary>
internal readonly record struct Gap(WallLine Line, Patch Patch, bool IsWalkable);
