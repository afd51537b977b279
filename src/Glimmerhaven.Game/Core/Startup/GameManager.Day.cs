using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Calendar;
using Glimmerhaven.Game.Store;
using Glimmerhaven.Game.Store.Orders;
using Environment = Glimmerhaven.Game.Store.Environment;

namespace Glimmerhaven.Game.Core.Startup;

internal sealed partial class GameManager
{
    private const float ShortestTimeAway = 2;
    private const float NextDayDelay = 0.3f;

    public void ShowInGame()
    {
        InteractionSystem.InstanceIfAlive?.LockInput(false);
        mainUIManager.ShowInGame();
    }

    public void ShowWelcomeMessage()
    {
        mainUIManager.ShowWelcome();
        InteractionSystem.InstanceIfAlive?.LockInput(true);
    }

    public void ConfirmWelcomeMessage() => ShowInGame();

    /// <summary>Opens the shop on its first tab, with the world's input locked until it closes.</summary>
    public void OpenComputer()
    {
        InteractionSystem.InstanceIfAlive?.LockInput(true);
        mainUIManager.ShowComputerScreen();
    }

    /// <summary>Opens the store's catalogue on the office computer, with the world's input locked until it closes.</summary>
    public void OpenCatalogue()
    {
        InteractionSystem.InstanceIfAlive?.LockInput(true);
        mainUIManager.ShowCatalogue();
    }

    /// <summary>Ends the day early: the store shuts, and a moment later the clock stands at midnight of the next one.</summary>
    public void EndDay()
    {
        Environment.InstanceIfAlive?.Supermarket?.Close();
        InteractionSystem.InstanceIfAlive?.LockInput(true);
        StartRoutine(ScheduledStartDay(NextDayDelay));
    }

    private IEnumerator<Wait> ScheduledStartDay(float delay)
    {
        yield return Wait.Seconds(delay);
        ShowInGame();
        GameTimeManager.Instance.HandleNextDay();
    }

    /// <summary>Lets what runs while the game is closed catch up with the time the player was away.</summary>
    private void UpdateTimePassed()
    {
        if (!Saver.IsDataLoaded())
            return;
        TimeSpan away = World.Host.WallClock.GetUtcNow() - Saver.GetLastCloseTime();
        if (away.TotalSeconds < ShortestTimeAway)
            return;
        OrdersManager.InstanceIfAlive?.UpdateOrders((float)away.TotalSeconds);
        Saver.SaveExitTime();
    }

    /// <summary>Puts everything that changes by itself into the save and writes it, as the player leaves.</summary>
    private void SaveOnExit()
    {
        // A game closed before its save was loaded has nothing of the player's to keep.
        if (!Saver.IsDataLoaded())
            return;
        Saver.SaveExitTime();
        GameTimeManager.Instance.SaveData(false);
        Environment.InstanceIfAlive?.SaveData(false);

        // The order list writes the file; without a store the game writes it itself.
        if (OrdersManager.InstanceIfAlive is { } orders)
            orders.SaveData(true);
        else
            Saver.SaveData();
    }
}
