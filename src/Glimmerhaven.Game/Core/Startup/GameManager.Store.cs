using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Localization;
using Glimmerhaven.Game.Services.Analytics;
using Glimmerhaven.Game.Store;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Game.Core.Startup;

internal sealed partial class GameManager
{
    /// <summary>From this step of the store's tutorial on, a closed store reminds the player to open it.</summary>
    private const int ClosedStoreHintTutorialStep = 10;

    /// <summary>
    /// Tells the player, by day, how the store stands: all sold out, open (when <paramref name="openShopInfo"/>), or
    /// closed once the tutorial has shown how to open it.
    /// </summary>
    public void CheckShowMoreProductsInfo(bool openShopInfo)
    {
        if (GameTimeManager.InstanceIfAlive?.CurrentDayState != DayStateType.Day)
            return;
        if (Environment.InstanceIfAlive is not { } store)
            return;
        string? key;
        if (store.IsSupermarketOpen())
        {
            if (!store.AreMoreProductsToCheckout())
            {
                Log.Info("Showing no more products info");
                key = "HINT_ALL_PRODUCTS_SOLD";
            }
            else
                key = openShopInfo ? "HINT_STORE_OPEN" : null;
        }
        else
            key = Saver.GetTutorialStep() < ClosedStoreHintTutorialStep ? null : "HINT_STORE_CLOSED";
        if (key is not null)
            ShowInfoMessage(LocalizationManager.GetLocalizedString(key), false, null);
    }

    private void OnDayStateChanged(DayStateType type)
    {
        if (type == DayStateType.Day && !ShouldStart)
            AnalyticsManager.ReportDayStart(Saver.GetDayNumber());
        CheckShowMoreProductsInfo(true);
    }
}
