namespace Glimmerhaven.Game.Core.Input;

/// <summary>Tests points against an <see cref="OnScreenAllowedArea"/>.</summary>
internal static class OnScreenAllowedAreaUtility
{
    /// <summary>The middle line belongs to neither side.</summary>
    public static bool IsScreenPointInAllowedArea(OnScreenAllowedArea area, Vector2 point)
    {
        float middle = World.Current.Screen.Width * 0.5f;
        return area switch
        {
            OnScreenAllowedArea.WholeScreen => true,
            OnScreenAllowedArea.LeftSide => point.X < middle,
            OnScreenAllowedArea.RightSide => point.X > middle,
            _ => false,
        };
    }
}
