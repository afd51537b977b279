namespace Glimmerhaven.Content.Kit.Plans;

/// <summary>A point of the compass. North is +z and east is +x.</summary>
internal enum Side
{
    North,
    East,
    South,
    West,
}
