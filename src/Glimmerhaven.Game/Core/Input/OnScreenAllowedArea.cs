namespace Glimmerhaven.Game.Core.Input;

/// <summary>Where on the screen a drag may begin.</summary>
internal enum OnScreenAllowedArea
{
    WholeScreen = 0,
    LeftSide = 1,
    RightSide = 2,
}
