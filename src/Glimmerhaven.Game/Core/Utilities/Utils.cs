using System.Globalization;

namespace Glimmerhaven.Game.Core.Utilities;

/// <summary>Small operations that many rules share.</summary>
internal static partial class Utils
{
    private const int Noon = 43_200;
    private const int LastSecondBeforeOne = 46_799;
    private const float DrawLoweredPerLuck = 0.05f;

    /// <summary>The whole seconds written in a custom <see cref="TimeSpan"/> format.</summary>
    public static string GetTimeStringFromSeconds(float seconds, string format) =>
        TimeSpan.FromSeconds((long)seconds).ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Seconds of the day as a clock shows them: "01:00 PM".</summary>
    public static string GetHourTime(float time) =>
        GetTimeStringFromSeconds(time > LastSecondBeforeOne ? time - Noon : time, @"hh\:mm")
        + (time < Noon ? " AM" : " PM");

    /// <summary>Seconds as a countdown shows them: "2:05".</summary>
    public static string FormatTime(float time)
    {
        (int minutes, int seconds) = Math.DivRem((int)time, 60);
        return FormattableString.Invariant($"{minutes}:{seconds:00}");
    }

    public static float NormalizeValue(float value, float max, float min) => (value - min) / (max - min);

    /// <summary>The angle wrapped into -180 (inclusive) to 180 (exclusive).</summary>
    public static float GetEuler360Rotation(float angle) => Scalar.Wrap(angle + 180, 360) - 180;

    public static void ShuffleList<T>(IList<T> list)
    {
        for (int n = list.Count; n > 1; n--)
        {
            int j = World.Current.Random.Next(n);
            (list[j], list[n - 1]) = (list[n - 1], list[j]);
        }
    }

    public static void CleanChildrens(Node parent)
    {
        foreach (Node child in parent.Children)
            child.Destroy();
    }

    /// <summary>True in <paramref name="drawRarity"/> of a hundred draws, and a little more often with luck.</summary>
    public static bool HandleRngDraw(float drawRarity, float luckModifier) =>
        World.Current.Random.Between(0, 100) - DrawLoweredPerLuck * luckModifier <= drawRarity;

    /// <summary>A random position at the point's height.</summary>
    public static Vector3 GetRandomPositionAroundPoint(Vector3 point, float maxDistanceFromCenter)
    {
        Random random = World.Current.Random;
        return point + random.Direction().Flat.Normalized * random.Between(0, maxDistanceFromCenter);
    }
}
