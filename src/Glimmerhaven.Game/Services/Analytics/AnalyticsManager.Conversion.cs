using System.Globalization;
using Glimmerhaven.Game.Core.Saving;

namespace Glimmerhaven.Game.Services.Analytics;

// The conversion value that install attribution hears of: how far the player has come, in rough bands.
internal sealed partial class AnalyticsManager
{
    private const int HighestLowValue = 15;
    private const int HighestMediumValue = 29;

    private static readonly string[] _coarseLabels = ["low", "medium", "high"];

    /// <summary>
    /// Reports a conversion value and keeps it. Once a value of 2 or more is kept, only <paramref name="always"/>
    /// reports another, and only then is the save written at once.
    /// </summary>
    public static void ReportCV(int value, bool always)
    {
        DataSaver saver = DataSaver.Instance;
        if (!always && saver.GetConversionValue() > 1)
            return;
        UpdateConversionValue(value);
        saver.SetConversionValue(value, always);
    }

    /// <summary>Tells install attribution of the value, if it is connected.</summary>
    public static void UpdateConversionValue(int value)
    {
        if (AttributionInstance is not { } instance)
            return;
        string label = GetCoarseLabel(value);
        Log.Info($"Updating Conversion V: {value.ToString(CultureInfo.InvariantCulture)} {label}");
        instance.UpdatePostbackConversionValue(value, label);
    }

    public static string GetCoarseLabel(int value) => _coarseLabels[GetCoarsVelue(value)];

    public static string GetCoarseLabel(CoarseValue value) => _coarseLabels[(int)value];

    /// <summary>The band of a value: up to 15 low, up to 29 medium, and high from 30 on.</summary>
    public static int GetCoarsVelue(int value) =>
        value <= HighestLowValue ? (int)CoarseValue.LOW
        : value <= HighestMediumValue ? (int)CoarseValue.MEDIUM
        : (int)CoarseValue.HIGH;
}
