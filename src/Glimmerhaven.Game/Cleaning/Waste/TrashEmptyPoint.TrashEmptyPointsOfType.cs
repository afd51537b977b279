namespace Glimmerhaven.Game.Cleaning.Waste;

internal sealed partial class TrashEmptyPoint
{
    /// <summary>The slots of one kind of bag, in the order in which they fill.</summary>
    internal sealed record TrashEmptyPointsOfType(TrashEmptyPointType PointType, Node[] PointLocations);
}
