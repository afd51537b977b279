namespace Glimmerhaven.Game.Core;

/// <summary>The layers that the rules tell apart.</summary>
internal static class Layers
{
    /// <summary>Solid things; the only layer that blocks the aim.</summary>
    public const int Default = 0;

    /// <summary>Trigger zones, which rays skip.</summary>
    public const int Zones = 2;

    public const int Aimable = 6;
    public const int Player = 8;
    public const int Floors = 11;
    public const int Walls = 12;

    /// <summary>Interface areas that take drags but let taps through to the world.</summary>
    public const int DragAreas = 13;

    public const int AimableNoCollision = 14;

    /// <summary>Stations and the robot while they are carried.</summary>
    public const int Carried = 15;
}
