using System.Globalization;
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Game.Services.Analytics;

// The named events of play. They are handed over whatever the consent: the analytics service's own switch, set from
// it, decides whether they leave the device.
internal sealed partial class AnalyticsManager
{
    /// <summary>The highest number that a counted event carries; later ones count under the bare name.</summary>
    public const int maxNumber = 30;

    public const string tutorial = "TUTORIAL_";
    public const string missionCompleted = "MISSION_COMPLETE_";
    public const string newDay = "DAY_";
    public const string productOrder = "PRODUCT_ORDER_";
    public const string furniture_order = "FURNITURE_ORDER_";
    public const string rewardedStart = "REWARDED_";

    public static void ReportTutorial(int step) => Send(tutorial + Number(step));

    public static void ReportMissionCompleted(int count) => Send(missionCompleted + Number(count));

    public static void ReportDayStart(int dayNumber) => SendCounted(newDay, dayNumber);

    public static void ReportProductOrder(int n) => SendCounted(productOrder, n);

    public static void ReportFurnitureOrder(int n) => SendCounted(furniture_order, n);

    public static void ReportRewardedStarted(RewardedType type) => Send(rewardedStart + type);

    /// <summary>Interstitials are told of by the ad networks themselves.</summary>
    public static void ReportInterstitial() { }

    /// <summary>The numbered event while the number is small enough, and the bare one every time.</summary>
    private static void SendCounted(string prefix, int n)
    {
        if (n <= maxNumber)
            Send(prefix + Number(n));
        Send(prefix);
    }

    private static void Send(string eventName) => PlatformSdks.Current.Analytics?.NewDesignEvent(eventName);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
