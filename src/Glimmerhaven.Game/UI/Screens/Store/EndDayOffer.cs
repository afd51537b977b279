using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Startup;
using Glimmerhaven.Game.Store;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>Offers on the HUD to end the day while the player is in the shop between the day's end and midnight.</summary>
internal sealed class EndDayOffer : Component
{
    private bool? shown;

    protected override void OnFrame()
    {
        if (GameManager.InstanceIfAlive is not { } game || GameTimeManager.InstanceIfAlive is not { } clock)
            return;
        bool show =
            StoreEntrance.InstanceIfAlive?.IsPlayerInside == true
            && clock.CurrentTime >= game.GetGameData().GetDayTimesData().End;
        if (show == shown)
            return;
        shown = show;
        game.MainUIManager.ActionsScreen.ShowEndDay(show);
    }

    /// <summary>A shop put away, as during a mission, takes its offer with it.</summary>
    protected override void OnDisable()
    {
        if (shown == true)
            GameManager.InstanceIfAlive?.MainUIManager.ActionsScreen.ShowEndDay(false);
        shown = null;
    }
}
