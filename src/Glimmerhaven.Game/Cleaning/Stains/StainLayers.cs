using Glimmerhaven.Game.Cleaning.Robot;

namespace Glimmerhaven.Game.Cleaning.Stains;

/// <summary>
/// The layers in which a place keeps its stains, one for each storey's floor and one each for the walls and the
/// furniture. The floors' two are the ones the cleaning robot looks in.
/// </summary>
internal static class StainLayers
{
    /// <summary>The ground floor's stains.</summary>
    public const string Downstairs = CleaningRobot.DownstairsLayer;

    /// <summary>The upper floor's stains, in a place of two storeys.</summary>
    public const string Upstairs = CleaningRobot.UpstairsLayer;

    public const string Walls = "WallBlood";

    public const string Furniture = "FurnitureBlood";

    /// <summary>Every one of them: the floors of either storey, the walls, the furniture.</summary>
    public static readonly string[] All = [Downstairs, Upstairs, Walls, Furniture];
}
