using Glimmerhaven.Engine.Physics;
using Glimmerhaven.Game.Core;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Core.Startup;

namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>
/// A trigger over the shop's floor: while the player is in it between the day's end and midnight, the HUD offers to end
/// the day.
/// </summary>
internal sealed class EndDayButtonZone : Component, ITriggerListener
{
    private bool playerInside;
    private bool? shown;

    public bool IsPlayerInside => playerInside;

    public void OnEntered(Collider other) => OnStaying(other);

    public void OnStaying(Collider other)
    {
        if (other.Node.Layer == Layers.Player)
            playerInside = true;
    }

    public void OnLeft(Collider other)
    {
        if (other.Node.Layer == Layers.Player)
            playerInside = false;
    }

    protected override void OnFrame()
    {
        if (GameManager.InstanceIfAlive is not { } game || GameTimeManager.InstanceIfAlive is not { } clock)
            return;
        bool show = playerInside && clock.CurrentTime >= game.GetGameData().GetDayTimesData().End;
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
        playerInside = false;
        shown = null;
    }
}
