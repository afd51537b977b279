namespace Glimmerhaven.Game.Core;

/// <summary>The layers that the rules tell apart.</summary>
internal static class Layers
{
    /// <summary>Solid things; the only layer that blocks the aim.</summary>
    public const int Default = 0;

    /// <summary>Trigger zones, which rays skip.</summary>
    public const int Zones = 2;

    public const int Aimable = 6;

    /// <summary>
    /// The leaves of doors, aimed at and solid like <see cref="Aimable"/> things, but what the player carries before
    /// them does not hold the player back from one: only the body meets an open leaf beside the way through.
    /// </summary>
    public const int DoorLeaves = 7;

    public const int Player = 8;
    public const int Floors = 11;
    public const int Walls = 12;

    /// <summary>Interface areas that take drags but let taps through to the world.</summary>
    public const int DragAreas = 13;

    public const int AimableNoCollision = 14;

    /// <summary>Stations and the robot while they are carried.</summary>
    public const int Carried = 15;
}
