namespace Glimmerhaven.Game.Cleaning.Tools;

/// <summary>The kinds of tool; one model of each is equipped at a time.</summary>
internal enum ToolCategory
{
    Mop = 0,
    Sponge = 1,
    PowerWasher = 2,
    WashBucket = 3,
    TrashCan = 4,
    CleaningRobot = 5,
}
